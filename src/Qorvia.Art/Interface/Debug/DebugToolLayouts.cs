/*
 * Builds the debug panels for tutorials, scene switching and big number arithmetic, and four
 * panels that hold only a hint. The catalog gets a building method or a lambda for each, and the
 * layouts fill the fields of the panel or widget they are given. The calculator is made of
 * repeated BigNumber widgets, each with its own input and readouts.
 */
namespace Qorvia.Art;

/// <summary>The debug panels for tutorials, scenes and big numbers, and the empty ones.</summary>
internal sealed class DebugToolLayouts : DebugKit, IResourceSet
{
    /// <summary>
    /// The big number line is a template and not a panel, so it is listed by its Path. The empty
    /// panels need lambdas because their shared method takes a title.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(DebugTutorialPanel.Name, Tutorials);
        catalog.Add(DebugSwitchScenePanel.Name, SceneSwitch);
        catalog.Add(DebugKcimalPanel.Name, BigNumbers);
        catalog.Add(DebugKcimalUI.Path, BigNumberLine);
        catalog.Add(DebugFunctionPanel.Name, () => Empty<DebugFunctionPanel>("Functions"));
        catalog.Add(DebugStoragePanel.Name, () => Empty<DebugStoragePanel>("Storage"));
        catalog.Add(DebugTestPanel.Name, () => Empty<DebugTestPanel>("Test"));
        catalog.Add(DebugTest2Panel.Name, () => Empty<DebugTest2Panel>("Test 2"));
    }

    /// <summary>
    /// Ignores the panel it is given, since there are no fields to fill. The type alone decides
    /// which panel is created, and Form's constraints are repeated because SideForm demands them.
    /// </summary>
    private static T Empty<T>(string title) where T : BaseDebugUiPanel, new() =>
        SideForm<T>(title, _ => [Well(Hint("This panel is kept empty for experiments."))]);

    private static DebugTutorialPanel Tutorials() => SideForm<DebugTutorialPanel>("Tutorial", panel =>
    [
        Pattern(out panel.ElementTemplate, line => ListLine(Readout(out line.TextState).Grow())),
        Column().Gap(Theme.GapTiny).As(out panel.ContentRoot),
    ]);

    /// <summary>
    /// The scene names are copied into the panel's own list before its controls are built.
    /// </summary>
    private static DebugSwitchScenePanel SceneSwitch() => SideForm<DebugSwitchScenePanel>("Scenes", panel =>
    {
        panel.SceneList = [.. Scenes.Names];
        return
        [
            Line(Choice(out panel.DropdownScene)),
            Line(Command("Switch", panel.OnButtonSwitchClicked, Tone.Jade).As(out panel.ButtonSwitch)),
        ];
    });

    private static DebugKcimalPanel BigNumbers() =>
        Form<DebugKcimalPanel>("Big numbers", panel => [Widget<KcimalCalculatorUI>(Calculator).As(out panel.KcimalCalculator)]);

    /// <summary>
    /// Operands and results use the same widget, so a result line has an input field too. The
    /// calculator's handlers reach each number through the widget stored in its field.
    /// </summary>
    private static Node Calculator(KcimalCalculatorUI calculator) => Stack(
        Section(
            "Conversion",
            Setting(
                "Digits",
                Entry("", out calculator.InputBigInt).Grow(2),
                Command("To big number", calculator.OnButtonToBigNumClicked),
                Command("To digits", calculator.OnButtonToBigIntClicked)),
            BigNumber("Big number").As(out calculator.BigNumConvert)),
        Section(
            "Power",
            Setting(
                "Base",
                Entry("", out calculator.InputPowLeft), Caption("Exponent"), Entry("", out calculator.InputPowRight),
                Command("Raise", calculator.OnButtonPowClicked)),
            BigNumber("Result").As(out calculator.BigNumPowResult)),
        Section(
            "Arithmetic",
            BigNumber("Left").As(out calculator.BigNumLeft),
            BigNumber("Right").As(out calculator.BigNumRight),
            Line(
                Command("Add", calculator.OnButtonAdditionClicked),
                Command("Subtract", calculator.OnButtonSubtractionClicked),
                Command("Multiply", calculator.OnButtonMultiplicationClicked),
                Command("Divide", calculator.OnButtonDivisionClicked),
                Command("Clear all", calculator.OnButtonResetClicked, Tone.Red)),
            BigNumber("Result").As(out calculator.BigNumResult))).Gap(Theme.GapTiny);

    /// <summary>
    /// Shows one number in several forms, read from left to right: the input, the number as text,
    /// then a number part times a power of 1000. For instance, 1,500,000 equals 1.5 × 1000 ^ 2.
    /// Typing is reported to this widget's own view, so the lines don't affect each other here.
    /// </summary>
    private static Node BigNumber(string caption) => Widget<BigNumInfoUI>(view => Setting(
        caption,
        Entry("").OnType(view.OnInputBigNumValueChanaged).As(out view.InputBigNum),
        Caption("="), Readout(out view.TextBigNum).Width(CaptionWidth),
        Caption("="), Readout(out view.TextNumPart).Width(CaptionWidth + Theme.IconMedium).Right(),
        Caption("× 1000 ^"), Readout(out view.TextKcimalPart).Width(Theme.IconMedium)));

    /// <summary>
    /// Unlike a Pattern, this line lies in no panel and is loaded from the catalog by itself.
    /// </summary>
    private static DebugKcimalUI BigNumberLine() => Template<DebugKcimalUI>(line => ListLine(
        Readout(out line.TextKcimalShort).Grow(),
        Readout(out line.TextKcimal).Grow(),
        Readout(out line.TextDouble).Width(NumberWidth),
        Readout(out line.TextReal).Width(NumberWidth)));
}
