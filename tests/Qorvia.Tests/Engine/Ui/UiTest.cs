namespace Qorvia.Tests;

/// <summary>An empty world in which a test shows a layout and works it with the pointer.</summary>
public abstract class UiTest : UiKit, IDisposable
{
    private protected GameDriver Game { get; } = new(new DriverOptions { Scene = null, Language = ELanguage.English });

    public void Dispose()
    {
        using (Game)
        {
            Game.ThrowIfErrors();
        }

        GC.SuppressFinalize(this);
    }

    protected static Vector2 Middle(Component piece) => piece.RectTransform.WorldRect.Center;

    /// <summary>Shows a copy of the layout, as the game does, so that whatever fails to survive cloning fails here.</summary>
    protected SceneObject Show(Func<Node> layout)
    {
        var canvas = ThemeSheets.Show(layout);
        Game.Step();
        return canvas;
    }

    protected T Show<T>(Func<Node> layout) where T : Component => Show(layout).GetInChildren<T>()!;
}
