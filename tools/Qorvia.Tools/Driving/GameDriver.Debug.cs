namespace Qorvia.Tools;

// The debug menu, in a game that was started with IsDebug.
public sealed partial class GameDriver
{
    /// <summary>Presses the button over the picture that reads "Debug" or "Close".</summary>
    public void PressDebugButton()
    {
        var middle = DebugUiManager.ButtonArea.Center;
        Tap(middle.X, Screen.Height - middle.Y);

        // The button acts while its frame is being drawn, so what it opens shows in the next.
        Step();
    }

    /// <summary>Goes to the menu's main panel, from wherever the menu is, and presses the entry of that title.</summary>
    public void OpenDebugPanel(string title)
    {
        if (!CanvasControl.Instance.IsPanelShow<DefaultDebugUiMain>())
        {
            PressDebugButton();
        }

        Click($"{nameof(DefaultDebugUiMain)}/{title}");
        Step();
    }

    /// <summary>Opens a drop-down and presses one of its options.</summary>
    public void Choose(Dropdown dropdown, string option)
    {
        var index = dropdown.Options.IndexOf(option);
        if (index != dropdown.Value)
        {
            Click(dropdown);
            Click(index >= 0 ? $"Option_{index}" : throw Failure($"{dropdown.Transform.Path} does not offer {option}."));
        }
    }

    /// <summary>Clicks into a field, erases what it holds and types the text.</summary>
    public void Retype(InputField field, string text)
    {
        Click(field);
        for (var left = field.Value.Length; left > 0; left--)
        {
            Press(Key.Backspace);
        }

        Type(text);
    }

    /// <summary>Goes to a scene through the debug menu's list, and plays until it has begun.</summary>
    public void SwitchScene(string name)
    {
        OpenDebugPanel("Scenes");
        var panel = CanvasControl.Instance.FindPanel<DebugSwitchScenePanel>()!;
        Choose(panel.DropdownScene, name);
        Click(panel.ButtonSwitch);
        Until(() => panel.IsMissing() && Scenes.Current == name);
        Step(2);
    }
}
