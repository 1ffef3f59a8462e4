using Qorvia.Art;

namespace Qorvia.Tests;

/// <summary>A scene that holds nothing but the root canvas, with the real texts, theme and dialogs.</summary>
public abstract class KitTest : UiKit, IDisposable
{
    protected KitTest()
    {
        Game = new GameDriver(new()
        {
            Scene = nameof(KitTest),
            Language = ELanguage.English,
            FrameSeconds = 0.05,
            Prepare = host => host.Catalog.AddScene(nameof(KitTest), () => RootCanvas.Build()),
        });
        GameDataManager.Instance.Initial();
    }

    protected static CanvasControl Stack => CanvasControl.Instance;

    protected GameDriver Game { get; }

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    /// <summary>Puts a copy of the layout under the canvas, and answers its component of that type.</summary>
    protected static T Show<T>(Func<Node> layout) where T : Component =>
        Templates.Build(() => layout().Owner).Clone(Stack.Transform).GetInChildren<T>(includeInactive: true)!;

    protected Action Note(string call) => () => Calls.Add(call);
}
