/*
 * Checks the debug panels for sign-in, backup, friends, purchases, network requests and photos.
 * The tests press buttons, answer the sheets that services put up, and then compare panel texts
 * and LogLines. Service answers can be planned to fail through Game.StandIns, while the network
 * test runs a local HTTP listener and has to step the game itself until the answer arrives.
 */
using System.Net;
using Qorvia.Desktop;

namespace Qorvia.Tests;

public class ServicePanelsTests : DebugTest
{
    /// <summary>
    /// An unusual phrase, so that finding it in a text, log line or file can only mean a leak.
    /// </summary>
    private const string Password = "red lanterns";

    [Fact]
    public void AUserIsMadeSignedOutAndInAndThePasswordIsNeverShownLoggedOrStored()
    {
        var panel = Open<DebugAuthPanel>();
        AssertReads("User Name:null", "IsAnonymous:False", "Email:null", "PhotoUrl:null");
        Do("Check dependencies");
        Assert.Contains("Firebase is ready to use ", LogLines);

        Do("New user", (panel.InputFieldEmail, "mei@example.org"), (panel.InputFieldPassword, Password));
        AssertReads("Email:mei@example.org");
        Do("Sign out");
        // The email stays in its field from before. The wrong password contains the right one, so
        // the search at the end catches either.
        Do("Sign in", (panel.InputFieldPassword, Password + "?"));
        AssertReads("Email:null");
        Do("Sign in", (panel.InputFieldPassword, Password));
        AssertReads("Email:mei@example.org");

        // The files are read only when the assertion walks through them, after all the sign-in
        // steps.
        var files = Directory.EnumerateFiles(Game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain([.. Game.Texts(), .. LogLines, .. files], text => text.Contains(Password, StringComparison.Ordinal));
    }

    [Fact]
    public void AProfileSignsInBacksUpAndAsksForFriends()
    {
        var panel = Open<DebugAuthPanel>();
        Do("Sign in by profile");
        Press("SignInSheet/ButtonAccept");
        AssertReads($"User Id:{FirebaseManager.Instance.Uid}", $"AuthType:{EFirebaseAuth.Facebook}");
        Assert.Equal(125, panel.ImageProfilePicture.Sprite?.PixelsPerUnit);

        Do("Check backup");
        Do("Automatic save");
        Game.Wait(1);
        Assert.Contains("[Db] CheckBackupInfo", LogLines);
        Open<DebugDatabasePanel>();
        AssertReads($"Uid:{FirebaseManager.Instance.Uid}", "廟宇等級:110", "鑽石:120", $"銀兩:{Player.Coin}");
        Assert.False(Game.IsVisible("Admin mode") || Game.IsVisible("Load"));

        Open<DebugFacebookPanel>();
        Do("Friends in the game");
        // Reading the last line ties the result to the button just pressed.
        Assert.StartsWith("[Fb] Get friends result:", LogLines[^1]);
        Do("Friends to invite");
        Assert.StartsWith("[Fb] result: ", LogLines[^1]);
    }

    [Fact]
    public void TheChosenProductIsBought()
    {
        var panel = Open<DebugIapPanel>();
        // Open doesn't step the game, so these steps let the panel fill its list before it is
        // read.
        Game.Step(2);
        var row = panel.ShopDatas[1];
        Game.Click(panel.ShopItems[1]);
        Assert.Equal(row.Name, panel.BuyUi.TextName.Value);

        // Nothing has been bought yet, so this press must leave the purchase that follows
        // undisturbed.
        Do("Confirm the pending purchase");
        Do("Buy");
        Press("StoreSheet/ButtonAccept");
        Assert.Contains($"[Iap] Buy ShopData:{row.Name} [True]", LogLines);
    }

    [Fact]
    public void WithoutAStoreTheRowsAreListedAsUnavailable()
    {
        // Has to be planned before the panel opens, so that the panel meets a store that failed to
        // start.
        Game.StandIns.Answers.Plan(Call.StoreStart, Fate.Failed);
        var panel = Open<DebugIapPanel>();
        Game.Step(2);
        AssertReads(panel.ShopDatas[0].Name + "(不可用)", "(不可用)");
        Assert.Empty(Fonts.MissingCharacters(panel.BuyUi.TextName.Value));
        // No row was clicked, so the purchase falls to the first one and is refused without a
        // sheet to accept.
        Do("Buy");
        Assert.Contains($"[Iap] Buy ShopData:{panel.ShopDatas[0].Name} [False]", LogLines);
    }

    [Fact]
    public async Task ATypedRequestIsSentAndItsAnswerShown()
    {
        // HttpListener accepts only prefixes that end in a slash.
        var url = $"http://127.0.0.1:{ServerRequestTests.FreePort()}/";
        using var server = new HttpListener { Prefixes = { url } };
        server.Start();
        NetworkSetting.Instance.GameServers = [url];
        var panel = Open<DebugNetworkPanel>();
        var route = panel.TextRoute.GetInParent<InputField>()!;
        // The typed JSON travels as a string inside Data, not as a nested array.
        Do("Send", (route, "Ping"), (panel.InputSendJson, "[1]"));

        var call = await server.GetContextAsync();
        var body = await new StreamReader(call.Request.InputStream).ReadToEndAsync(TestContext.Current.CancellationToken);
        Assert.StartsWith("""{"Data":"[1]","Route":"Ping",""", body);
        call.Response.Close("""{"Data":"<b>pong</b>","ServerElapsedMs":3}"""u8.ToArray(), willBlock: true);
        // The answer is taken in only while the game steps, and yielding lets waiting
        // continuations run. TextError stays empty until then, so it ends the loop.
        while (panel.TextError.Value == "")
        {
            await Task.Yield();
            Game.Step();
        }

        AssertReads(url, "<b>pong</b>", "3");
        Open<DebugNetworkPanel>();
        // These are the references from the first opening, so the same panel is reused and
        // cleared. Joining the texts checks all four at once.
        Assert.Equal("", route.Value + panel.TextRoute.Value + panel.TextReceiveJson.Value + panel.TextError.Value);
    }

    [Fact]
    public void APhotoIsSharedOnlyOnceItHasBeenTaken()
    {
        Open<DebugPhotoPanel>();
        // Without a photo both buttons only write to the log and no sheet opens.
        Do("Share");
        Do("Post");
        Assert.Contains("Share Image, but Photo Texture2D is null.", LogLines);
        Assert.False(Game.IsVisible(nameof(PhotoSheet)));

        Press("Take photo");
        Do("Share");
        Press("PhotoSheet/ButtonClose");

        Do("Post");
        Game.Wait(1);
        // Going back dismisses the post, which is reported as unsuccessful.
        Back();
        Assert.Contains("Share Photo Success:False", LogLines);
    }
}
