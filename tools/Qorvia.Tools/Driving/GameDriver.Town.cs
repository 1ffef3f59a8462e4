namespace Qorvia.Tools;

public sealed partial class GameDriver
{
    public const string StartButton = "LoginPanel/ButtonStart";

    /// <summary>Starts a game whose save a player has brought to that point, and goes past the title into the town.</summary>
    public static GameDriver InTown(Action<Player>? progress = null, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        return new GameDriver(options with { Language = options.Language ?? ELanguage.English }).Enter(progress ?? TownProgress.New);
    }

    /// <summary>Waits for the title, saves the player as changed and restarts; then goes into the town.</summary>
    public GameDriver Enter(Action<Player> progress)
    {
        Until(StartButton);
        progress(PlayerManager.Player);
        PlayerManager.Player.SaveLocal();
        Restart();
        return Enter();
    }

    /// <summary>Waits for the title, presses its button and lets the home screen open.</summary>
    public GameDriver Enter()
    {
        Until(StartButton);
        Click(StartButton);
        Until(() => MainClickPanel.Instance is { IsGameReady: true });
        Wait(1.5);
        return this;
    }

    /// <summary>Taps the nearest resident that is in sight and clear of the interface.</summary>
    public void TapResident()
    {
        var camera = CameraController.Instance!.MyCamera;
        Tap(ResidentManager.Instance!.ResidentList
            .Select(resident => camera.WorldToScreen(resident.Transform.Position + (Vector3.UnitY / 2)))
            .Where(point => point.Z > 0 && camera.PixelRect.Contains(point.XY()) && !UiPointer.IsOverUi(point.XY()))
            .MinBy(point => point.Z).XY());
    }
}
