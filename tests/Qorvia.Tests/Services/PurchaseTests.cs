/*
 * Follows store purchases from the order through the store sheet to the player's diamonds and
 * ad-free state, across declines, late deliveries, crashes and a replaced player. Order places a
 * request and grants the goods in its callback, while Buy also presses a button on the sheet.
 * Tests compare the balance with one read beforehand, so a lost or doubled grant shows as a wrong
 * sum. Restarting with Crash and Enter shows what had been saved.
 */
using Qorvia.Desktop;

namespace Qorvia.Tests;

public sealed class PurchaseTests : ServicesTest
{
    private static ShopTableData Diamonds => IapManager.Instance.ShopTableDatas.First(row => !row.NonConsumable);

    private static ShopTableData NoAdverts => IapManager.Instance.ShopTableDatas.Single(row => row.FreeAds);

    private static int PackSize => Diamonds.Goods[0].ToRewardData().Count;

    private string Ledger => Path.Combine(Game.DataFolder, "Services", "Store.json");

    [Theory]
    [InlineData(EPlatform.LinuxPlayer, null)]
    [InlineData(EPlatform.Android, "Google")]
    [InlineData(EPlatform.IPhonePlayer, "Apple")]
    public void APurchaseIsPaidOnce_AndItsReceiptStaysOutOfTheLog(EPlatform platform, string? reportedStore)
    {
        // Set before Settle, because the first use of Game starts it and hands Prepare over at
        // that moment.
        Prepare = host => host.Services.Add(new Device(platform));
        Settle();
        var before = Player.Diamond;

        Buy(Diamonds, "ButtonDecline");
        Assert.Equal(before, Player.Diamond);
        Buy(Diamonds);
        Assert.Equal(before + PackSize, Player.Diamond);
        Buy(NoAdverts);
        // Read again after the second purchase, since the ad-free row can carry diamonds too and
        // before + PackSize would then be too low.
        var after = Player.Diamond;
        Game.Crash();
        Game.Enter();

        Assert.Equal((after, true), (Player.Diamond, Player.IsAdFreeUser()));
        // Null on Linux covers both a missing event and an event without a Platform; the declined
        // order above supplies the IapFailed line checked next.
        Assert.Equal(reportedStore, (string?)Reported("IapSuccess").FirstOrDefault()?["Platform"]);
        Assert.Equal(reportedStore, (string?)Reported("IapFailed", "custom").FirstOrDefault()?["Platform"]);
        // The receipt is JSON nested in strings: the outer receipt holds a payload, whose json
        // field holds the purchase token. Both the token and the signature are secrets that the
        // log must not contain.
        var owned = RecordJson.FromJson<StrovaReceipt>(IapManager.Instance.GetProduct(NoAdverts.IapProductId)!.Receipt)!;
        var payload = RecordJson.FromJson<Payload>(owned.Payload)!;
        var token = RecordJson.FromJson<Receipt>(payload.json)!.purchaseToken;
        Assert.DoesNotContain(LogLines, line => line.Contains(token) || line.Contains(payload.signature));
        Game.ThrowIfErrors();
    }

    [Fact]
    public void APurchaseDeliveredAfterARestartIsGranted_OnceHoweverOftenItIsDelivered()
    {
        Answers.Plan(Call.PurchaseDelivery, Fate.Late);
        var before = Player.Diamond;
        Buy(Diamonds);
        Assert.Equal(before, Player.Diamond);
        // Taken while the purchase is paid but undelivered, so writing it back later makes the
        // store owe the same purchase again.
        var unconfirmed = File.ReadAllText(Ledger);

        for (var start = 0; start < 2; start++)
        {
            // The second round is a crash between saving the goods and confirming them.
            File.WriteAllText(Ledger, unconfirmed);
            Game.Crash();
            Game.Enter();
            Settle();
            Assert.Equal(before + PackSize, Player.Diamond);
            // The product's id leaves the ledger once the purchase is confirmed, even in the round
            // where the goods had already been granted.
            Assert.DoesNotContain(Diamonds.IapProductId, File.ReadAllText(Ledger));
        }
    }

    [Fact]
    public void APurchaseDeliveredDuringARestoreGoesToTheRestoredPlayer()
    {
        Answers.Plan(Call.PurchaseDelivery, Fate.Late);
        var before = Player.Diamond;
        Buy(Diamonds);

        // The clone is made before the delivery and so lacks the pack; the final sum is right only
        // if the grant reaches the player now in place.
        GameHelper.ResetGame(Player.Clone(), inKeepAuth: true);
        Answers.ReleaseLate();
        Game.Step(5);
        // Entering, crashing and entering again proves that the grant was saved and not just held
        // in memory.
        Game.Enter().Crash();
        Game.Enter();

        Assert.Equal(before + PackSize, Player.Diamond);
    }

    [Fact]
    public void ALateDeliveryIsNotMistakenForTheRequestThatFollowedIt()
    {
        Answers.Plan(Call.PurchaseDelivery, Fate.Late);
        var before = Player.Diamond;
        Buy(Diamonds);

        // Order leaves the second sheet open, so the late diamonds arrive while the ad-free
        // request is still waiting. Declining it must then leave the diamonds granted and the
        // adverts on.
        Order(NoAdverts);
        Answers.ReleaseLate();
        Press("StoreSheet/ButtonDecline");

        Assert.Equal((before + PackSize, false), (Player.Diamond, Player.IsAdFreeUser()));
    }

    [Fact]
    public void TheShopPageSellsItsStoreAndVideoRows_AndAPurchaseIsBackedUp()
    {
        Settle();
        TownProgress.Growing(Player);
        SignIn();
        Game.Back();
        Press("ButtonDiamondBuy");
        Game.Wait(2);
        var before = Player.Diamond;

        Press("MainGamePanelV2/" + Diamonds.Name);
        Press("ButtonBuy");
        Press("StoreSheet/ButtonAccept");
        Assert.Equal(before + PackSize, Player.Diamond);
        // Single also fails if the purchase was backed up under a second file name.
        var copy = Assert.Single(Directory.GetFiles(Path.Combine(CloudFolder, DatabaseHelper.TablePlayers)));
        Assert.Equal(Player.Diamond, Player.FromJson(File.ReadAllText(copy))!.Diamond);

        var video = GameDataManager.Instance.GetShopDatas().First(row => row.AdType == EAdType.ShopDiamond);
        Press("MainGamePanelV2/" + video.Name);
        Press("ButtonBuy");
        Game.Wait(VideoSheet.Seconds);
        Assert.Equal(before + PackSize + video.Goods[0].ToRewardData().Count, Player.Diamond);
        Assert.False(Game.CanClick("ButtonBuy"));
        Game.ThrowIfErrors();
    }

    [Fact]
    public void AnAdFreePlayerIsRewardedAtOnce()
    {
        Settle();
        Buy(NoAdverts);
        bool? answer = null;

        AdsManager.Instance.ShowAds(watched => answer = watched);

        // Checked before any Settle, so the callback must have run inside ShowAds; null would mean
        // that it had not.
        Assert.True(answer);
        Assert.Equal(1, Player.MissionRecords.GetRecord(EMissionRecords.AdWatched, false));
        Settle();
        Assert.False(Game.IsVisible(nameof(VideoSheet)));
    }

    [Theory]
    [InlineData(Call.StoreStart)]
    [InlineData(Call.Purchase)]
    public void AStoreThatFailsAnswersFalse(Call call)
    {
        // Planned through the host because the Answers property would start the game first, too
        // late for a failure of the store's start.
        Prepare = host => host.Services.Get<StandIns>().Answers.Plan(call, Fate.Failed);
        Settle();
        List<bool> answers = [];

        IapManager.Instance.BuyProduct(Diamonds, answers.Add);
        Settle();

        Assert.Equal([false], answers);
        // A store that never started knows no products, whereas a failed purchase leaves the
        // product listed.
        Assert.Equal(call == Call.StoreStart, IapManager.Instance.GetProduct(Diamonds.IapProductId) is null);
    }

    /// <summary>
    /// Player is looked up when the callback runs, not when the order is placed, so a late delivery
    /// is recorded for whoever is the player by then.
    /// </summary>
    private static void Order(ShopTableData row) => ShopHelper.ShopBuy(row, (isBought, _) =>
    {
        if (isBought)
        {
            RewardHelper.PayReward(row);
            Player.Data.ShopLimitOneList.AddNew(row.Id);
        }
    });

    private void Buy(ShopTableData row, string button = "ButtonAccept")
    {
        Order(row);
        Press("StoreSheet/" + button);
    }
}
