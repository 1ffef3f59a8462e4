namespace Qorvia.Tests;

/// <summary>The whole game, in the town. A test fails if the game logged an error meanwhile.</summary>
public abstract class TownTest(Action<Player> progress) : IDisposable
{
    protected static Player Player => PlayerManager.Player;

    protected static StreetManager Street => StreetManager.Instance!;

    protected static CameraController Camera => CameraController.Instance!;

    protected static ResidentManager Residents => ResidentManager.Instance!;

    protected GameDriver Game { get; } = GameDriver.InTown(progress);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    /// <summary>Collects the payloads of a game event from now on.</summary>
    protected static List<object?> Overhear(EGameEvent gameEvent)
    {
        var heard = new List<object?>();
        new SceneObject("Listener").Transform.Listen(gameEvent.ToString(), (_, data) => heard.Add(data));
        return heard;
    }
}
