namespace Qorvia.Tests;

/// <summary>The town in a debug run, with everything that is logged from then on.</summary>
public abstract class DebugTest : WindowTest
{
    private static readonly List<string> Lines = [];

    private string _panelName = "";

    static DebugTest() => Log.Written += (_, line) =>
    {
        lock (Lines)
        {
            Lines.Add(line);
        }
    };

    protected DebugTest() : base(new DriverOptions { IsDebug = true }) => Lines.Clear();

    protected static IReadOnlyList<string> LogLines => Lines;

    protected static List<string> OpenDebugPanels => SceneObject.FindAll<BaseDebugUiPanel>().ConvertAll(panel => panel.GetType().Name);

    /// <summary>Opens a panel by its button in the menu.</summary>
    protected T Open<T>() where T : BaseDebugUiPanel
    {
        Game.OpenDebugPanel(DebugUiManager.Instance.Datas.Single(entry => entry.UiType == typeof(T)).Title);
        _panelName = typeof(T).Name;
        return Panel<T>();
    }

    /// <summary>Types into fields, and then presses the button with that caption in the panel last opened.</summary>
    protected void Do(string caption, params (InputField Field, object Text)[] entries)
    {
        foreach (var (field, text) in entries)
        {
            Game.Retype(field, "{0}".Fill(text));
        }

        Game.Click($"{_panelName}/{caption}");
        Game.Step(2);
    }

    protected void AssertReads(params string[] texts) => Assert.Empty(texts.Except(Game.Texts(_panelName)));

    protected void Restart()
    {
        Game.Restart();
        Game.Enter();
    }
}
