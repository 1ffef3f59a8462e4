/*
 * Builds the debug panels for sounds, the photo camera, decorations, effects, floating texts and
 * languages. The catalog keeps a building method for each, and the layouts fill the panel's fields
 * through out arguments while they run. Audio uses a wide form, whereas the others use the narrow
 * side form, which has no dimmer, so that their effect on the scene can be watched. Player and
 * Dial are small widgets with a component of their own, which stands between the controls and the
 * panel.
 */
using EControlType = Qorvia.DebugAudioControl.EControlType;

namespace Qorvia.Art;

/// <summary>The debug panels that try out what the player sees and hears.</summary>
internal sealed class DebugPresentationLayouts : DebugKit, IResourceSet
{
    private const float SoundListHeight = 440;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(DebugAudioPanel.Name, Audio);
        catalog.Add(DebugCameraPanel.Name, CameraSpeeds);
        catalog.Add(DebugDecorationPanel.Name, Decorations);
        catalog.Add(DebugEffectSettingPanel.Name, Effects);
        catalog.Add(DebugFloatTestPanel.Name, FloatingTexts);
        catalog.Add(DebugLocalizePanel.Name, Languages);
    }

    /// <summary>
    /// Both halves come from the same layout and differ only in title and type. As stores each
    /// half's control component in the panel.
    /// </summary>
    private static DebugAudioPanel Audio() => Form<DebugAudioPanel>("Audio", panel =>
    [
        Halves(
            Player("Sounds", EControlType.Audio).As(out panel.AudioControl),
            Player("Music", EControlType.Music).As(out panel.MusicControl)),
    ]);

    /// <summary>
    /// Builds the controls for sounds and for music in every player, both hidden, and keeps their
    /// roots in AudioControlRoot and MusicControlRoot. The layout doesn't choose between them; it
    /// only records the type on the control. Both Play buttons call the same handler.
    /// </summary>
    private static Node Player(string title, EControlType type) => Widget<DebugAudioControl>(control =>
    {
        control.Type = type;
        return Section(
            title,
            Pattern(out control.ElementSource, info => RowButton(Readout(out info.TextInfo).Grow())
                .OnClick(control.OnButtonAudioClicked, info).As(out info.ButtonInfo)),
            List(SoundListHeight, out control.Container),
            Line(Caption("Chosen"), Readout(out control.TextSelected).Grow()),
            Stack(
                Line(Caption("Delay"), Entry("", "0", out control.TextDelay), Caption("Pitch"), Entry("", "1", out control.TextPitch)),
                Line(Command("Play", control.OnButtonPlayClicked, Tone.Jade))).As(out control.AudioControlRoot).Hidden(),
            Stack(
                Line(
                    Caption("Blend"), Entry("", "2", out control.TextBlendingTime),
                    SwitchedOn(CheckBox(Caption("Loop"))).As(out control.ToggleLoop)),
                Line(
                    Command("Play", control.OnButtonPlayClicked, Tone.Jade), Command("Pause", control.OnButtonPauseClicked),
                    Command("Resume", control.OnButtonResumeClicked), Command("Stop", control.OnButtonStopClicked, Tone.Red)))
            .As(out control.MusicControlRoot).Hidden());
    });

    /// <summary>
    /// Works for a check box as well as a switch, since it only needs the node's Toggle. The value
    /// is set without notice, so that building the panel doesn't count as a click by the user.
    /// </summary>
    private static Node SwitchedOn(Node toggle) => toggle.Do<Toggle>(control => control.SetWithoutNotify(true));

    /// <summary>
    /// Each number is the upper end of a slider that starts at 0, so Pan runs from 0 to 0.5 and
    /// Damping from 0 to 30.
    /// </summary>
    private static DebugCameraPanel CameraSpeeds() => SideForm<DebugCameraPanel>("Camera", panel =>
    [
        Hint("How the photo mode's camera answers fingers."),
        Dial("Pan", 0.5f, panel.OnPanSpeedValueChanged).As(out panel.PanSpeed),
        Dial("Twist", 4, panel.OnRotHValueChanged).As(out panel.RotH),
        Dial("Turn", 1, panel.OnRotVValueChanged).As(out panel.RotV),
        Dial("Zoom", 0.02f, panel.OnZoomValueChanged).As(out panel.Zoom),
        Dial("Damping", 30, panel.OnDampeningValueChanged).As(out panel.Dampening),
    ]);

    /// <summary>
    /// The slider and the input field both report to the dial, and the panel's handler is bound to
    /// the dial's own event. Binding the handler to the slider instead would leave typed values
    /// out.
    /// </summary>
    private static Node Dial(string caption, float max, Action<float> handler) => Widget<SliderValueUI>(dial =>
    {
        dial.EventValueChanged.Bind(handler);
        return Line(
            Caption(caption).Width(NumberWidth),
            SliderBar(0, max).Grow().OnSlide(dial.OnSliderValueChanged).As(out dial.Slider),
            Entry("").Width(CaptionWidth).Grow(0).OnType(dial.OnInputFieldValueChagned).As(out dial.InputField));
    });

    private static DebugDecorationPanel Decorations() => SideForm<DebugDecorationPanel>("Decorations", panel =>
    [
        Setting("Part", Choice(out panel.DropdownPart).Do<Dropdown>(parts => parts.ValueChanged.Bind(panel.OnPartChanged))),
        Setting("Decoration", Choice(out panel.DropdownData)),
        Setting("Applied id", Readout(out panel.TextCurrentEquip).Grow()),
        Line(Command("Put on", panel.OnButtonOnClicked, Tone.Jade), Command("Take off", panel.OnButtonOffClicked)),
    ]);

    /// <summary>
    /// Animation is built switched on, before its handler is attached; the shadow switch keeps the
    /// state that Switch gives it.
    /// </summary>
    private static DebugEffectSettingPanel Effects() => SideForm<DebugEffectSettingPanel>("Effects", panel =>
    [
        Setting("Shadows", Switch().OnToggle(panel.OnToggleShaodwClicked).As(out panel.ToggleShadow)),
        Setting("Animation", SwitchedOn(Switch()).OnToggle(panel.OnToggleRoleAniClicked).As(out panel.ToggleRoleAni)),
        Setting("Frame rate", Choice(out panel.DropDownFrameRate).OnChoose(panel.OnDropdownFrameRateChanged)),
    ]);

    /// <summary>
    /// The floating texts are the overlay, so numbers that rise where the window is are drawn over
    /// it and not behind it.
    /// </summary>
    private static DebugFloatTestPanel FloatingTexts() => SideForm<DebugFloatTestPanel>(
        "Floating texts",
        panel =>
        [
            Hint("Numbers rise from wherever the pointer is."),
            Line(Command("One", panel.OnButton1), Command("Ten", panel.OnButton10), Command("A hundred", panel.OnButton100)),
        ],
        panel => FloatTexts().As(out panel.FloatText));

    /// <summary>
    /// Borrows the button layout of the options, and passes in this panel's handler so that a click
    /// is answered here.
    /// </summary>
    private static DebugLocalizePanel Languages() => SideForm<DebugLocalizePanel>("Language", panel =>
    [
        Pattern(out panel.ButtonLanguageTemplate, button => OptionLayouts.LanguageButton(button, panel.OnButtonLanguageClicked)),
        Grid(2, Theme.ButtonHeight).As(out panel.LanguageButtonRoot),
    ]);
}
