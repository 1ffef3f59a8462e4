/*
 * Tests the residents of a full town: their walks, tokens, shadows, saved counts and the path for
 * vehicles. The tests let game time pass with Wait or Step and then read Residents.ResidentList,
 * the actors now in town. For tests that tap, the camera is first brought to one actor and the
 * others are hidden, because a tap goes to a point on the screen and not to an actor.
 */
namespace Qorvia.Tests;

public sealed class ResidentTests() : TownTest(TownProgress.Full)
{
    [Fact]
    public void WalkersKeepMovingAndStayOnTheWalkways()
    {
        // Residents without an agent do not walk the surface and would fail the checks for
        // movement.
        var walkers = Residents.ResidentList.FindAll(actor => actor.Agent is not null);
        var starts = walkers.ConvertAll(actor => actor.Transform.Position);
        for (var second = 0; second < 60; second++)
        {
            Game.Wait(1);
            // Checked every second for a minute, so that a short step off the walkway does not go
            // unseen behind a good final position.
            Assert.All(walkers, actor => Assert.NotNull(NavSurface.Sample(actor.Transform.Position, 0.01f)));
        }

        // Assert.All passes on an empty list, so this count gives the other checks their weight.
        Assert.True(walkers.Count > 30);
        Assert.All(walkers.Zip(starts), pair => Assert.NotEqual(pair.Second, pair.First.Transform.Position));
    }

    [Fact]
    public void ATokenIsPickedByATapEvenWhileTapsAreOffButNotWhileItIsHidden()
    {
        Game.Until(() => Residents.ResidentList.Exists(actor => actor.Token));
        var actor = Residents.ResidentList.First(candidate => candidate.Token);
        Residents.ResidentList.Where(other => other != actor).ToList().ForEach(other => other.Owner.SetActive(false));
        // With general taps off, only the token itself can react to the second tap.
        MainClickPanel.Instance!.AllowClick = false;
        Camera.GoAnchor(actor.Anchor, 0);

        Residents.ShowTokens(false);
        Game.Tap(Camera.MyCamera.WorldToScreen(actor.Anchor.Position).XY());
        // The tap on the actor while tokens are hidden must leave the token where it is.
        Assert.True(actor.Token);

        Residents.ShowTokens(true);
        Game.Tap(Camera.MyCamera.WorldToScreen(actor.SpriteToken.Transform.Position).XY());
        Assert.False(actor.Token);
        Assert.Equal(1, Player.MissionRecords.GetRecord(EMissionRecords.ResidentTaped, false));
    }

    [Fact]
    public void TheFirstOfABurstOfClicksPicksTheTokenAndTheOthersAreTaps()
    {
        Game.Until(() => Residents.ResidentList.Exists(actor => actor.Token));
        var actor = Residents.ResidentList.First(candidate => candidate.Token);
        Residents.ResidentList.Where(other => other != actor).ToList().ForEach(other => other.Owner.SetActive(false));
        Camera.GoAnchor(actor.Anchor, 0);
        var records = Player.MissionRecords;
        // Taken before the burst, because only the increase matters: of four clicks, one picks the
        // token and three count as taps.
        var (taps, picks) = (records.GetRecord(EMissionRecords.Taped, false), records.GetRecord(EMissionRecords.ResidentTaped, false));

        Game.Burst(Camera.MyCamera.WorldToScreen(actor.SpriteToken.Transform.Position).XY(), 4);

        Assert.False(actor.Token);
        Assert.Equal((taps + 3, picks + 1), (records.GetRecord(EMissionRecords.Taped, false), records.GetRecord(EMissionRecords.ResidentTaped, false)));
    }

    [Fact]
    public void BlobShadowsStandInForRealShadowsWhileTheseAreOff()
    {
        Assert.All(Residents.ResidentList, actor => Assert.False(actor.ShadowObject!.IsActiveSelf));

        EffectSetting.Shadow = false;
        // The residents take over a changed setting only as the game steps.
        Game.Step();
        Assert.All(Residents.ResidentList, actor => Assert.True(actor.ShadowObject!.IsActiveSelf));

        EffectSetting.Shadow = true;
        Game.Step();
        Assert.All(Residents.ResidentList, actor => Assert.False(actor.ShadowObject!.IsActiveSelf));
    }

    [Fact]
    public void NoTokenComesBeforeTheResidentsTutorialIsOver()
    {
        var tutorial = TutorialManager.Instance;
        // While the bypass is on, an unfinished tutorial would hold nothing back.
        tutorial.AllTutorialByPass = false;
        tutorial.SetTutorialId(ETutorialFlag.Resident, 0);
        Residents.ResetTokens();
        // Three full intervals pass, so a token that could come would have come.
        Game.Wait(Residents.TokenSec * 3);
        Assert.DoesNotContain(Residents.ResidentList, actor => actor.Token);

        tutorial.SetTutorialId(ETutorialFlag.Resident, TutorialManager.TutorialFinishedId);
        Game.Step();
        // One step is enough, since the interval has long run out, but the time spent waiting
        // brings one token and not three.
        Assert.Single(Residents.ResidentList, actor => actor.Token);
    }

    [Fact]
    public void TokensStopAtTheirLimit()
    {
        // One interval more than the limit: with a limit of 5 it waits six, so a token too many
        // would show.
        Game.Wait(Residents.TokenSec * (Residents.TokenMax + 1));

        Assert.Equal(Residents.TokenMax, Residents.ResidentList.Count(actor => actor.Token));
    }

    [Fact]
    public void PlacedCountsBeyondTheLimitAreCutAndSaved()
    {
        var max = GameDataManager.GameSettting.ResidentActiveMax;
        Player.Residents.Infos[0].PlaceCount = max - 1;

        Residents.Initial();

        Assert.Equal(max, Residents.ResidentList.Count);
        // The places are given out in order. With a limit of 40 the first kind takes 39, the
        // second gets the one left and the third none, and the cut counts are written back to the
        // player's data.
        Assert.Equal([max - 1, 1, 0], Player.Residents.Infos.Take(3).Select(info => info.PlaceCount));
    }

    [Fact]
    public void StoringEveryoneFreesTheCarPathWhoseVehiclesKeepApart()
    {
        var pedicab = Player.Residents.Infos.First(info => info.Data.UseCarPath).Data;
        Residents.StoreAllResidents();

        // Two more vehicles are asked for than there are slots, and the surplus must not appear.
        for (var i = 0; i < Residents.CarPathSlotCount + 2; i++)
        {
            Residents.AsynSpawnResident(pedicab, 1);
            Game.Wait(Residents.CarPathInterval);
        }

        var places = Residents.CarPathResidents.ConvertAll(actor => actor.Transform.Position);
        Assert.Equal(Residents.CarPathSlotCount, places.Count);
        // Each place is compared with all of them, itself included at distance 0, so a single
        // match within 3 means that no other vehicle is near.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 3));
    }
}
