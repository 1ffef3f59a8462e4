/*
 * Tests the shows that the street plays in a new town, such as a building's level-up or a
 * resident's arrival, and the decorations on it. A show runs over game time behind a mask panel
 * and ends with a game event. Overhear collects the values of that event in a list, so it is
 * called before the show starts; the tests wait on the list and then check that the mask is gone
 * and the right models stand.
 */
namespace Qorvia.Tests;

public sealed class StreetTests() : TownTest(TownProgress.New)
{
    private static bool IsMasked => CanvasControl.Instance.IsPanelShow<MaskPanel>();

    [Fact]
    public void AShowThatAnotherCutsShortLeavesBothModelsAndNothingElseBehind()
    {
        var done = Overhear(EGameEvent.BuildingLevelUpDone);
        var (first, second) = (Player.Stores.Infos[0], Player.Stores.Infos[1]);

        first.DoLevelUp(1, true);
        // Long enough to be in the middle of the first show, with the mask up and the skill bar
        // hidden, when the second cuts in.
        Game.Wait(1.1);
        Assert.Equal((true, false), (IsMasked, Game.IsVisible("SkillBar")));
        second.DoLevelUp(60, true);
        Game.Until(() => done.Count > 0);

        // Two shows began but one report comes: the show that was cut adds none, though its
        // building still gets its new model.
        Assert.Equal([2], done);
        Assert.Equal([1, 2], new[] { first, second }.Select(store => Street.GetBuilding(store.Id)!.CurrentModeIndex));
        // A building may hold no model or one; two would mean that an old model was left behind.
        Assert.All(Street.Buildings, building => Assert.InRange(building.ModelRoot!.ChildCount, 0, 1));
        Assert.False(IsMasked);
        Assert.True(AudioManager.Instance.GetInChildren<AudioSource>()!.IsPlaying);
        Assert.True(Game.CanClick("ButtonMenu"));
    }

    [Fact]
    public void TheNewModelStandsByTheEndThoughTheEffectRaisesNoEvent()
    {
        var done = Overhear(EGameEvent.BuildingLevelUpDone);
        var store = Player.Stores.Infos[0];
        var building = Street.GetBuilding(store.Id)!;
        store.DoLevelUp(1, true);
        Game.Until(() => building.GetInChildren<AnimationEventListener>() is not null);
        // The effect's event now reaches nobody, so the model can change only through the end of
        // the show itself.
        building.GetInChildren<AnimationEventListener>()!.CustomEvent.RemoveAllAdded();
        Assert.Equal(0, building.CurrentModeIndex);

        Game.Until(() => done.Count > 0);
        Assert.Equal(1, building.CurrentModeIndex);
    }

    [Fact]
    public void ABuildingThatIsNotOnTheStreetSkipsTheShowButStillReports()
    {
        var done = Overhear(EGameEvent.BuildingLevelUpDone);

        // No building has the id 77. The value reported is the second argument, 3, and it comes
        // within one step because nothing is played.
        Street.PlayBuildingLevelUp(77, 3);
        Game.Step();

        Assert.Equal([3], done);
        Assert.False(IsMasked);
    }

    [Fact]
    public void TheBusWaitsForTheWelcomeHoweverLongItTakes()
    {
        var done = Overhear(EGameEvent.ResidentInviteDone);

        Street.PlayResidentInvite(Player.Residents.Infos[0]);
        // Half a minute without a report shows that no timer ends the scene; only closing the
        // welcome with Back does.
        Game.Wait(30);
        Assert.Empty(done);
        Assert.Equal(1, Street.BusStop.RoleBronTransform.ChildCount);

        Game.Back();
        Game.Until(() => done.Count == 1);
        Assert.Equal(Camera.AnchorStreeNear, Camera.Anchor);
        Assert.False(IsMasked);
    }

    [Fact]
    public void TheCameraEffectTravelsWithTheView()
    {
        var row = GameDataManager.Instance.GetDecorationDatas().First(decoration => decoration.Part == EDecorationPart.CameraEffect);
        Street.Decorations.ApplyEquip(row.Part, row.Id, true, false);
        var effect = Street.Decorations.GetNode(row.Part)!.Child!;
        // Two different views, each followed by a step, in which the effect must catch up with
        // both the place and the direction of the camera.
        foreach (var move in new Action[] { () => Camera.GoAnchorNear(0), () => Camera.GoAnchorShop(0) })
        {
            move();
            Game.Step();
            Assert.InRange(Vector3.Distance(Camera.Transform.Position, effect.Transform.Position), 0, 0.001f);
            Assert.InRange(Vector3.Distance(Camera.Transform.Forward, effect.Transform.Forward), 0, 0.001f);
        }
    }

    [Fact]
    public void AnAppliedDecorationComesBackAfterARestartAndAnUnknownOneShowsTheDefault()
    {
        var row = GameDataManager.Instance.GetDecorationDatas().Last(decoration => decoration.Part == EDecorationPart.Trees);
        // Noted before the unknown id is applied, because this is the road that must be back after
        // the restart.
        var usual = Shown(EDecorationPart.Road);
        Street.Decorations.ApplyEquip(row.Part, row.Id, true, true);
        Street.Decorations.ApplyEquip(EDecorationPart.Road, 99_999, true, true);

        Game.Restart();
        Game.Enter();

        Assert.Equal((row.PrefabName, usual), (Shown(row.Part), Shown(EDecorationPart.Road)));

        // Asks the street anew at each call, so after the restart it reads the new town's nodes
        // and not those of the old one.
        static string Shown(EDecorationPart part) => Street.Decorations.GetNode(part)!.Child!.Name;
    }
}
