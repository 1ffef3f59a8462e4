/*
 * Drives the running town with made-up pointer input and checks what reaches the coins, the camera
 * and the light. The base class starts a game with TownProgress.New for each test and fails the
 * test on disposal if errors were logged. Input goes in either raw through Input.Queue, followed
 * by a stepped frame, or through GameDriver helpers such as Tap and Drag. The camera and light
 * tests then wait out the motion before they read a result, and the restart tests read the same
 * value from a reloaded game.
 */
using Qorvia.Art;

namespace Qorvia.Tests;

public sealed class TapAndCameraTests() : TownTest(TownProgress.New)
{
    /// <summary>
    /// A point where a finger meets the town and not a button of the HUD, so that a tap here earns
    /// coins.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 400);

    [Fact]
    public void TapsAndDragsEarnCoinsThatAreStillThereAfterARestart()
    {
        Game.Tap(Middle);
        Assert.Contains("+", Game.Texts());
        Assert.Contains(SceneObject.FindAll<AudioSource>(), source => source is { IsPlaying: true, Clip.Name: SoundNames.Tap });
        // Tap and drag together have to give 2 coins, so a finger that travels 120 pixels before
        // it lifts still earns.
        Game.Drag(Middle, Middle + new Vector2(120, 0));
        Assert.Equal(new BigNum(2, 0), Player.Coin);

        Game.Restart();
        Game.Until("ButtonStart");
        // This tap lands while the start button is showing, before the town is entered, and must
        // not add to the 2 coins.
        Game.Tap(Middle);
        Game.Enter();

        Assert.Equal(new BigNum(2, 0), Player.Coin);
    }

    [Fact]
    public void TwoFingersLiftedTogetherEarnTwoTapsAndAButtonOfTheHudEarnsNothing()
    {
        var tap = ProduceManager.Instance.CoinTap;
        // The loop runs over the kinds and not over the fingers, so both fingers are down before
        // either lifts. The FingerId values keep them apart.
        foreach (var kind in new[] { InputEventKind.FingerDown, InputEventKind.FingerUp })
        {
            Input.Queue(new InputEvent(kind, Middle, FingerId: 1));
            Game.Send(new InputEvent(kind, Middle + new Vector2(150, 0), FingerId: 2));
        }

        Assert.Equal((tap * 2, 2), (Player.Coin, Player.MissionRecords.GetRecord(EMissionRecords.Taped, false)));

        // Coins that stay at two taps show that the HUD kept this press from the town, and the
        // visible tab shows that the button acted on it.
        Game.Tap(UiProbe.Match("ButtonMenu")[0].WorldRect.Center);
        Game.Wait(1);
        Assert.Equal(tap * 2, Player.Coin);
        Assert.True(Game.IsVisible("TabStore"));
    }

    [Fact]
    public void HundredsOfClicksBetweenTwoFramesAreAllCountedAtOnceAndTheMenuButtonAnswersRightAfter()
    {
        const int Clicks = 600;
        var tap = ProduceManager.Instance.CoinTap;
        var menu = UiProbe.Match("ButtonMenu")[0].WorldRect.Center;
        // No frame is stepped in here, so 1200 events pile up and have to be worked off together.
        for (var i = 0; i < Clicks; i++)
        {
            Input.Queue(new InputEvent(InputEventKind.FingerDown, Middle));
            Input.Queue(new InputEvent(InputEventKind.FingerUp, Middle));
        }

        // Queued behind the whole pile, so the menu can answer only if the clicks before it do not
        // hold up the queue.
        Input.Queue(new InputEvent(InputEventKind.FingerDown, menu));
        Input.Queue(new InputEvent(InputEventKind.FingerUp, menu));
        Game.Step(2);
        Assert.Equal((tap * Clicks, Clicks), (Player.Coin, Player.MissionRecords.GetRecord(EMissionRecords.Taped, false)));
        // The 600 clicks share one floating text instead of raising one each.
        Assert.Single(Game.Texts(), text => text == "+");

        // Starts at 2 because Game.Step(2) has already run; the loop adds at most eight more
        // frames.
        var frames = 2;
        for (; !Game.IsVisible("TabStore") && frames < 10; frames++)
        {
            Game.Step();
        }

        Assert.True(Game.IsVisible("TabStore"), "The menu did not open within ten frames.");
        Assert.Equal(tap * Clicks, Player.Coin);
    }

    [Fact]
    public void TheRightButtonTurnsAndTheWheelZoomsWithoutEarning()
    {
        Camera.Mode = ECameraMode.Photo;
        Game.Hover(Middle);
        var (yaw, distance) = (Camera.Transform.Euler.Y, Camera.GetDistance());

        // The event carries no position. The turn comes from the pointer's way between the Hover
        // before it and the one after it.
        Input.Queue(new InputEvent(InputEventKind.RightButtonDown));
        Game.Hover(Middle + new Vector2(200, 0));
        Game.Wait(0.5);
        Input.Queue(new InputEvent(InputEventKind.RightButtonUp));
        Game.Wheel(Middle, 2);
        Game.Wait(0.3);
        // Read 0.3 seconds after the wheel and compared below with the distance a second later:
        // the zoom must have settled to within one percent by now.
        var settling = Camera.GetDistance();
        Game.Wait(1);

        // 200 pixels make 40 degrees, or 0.2 degrees per pixel. DeltaAngle keeps the check valid
        // when the yaw passes 360.
        Assert.Equal(40, MathX.DeltaAngle(yaw, Camera.Transform.Euler.Y), 1.0);
        Assert.InRange(Camera.GetDistance(), 0.4 * distance, 0.9 * distance);
        Assert.Equal(Camera.GetDistance(), settling, 0.01 * distance);
        Assert.Equal(BigNum.Zero, Player.Coin);
    }

    [Fact]
    public void TwoFingersTiltTwistAndPinchTheOrbitAndOneFingerPansItNoFurtherThanItsRadius()
    {
        Camera.Mode = ECameraMode.Photo;
        Game.Step();

        // Both fingers move 200 pixels the same way and stay 200 apart, so this is a pure tilt,
        // long enough to run into YMinLimit.
        Fingers(t => (new(300, 300 + (200 * t)), new(500, 300 + (200 * t))), frames: 10);
        Assert.Equal(Camera.YMinLimit, Camera.Transform.Euler.X, 0.5);

        var yaw = Camera.Transform.Euler.Y;
        // The reach stays at 100, so nothing is pinched; the arm turns 5 degrees in each of 5
        // frames, 25 in all.
        Fingers(t => Around(Middle, 100, 5 * 5 * t), frames: 5);
        Assert.Equal(5 * 5 * Camera.TouchRotSpeedH, MathX.DeltaAngle(yaw, Camera.Transform.Euler.Y), 0.5);

        var distance = Camera.GetDistance();
        // The gap between the fingers grows from 100 to 400 pixels, which must bring the camera at
        // least a fifth closer.
        Fingers(t => Around(Middle, 50 + (150 * t), 0), frames: 5);
        Game.Wait(1);
        Assert.InRange(Camera.GetDistance(), Camera.MinDistance, 0.8 * distance);

        // Repeated long drags push against the limit, so the pan has to end close to PanRadius
        // without passing it.
        for (var i = 0; i < 5; i++)
        {
            Game.Drag(Middle - new Vector2(0, 300), Middle + new Vector2(0, 300), frames: 30);
        }

        var pan = (Camera.GetTargetPos() - Camera.Anchor!.Position).XZ().Length();
        Assert.InRange(pan, 0.8 * Camera.PanRadius, Camera.PanRadius);

        // Puts the fingers opposite each other, so their gap is twice the reach: reach 100 at 0
        // degrees around (640, 400) gives (540, 400) and (740, 400).
        static (Vector2, Vector2) Around(Vector2 middle, float reach, float degrees)
        {
            var arm = reach * new Vector2(MathF.Cos(degrees * MathX.DegToRad), MathF.Sin(degrees * MathX.DegToRad));
            return (middle - arm, middle + arm);
        }
    }

    [Fact]
    public void LeftAloneTheOrbitWaitsAndThenDriftsSlowly()
    {
        Camera.Mode = ECameraMode.Photo;
        Game.Step();
        var yaw = Camera.Transform.Euler.Y;

        Game.Wait(Camera.AutoRotate - 0.5);
        Assert.Equal(yaw, Camera.Transform.Euler.Y, 0.1);

        // About 19.5 seconds of this lie past the AutoRotate delay, so 2 to 20 degrees allow a
        // drift of roughly 0.1 to 1 degree per second.
        Game.Wait(20);
        Assert.InRange(MathX.DeltaAngle(yaw, Camera.Transform.Euler.Y), 2, 20);
    }

    [Fact]
    public void AReplacedMoveNeverCallsBackAndAMissingAnchorDoesNotFreezeTheCamera()
    {
        var arrivals = new List<string>();
        Camera.Mode = ECameraMode.FollowAnchor;
        Camera.GoAnchorNear(1, () => arrivals.Add("near"));
        Game.Wait(0.5);
        Camera.GoAnchorShop(1, () => arrivals.Add("shop"));
        // Outlasts the shop move and also the half second that the replaced move had left, so a
        // late "near" would show up in the list.
        Game.Wait(1.2);
        Assert.Equal(["shop"], arrivals);
        Assert.Equal(Camera.AnchorShopPage!.CameraPosition, Camera.Transform.Position);

        Camera.GoAnchorFar(1);
        Game.Wait(0.3);
        // The far move is still under way here. The null anchor must leave it as the goal, which
        // immediate following then reaches in one frame.
        Camera.GoAnchor(null, 1);
        (Camera.AutoFollow, Camera.FollowImmediately) = (true, true);
        Game.Step();

        Assert.True(Vector3.Distance(Camera.AnchorStreeFar!.CameraPosition, Camera.Transform.Position) < 0.01f);
    }

    [Fact]
    public void QualitySettingsApplyAtOnceAndSurviveARestart()
    {
        Assert.Equal(30, App.TargetFrameRate);
        (EffectSetting.Shadow, EffectSetting.FrameRateLevel) = (false, -3);
        Game.Step();
        Assert.False(LightController.Instance!.Shadow);

        Game.Restart();
        Game.Enter();

        // Level -3 comes back as 20 frames per second, where the game began with 30.
        Assert.Equal((20, false), (App.TargetFrameRate, LightController.Instance.Shadow));
    }

    [Fact]
    public void OnlyTheLastChangeOfLightRuns()
    {
        var light = LightController.Instance!;
        light.ToNight();
        Game.Wait(light.LerpTime + 0.1);
        Assert.Equal(1, Atmosphere.Current.Night);

        light.ToDay();
        Game.Wait(0.3);
        // Two more changes without a frame between them, on top of a blend 0.3 seconds old. A
        // blend left running would spoil the exact day colour.
        light.ToNight();
        light.ToDay();
        Game.Wait(light.LerpTime + 0.1);

        Assert.Equal(light.LightConfigDay.LightColor, light.SceneLight.Color);
    }

    [Fact]
    public void TheSunTravelsOnwardsFromNightToDayAndKeepsItsNewBearing()
    {
        var light = LightController.Instance!;
        var (night, day) = (light.LightConfigNight.Rotation.Y, light.LightConfigDay.Rotation.Y);
        // A precondition: only when day has the smaller bearing would a plain blend turn the sun
        // backwards.
        Assert.True(day < night);

        light.LoadNight();
        light.ToDay();
        Game.Wait(light.LerpTime / 2);
        // With night at 300 and day at 60, the way onwards leads to 420; halfway is 360, folded to
        // 0, which is below day. The way back would give 180 and fail.
        var halfway = MathX.Repeat(light.SceneLightTransform.LocalEuler.Y, 360);
        Assert.True(halfway > night || halfway < day, $"The sun went back through {halfway}.");

        Game.Wait(light.LerpTime);
        // Already at day, a second call must not add another full turn to the stored bearing.
        light.ToDay();
        Assert.Equal(day + 360, light.LightConfigDay.Rotation.Y);
    }

    /// <summary>Two fingers that go down, move along their paths over the frames and lift.</summary>
    private void Fingers(Func<float, (Vector2 First, Vector2 Second)> at, int frames)
    {
        // Queues both fingers before the single step, so the game sees them move within the same
        // frame.
        void Both(InputEventKind kind, float t)
        {
            var (first, second) = at(t);
            Input.Queue(new InputEvent(kind, first, FingerId: 1));
            Input.Queue(new InputEvent(kind, second, FingerId: 2));
            Game.Step();
        }

        Both(InputEventKind.FingerDown, 0);
        for (var i = 1; i <= frames; i++)
        {
            // Without the cast the integer division would give 0 until the last frame; with 5
            // frames t runs 0.2, 0.4 and so on to 1.
            Both(InputEventKind.FingerMove, (float)i / frames);
        }

        Both(InputEventKind.FingerUp, 1);
    }
}
