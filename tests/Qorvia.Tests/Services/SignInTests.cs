/*
 * Tests signing in with a social profile or an e-mail address, and what remains afterwards in
 * memory, on disk and in the log. Profile tests work through the account page and SignInSheet,
 * while e-mail tests call FirebaseManager through Outcome, which waits for the callback. Restarts
 * separate what was stored from what was merely held. Failures are planned before the call they
 * should meet, in Prepare when that call may happen during start-up.
 */
using System.Reflection;
using Qorvia.Desktop;

namespace Qorvia.Tests;

public sealed class SignInTests : ServicesTest
{
    private static FirebaseManager Account => FirebaseManager.Instance;

    // What the manager still holds of an e-mail sign-in once it has been answered.
    private static string? HeldPassword =>
        (string?)typeof(FirebaseManager).GetField("_tempPassword", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Account);

    [Fact]
    public void TheProfileIsRememberedBetweenStarts_AndItsTokenStaysOutOfTheLog()
    {
        SignIn("阿梅");
        var (uid, token) = (Account.Uid, FbManager.Instance.AccessToken);
        // Shows that the raw result really carries the token, so its absence from the log on the
        // next line means something.
        Assert.Contains(token, FbManager.Instance.LoginResult!.RawResult);
        Assert.DoesNotContain(LogLines, line => line.Contains(token));

        Game.Restart();
        Game.Enter();
        OpenAccountPage();
        Assert.Equal((uid, "阿梅"), (Account.Uid, Page.TextFbName!.Value));
        Press("ButtonUid");
        Assert.Contains(uid, Game.Texts());

        Account.SignOut();
        Game.Restart();
        Game.Enter();
        // Signing out has to survive the restart as well: no uid, no sign-in type and no linked
        // data come back.
        Assert.Equal(("", EFirebaseAuth.None, false), (Account.Uid, Account.AuthType, Account.IsDataLinked));
    }

    [Fact]
    public void TheSheetHoldsTheGameStillUntilItIsLeft()
    {
        Settle();
        OpenAccountPage();
        Press("DataBindUI/ButtonSignIn");
        Assert.Equal(0, Time.Scale);
        // A name of nothing but spaces counts as empty, so the sheet cannot be accepted.
        SceneObject.FindFirst<SignInSheet>()!.InputName.Value = "  ";
        Assert.False(Game.CanClick("SignInSheet/ButtonAccept"));

        // Going back must release the time scale and make the page's button usable again, without
        // linking an account.
        Game.Back();
        Settle();

        Assert.Equal(1, Time.Scale);
        Assert.False(Account.IsDataLinked);
        Assert.True(Game.CanClick("DataBindUI/ButtonSignIn"));
    }

    [Theory]
    [InlineData(Call.CheckDependencies, Fate.Failed)]
    [InlineData(Call.CheckDependencies, Fate.Late)]
    [InlineData(Call.SocialLogin, Fate.Failed)]
    [InlineData(Call.SignIn, Fate.Failed)]
    [InlineData(Call.SignIn, Fate.Cancelled)]
    public void AFailedSignInGivesThePageBack(Call call, Fate fate)
    {
        // Both scenes check the dependencies.
        Prepare = host =>
        {
            host.Services.Get<StandIns>().Answers.Plan(call, fate);
            host.Services.Get<StandIns>().Answers.Plan(call, fate);
        };
        Settle();
        OpenAccountPage();

        Press("DataBindUI/ButtonSignIn");
        // Only a failure of the sign-in call itself comes after the sheet is accepted; the other
        // cases fail earlier and get no further press.
        if (call == Call.SignIn)
        {
            Press("SignInSheet/ButtonAccept");
        }

        Assert.True(Game.CanClick("DataBindUI/ButtonSignIn"));
        Assert.Equal((false, false), (FbManager.Instance.IsLoggedIn, Player.IsDataBound));
    }

    [Fact]
    public void AnEmailUserNeedsThePassword_WhichIsWrittenNowhere()
    {
        const string Email = "keeper@example.org";
        const string Password = "red-lantern-88";
        Assert.True(Outcome(done => Account.CreateNewUser(Email, Password, done)));
        // The address is matched without regard to case, so its upper-case form counts as taken
        // and no second user is made.
        Assert.False(Outcome(done => Account.CreateNewUser(Email.ToUpperInvariant(), "another one", done)));
        Account.SignOut();
        // After the restart the account has to come from what was stored, not from the manager's
        // memory.
        Game.Restart();
        Game.Enter();

        Assert.False(Outcome(done => Account.DoEmailSignin(Email, "a wrong guess", done)));
        Assert.Equal(EFirebaseAuth.None, Account.AuthType);
        // The held password must be dropped after each kind of answer: refused here, then
        // cancelled, then accepted.
        Assert.Null(HeldPassword);
        Answers.Plan(Call.SignIn, Fate.Cancelled);
        Assert.False(Outcome(done => Account.DoEmailSignin(Email, Password, done)));
        Assert.Null(HeldPassword);
        Assert.True(Outcome(done => Account.DoEmailSignin(Email, Password, done)));
        Assert.Null(HeldPassword);

        Assert.Equal((1, Email), (Settings.GetInt(LocalAuthData.KeyAuthStatus, 0), Settings.GetString(LocalAuthData.KeyEmail, "")));
        // An e-mail sign-in sets the stored status and address but does not count as linked data.
        Assert.False(Account.IsDataLinked);
        PrefsHelper.IntervalSave(true);
        var files = Directory.GetFiles(Game.DataFolder, "*.json*", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        // Finding the address first proves that the files hold this sign-in; without that, the
        // password check below could pass on files that were never written.
        Assert.Contains(files, text => text.Contains(Email));
        Assert.DoesNotContain(files.Concat(LogLines), text => text.Contains(Password));
    }

    [Theory]
    [InlineData(Call.SocialGraph, Fate.Failed, true)]
    [InlineData(Call.SocialGraph, Fate.Cancelled, true)]
    [InlineData(Call.SocialPicture, Fate.Failed, true)]
    [InlineData(Call.SocialPicture, Fate.Answered, false)]
    public void APictureRequestIsAlwaysAnswered(Call call, Fate fate, bool isBlank)
    {
        Settle();
        FbManager.Instance.DoLogin();
        Press("SignInSheet/ButtonAccept");
        // Planned after the login has finished, so the fate falls on the picture request and not
        // on the login's own calls.
        Answers.Plan(call, fate);
        Texture? picture = null;

        FbManager.Instance.GetProfilePictureAsync(answer => picture = answer);
        Settle();

        // A failed request still yields a 128 by 128 texture, but with alpha 0 throughout; a real
        // picture has at least one pixel that is not fully transparent.
        Assert.Equal((128, 128, isBlank), (picture!.Width, picture.Height, picture.Pixels.All(pixel => pixel.A == 0)));
    }

    /// <summary>
    /// Runs a request and returns its answer. The outcome starts as null to tell "not answered yet"
    /// from false, and the assertion after the request requires that the callback does not run
    /// before the call returns.
    /// </summary>
    private bool Outcome(Action<Action<bool>> request)
    {
        Settle();
        bool? outcome = null;
        request(success => outcome = success);
        Assert.Null(outcome);
        Game.Until(() => outcome is not null);
        return outcome!.Value;
    }
}
