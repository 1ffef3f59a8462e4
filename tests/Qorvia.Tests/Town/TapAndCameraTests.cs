using Qorvia.Art;

namespace Qorvia.Tests;

public sealed class TapAndCameraTests() : TownTest(TownProgress.New)
{
    private static readonly Vector2 Middle = new(640, 400);

    [Fact]
    public void TapsAndDragsEarnCoinsThatAreStillThereAfterARestart()
    {
        Game.Tap(Middle);
        Assert.Contains("+", Game.Texts());
        Assert.Contains(SceneObject.FindAll<AudioSource>(), source => source is { IsPlaying: true, Clip.Name: SoundNames.Tap });
        Game.Drag(Middle, Middle + new Vector2(120, 0));
        Assert.Equal(new BigNum(2, 0), Player.Coin);

        Game.Restart();
        Game.Until("ButtonStart");
        Game.Tap(Middle);
        Game.Enter();

        Assert.Equal(new BigNum(2, 0), Player.Coin);
    }

    [Fact]
    public void TheRightButtonTurnsAndTheWheelZoomsWithoutEarning()
    {
        Camera.Mode = ECameraMode.Photo;
        Game.Hover(Middle);
        var (yaw, distance) = (Camera.Transform.Euler.Y, Camera.GetDistance());

        Input.Queue(new InputEvent(InputEventKind.RightButtonDown));
        Game.Hover(Middle + new Vector2(200, 0));
        Game.Wait(0.5);
        Input.Queue(new InputEvent(InputEventKind.RightButtonUp));
        Game.Wheel(Middle, 2);
        Game.Wait(0.3);
        var settling = Camera.GetDistance();
        Game.Wait(1);

        Assert.Equal(40, MathX.DeltaAngle(yaw, Camera.Transform.Euler.Y), 1.0);
        Assert.InRange(Camera.GetDistance(), 0.4 * distance, 0.9 * distance);
        Assert.Equal(Camera.GetDistance(), settling, 0.01 * distance);
        Assert.Equal(BigNum.Zero, Player.Coin);
    }

    [Fact]
    public void AReplacedMoveNeverCallsBackAndAMissingAnchorDoesNotFreezeTheCamera()
    {
        var arrivals = new List<string>();
        Camera.Mode = ECameraMode.FollowAnchor;
        Camera.GoAnchorNear(1, () => arrivals.Add("near"));
        Game.Wait(0.5);
        Camera.GoAnchorShop(1, () => arrivals.Add("shop"));
        Game.Wait(1.2);
        Assert.Equal(["shop"], arrivals);
        Assert.Equal(Camera.AnchorShopPage!.CameraPosition, Camera.Transform.Position);

        Camera.GoAnchorFar(1);
        Game.Wait(0.3);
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
        light.ToNight();
        light.ToDay();
        Game.Wait(light.LerpTime + 0.1);

        Assert.Equal(light.LightConfigDay.LightColor, light.SceneLight.Color);
    }
}
