/*
 * Checks game scores, friend requests, restored purchases and a waiting video by calling their
 * managers directly. The game starts on the first use of Game, which Settle and Answers both go
 * through, so Prepare has to be set before either. Planned fates make a service call fail, and
 * Settle lets game time pass so that answers arrive before the assertions.
 */
using Qorvia.Desktop;

namespace Qorvia.Tests;

/// <summary>The calls that no screen of the game makes.</summary>
public sealed class PlatformTests : ServicesTest
{
    [Fact]
    public void ScoresAreReportedOnlyForAnAuthenticatedPlayer()
    {
        // One plan covers one call: the first round's Initial uses it up, and the second round
        // authenticates.
        Answers.Plan(Call.GameServices, Fate.Failed);
        foreach (var isAuthenticated in new[] { false, true })
        {
            GameCenterManager.Instance.Initial();
            Settle();
            GameCenterManager.Instance.ReportScore("coins", 1);
            GameCenterManager.Instance.ReportProgress("temple", 50);
            Settle();

            Assert.Equal(isAuthenticated, GameCenterManager.Instance.IsInitialized);
            // LogLines keeps growing over both rounds, so the 2 is one score and one progress
            // report, and the 0 shows that the first round added none.
            Assert.Equal(isAuthenticated ? 2 : 0, LogLines.Count(line => line.EndsWith("Reported: success = True")));
        }
    }

    [Fact]
    public void FriendsAndTheAppLinkAreAnsweredOnlyForAProfile()
    {
        List<SocialResult> answers = [];
        Settle();
        Ask();
        Assert.Equal((0, ""), (answers.Count, FbManager.Instance.AppLinkUrl));

        SignIn();
        Ask();
        Assert.Equal(["[]", "[]"], answers.Select(answer => answer["data"]));
        Assert.NotEmpty(FbManager.Instance.AppLinkUrl);

        void Ask()
        {
            FbManager.Instance.GetFriendInGame(answers.Add);
            FbManager.Instance.GetFriendInvitable(answers.Add);
            FbManager.Instance.GetAppLinkUrl();
            Settle();
        }
    }

    [Fact]
    public void RestoringPurchasesGivesAnErasedGameWhatWasBoughtForGood_Once()
    {
        Prepare = host => host.Services.Add(new Device(EPlatform.OSXPlayer));
        Settle();
        var noAdverts = IapManager.Instance.ShopTableDatas.Single(row => row.FreeAds);
        IapManager.Instance.BuyProduct(noAdverts);
        Press("StoreSheet/ButtonAccept");
        GameHelper.EraseGame();
        Press("LanguagePanel/ButtonClose");
        Game.Enter();
        Assert.False(Player.IsAdFreeUser());
        Answers.Plan(Call.RestorePurchases, Fate.Failed);
        IapManager.Instance.IapAgent!.RestorePurchases();
        Settle();
        Assert.False(Player.IsAdFreeUser());

        for (var i = 0; i < 2; i++)
        {
            IapManager.Instance.IapAgent!.RestorePurchases();
            Settle();
            // The balance equals one grant in both rounds, so a second restore must not add the
            // goods again.
            Assert.Equal((true, noAdverts.Goods[0].Count), (Player.IsAdFreeUser(), Player.Diamond));
        }
    }

    [Fact]
    public void WaitingForAVideoHoldsTheGameStillUntilItEnds()
    {
        Settle();
        AdsManager.Instance.ShowAds();
        AdsManager.Instance.StartRoutine(AdsManager.Instance.ProcessWaitForAd());

        // One second short of the video's length the game is still held; two more seconds pass its
        // end by one.
        Game.Wait(VideoSheet.Seconds - 1);
        Assert.Equal(0, Time.Scale);
        Game.Wait(2);
        Assert.Equal((1, false), (Time.Scale, Game.IsVisible(nameof(VideoSheet))));
    }
}
