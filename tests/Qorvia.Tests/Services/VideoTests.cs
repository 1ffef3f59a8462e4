using Qorvia.Desktop;

namespace Qorvia.Tests;

public sealed class VideoTests : ServicesTest
{
    private readonly List<bool> _answers = [];

    public VideoTests() => Settle();

    private static int Watched => Player.MissionRecords.GetRecord(EMissionRecords.AdWatched, false);

    /// <summary>
    /// In the second case the preferred network has no fill and in the fourth the preferred
    /// fallback is not loaded, so the other one has to step in.
    /// </summary>
    [Theory]
    [InlineData(true, PlacementState.Ready, true)]
    [InlineData(true, PlacementState.NoFill, true)]
    [InlineData(false, PlacementState.NoFill, true)]
    [InlineData(false, PlacementState.Ready, false)]
    public void WaitingOutTheCardOfEitherNetworkEarnsTheReward(bool isFirstNetworkFirst, PlacementState state, bool isFallbackLoaded)
    {
        AdsManager.Instance.IsStrovaAdsPriority = isFirstNetworkFirst;
        (Game.StandIns.Placements.State, Game.StandIns.Fallback.IsLoaded) = (state, isFallbackLoaded);

        AdsManager.Instance.ShowAds(_answers.Add);
        // The reward must come between 4.8 and 5.8 seconds: an empty list here proves that it is
        // not given early.
        Game.Wait(4.8);
        Assert.Empty(_answers);
        Game.Wait(1);

        Assert.Equal([true], _answers);
        Assert.Equal(1, Watched);
        Assert.False(Game.IsVisible(nameof(VideoSheet)));
        // This holds in the fourth case too, which starts with nothing loaded, so a new video must
        // have been fetched by now.
        Assert.True(Game.StandIns.Fallback.IsLoaded);
    }

    [Fact]
    public void LeavingEarlyIsASkip_WhichOnlyTheFirstNetworkRemarksOn()
    {
        AdsManager.Instance.ShowAds(_answers.Add);
        Press("VideoSheet/ButtonDecline");
        // The skip is answered only after the player has closed the remark.
        Assert.Empty(_answers);
        Answer("Msg_CancelAd");

        // With the first network's video planned to fail, the next request falls to the other
        // network, where leaving brings no dialog.
        Answers.Plan(Call.PlacementVideo, Fate.Failed);
        AdsManager.Instance.ShowAds(_answers.Add);
        Game.Until("VideoSheet/ButtonDecline");
        Game.Back();
        AssertNoDialog();

        // Waiting a full video's length shows that no late reward follows a skip.
        Game.Wait(VideoSheet.Seconds);
        Assert.Equal([false, false], _answers);
        Assert.Equal(0, Watched);
    }

    [Fact]
    public void WithoutAnyVideoThePlayerIsToldOnce()
    {
        (Game.StandIns.Placements.State, Game.StandIns.Fallback.IsLoaded) = (PlacementState.Waiting, false);

        AdsManager.Instance.ShowAds(_answers.Add);
        Settle();
        Assert.Empty(_answers);
        Answer("Msg_NoAd");

        Assert.Equal([false], _answers);
        // Two failed attempts of the first network and one of the other are reported, yet the
        // player had a single message to close.
        Assert.Equal(["Waiting", "Waiting"], Reported("StrovaAdFailed", "custom").Select(values => (string?)values["State"]));
        Assert.Single(Reported("AdMobFailed"));
    }

    [Fact]
    public void AVideoResetsTheSkills()
    {
        TownProgress.Growing(Player);
        Player.SaveLocal();
        Game.Restart();
        Game.Enter();
        Press("ButtonUseSkill");
        Assert.False(Player.Skills.Infos[0].IsUseable);

        Press("ButtonResetSkill");
        Game.Wait(VideoSheet.Seconds);

        Assert.True(Player.Skills.Infos[0].IsUseable);
    }

    [Fact]
    public void AVideoShownLaterDoesNotAnswerAnEarlierRequestAgain()
    {
        AdsManager.Instance.ShowAds(_answers.Add);
        Game.Wait(6);
        // This video is started without a callback. It counts as watched, which makes two, but the
        // callback of the finished request must not run again.
        Assert.True(AdsManager.Instance.ShowAdmob());
        Game.Wait(6);

        Assert.Equal([true], _answers);
        Assert.Equal(2, Watched);
    }
}
