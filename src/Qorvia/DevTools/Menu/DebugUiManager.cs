/*
 * Runs the debug menu from the framework's callbacks: OnUpdate counts frames, and OnImmediateGui
 * draws the rate and one button. That button opens the main panel, from which OnButtonMenuClicked
 * leads to a registered panel and OnDebugUiClose leads back. CurrentUiData remembers the chosen
 * panel, but it counts as open only if the canvas also reports it running. Without a canvas the
 * rate is still drawn, while the button is not.
 */
using Qorvia;

namespace Vorthal;

/// <summary>The debug menu: the frame rate and a button over the picture, and the panels that the button leads to.</summary>
public class DebugUiManager : Framework
{
    public const float FPSMeasurePeriod = 0.5f;

    private const string FpsFormat = "0.00";

    public bool Active;

    public readonly List<DebugUiData> Datas = [];
    public readonly DebugUiData MainUiData = new("", typeof(DefaultDebugUiMain), DefaultDebugUiMain.Name);

    /// <summary>The panel that was opened from the main one; none once it is closed.</summary>
    public DebugUiData? CurrentUiData;

    private int _fpsAccumulator;
    private double _fpsNextPeriod;
    /// <summary>
    /// The format itself reads as a rate of zero, so it serves as the text until the first period
    /// ends.
    /// </summary>
    private string _fpsText = FpsFormat;

    public static DebugUiManager Instance => FrameworkManager.GetFramework<DebugUiManager>();

    /// <summary>Hides the frame rate and the button.</summary>
    public bool Pause { get; set; }

    public float FPS { get; private set; }

    /// <summary>The area of the button that reads "Debug" or "Close", in pixels from the top left.</summary>
    public static Rect ButtonArea => GuiHelper.GUIRect(10, 10, 240, 80);

    private static Rect FpsArea => GuiHelper.GUIRect(280, 10, 240, 80);

    private static CanvasControl? Stack => CanvasControl.Instance.OrNull();

    /// <summary>The first entry for a type of panel stays.</summary>
    public void AddUi(DebugUiData? inData)
    {
        // Panels are told apart by type alone, because the canvas finds and hides them by type;
        // two entries of one type could not be kept apart.
        if (inData is not null && !Datas.Exists(known => known.UiType == inData.UiType))
        {
            Datas.Add(inData);
        }
    }

    public void OnButtonMenuClicked(DebugUiButton inButton)
    {
        if (Stack is not { } stack || inButton.Data is not { } data)
        {
            return;
        }

        // The main panel is hidden before CurrentUiData is set, since OnDebugUiClose clears that
        // field for whichever panel it is given.
        stack.HidePanel(MainUiData.UiType);
        CurrentUiData = data;
        if (!Open(stack, data))
        {
            // A panel that fails to open must not leave the user without a menu, so the choice is
            // forgotten and the main panel returns.
            CurrentUiData = null;
            Open(stack, MainUiData);
        }
    }

    public void OnDebugUiClose(BaseDebugUiPanel? inPanel)
    {
        if (Stack is not { } stack || inPanel.IsMissing())
        {
            return;
        }

        CurrentUiData = null;
        // Closing a chosen panel goes back to the main one. Closing the main panel ends the menu;
        // without this test it would open again at once.
        if (inPanel.Data != MainUiData)
        {
            Open(stack, MainUiData);
        }
    }

    protected override void OnWake() => _fpsNextPeriod = Time.Real + FPSMeasurePeriod;

    protected override void OnUpdate() => OnFpsUpdate();

    protected override void OnImmediateGui()
    {
        if (Pause)
        {
            return;
        }

        // The colour is shared by what is drawn afterwards, so it is put back before the button's
        // turn.
        var color = Gui.Color;
        Gui.Color = Color.Green;
        Gui.Label(FpsArea, _fpsText, GuiHelper.LabelStyle);
        Gui.Color = color;

        if (Stack is { } stack)
        {
            DrawButton(stack);
        }
    }

    private static bool IsOpen(CanvasControl inStack, DebugUiData inData) => inStack.FindPanel(inData.UiType) is { IsRunning: true };

    private static bool Open(CanvasControl inStack, DebugUiData inData)
    {
        // Checked before anything is shown, so a wrong type leaves the canvas untouched.
        if (!inData.UiType.IsAssignableTo(typeof(BaseDebugUiPanel)))
        {
            Log.Error($"{inData.UiType.Name} is not a debug panel.");
            return false;
        }

        if (inStack.ShowPanel(inData.UiType, inData.UiLayoutPath) is not BaseDebugUiPanel panel)
        {
            Log.Error($"{inData.UiLayoutPath} is not the layout of a debug panel.");
            // ShowPanel has already run by now, so whatever it put up under this type is taken
            // down again.
            inStack.HidePanel(inData.UiType);
            return false;
        }

        panel.Refresh(inData, []);
        return true;
    }

    private void DrawButton(CanvasControl inStack)
    {
        // A remembered panel that no longer runs counts as closed, and the button then reads
        // "Debug".
        var current = CurrentUiData is { } data && IsOpen(inStack, data) ? data : null;
        if (!Gui.Button(ButtonArea, current is null ? "Debug" : "Close", GuiHelper.ButtonStyle))
        {
            return;
        }

        // One press closes the chosen panel if it is open, or else the main panel if that is open;
        // with neither open it shows the main panel. The button therefore reads "Debug" over an
        // open main panel and yet hides it.
        if (current is not null || IsOpen(inStack, MainUiData))
        {
            inStack.HidePanel((current ?? MainUiData).UiType);
        }
        else
        {
            Open(inStack, MainUiData);
        }
    }

    private void OnFpsUpdate()
    {
        _fpsAccumulator++;
        if (Time.Real <= _fpsNextPeriod)
        {
            return;
        }

        // The count is scaled to a second: 30 frames in a period of 0.5 give 60.
        var fps = _fpsAccumulator / FPSMeasurePeriod;
        // The text is built anew only when the rate differs, which spares a string in each steady
        // period.
        if (fps != FPS)
        {
            (FPS, _fpsText) = (fps, fps.ToString(FpsFormat, CultureInfo.InvariantCulture));
        }

        (_fpsAccumulator, _fpsNextPeriod) = (0, Time.Real + FPSMeasurePeriod);
    }
}
