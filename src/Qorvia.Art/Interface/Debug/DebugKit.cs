namespace Qorvia.Art;

/// <summary>The pieces that the debug panels' forms are written in. Their texts are plain English.</summary>
public abstract class DebugKit : UiKit
{
    protected const float LineHeight = 64;
    protected const float NumberWidth = 130;
    protected const float CaptionWidth = 210;

    private const float SideWidth = 760;

    /// <summary>Above every panel, and below the list of an open drop-down.</summary>
    private const int TesterOrder = 20_000;

    /// <summary>A wide window over the dimmed scene. It opens and closes at once.</summary>
    /// <param name="overlay">What lies over the window.</param>
    public static T Form<T>(string title, Func<T, Node[]> rows, Func<T, Node>? overlay = null) where T : BaseDebugUiPanel, new() =>
        Framed(title, rows, overlay, window => [Dimmer(), window.Width(Theme.WideWindowWidth)]);

    /// <summary>A narrow window at the right, for a panel whose effect on the scene is to be watched.</summary>
    public static T SideForm<T>(string title, Func<T, Node[]> rows, Func<T, Node>? overlay = null) where T : BaseDebugUiPanel, new() =>
        Framed(title, rows, overlay, window => [window.Width(SideWidth).At(Align.Right, Theme.IconMedium, -Theme.GapLarge)]);

    /// <summary>A test scene's controls, on a card at the top of the screen that lies over every panel.</summary>
    public static Node TesterCard(string title, params ReadOnlySpan<Node> rows) =>
        Card(Heading(title)).Add(rows).Width(SideWidth).At(Align.Top, y: Theme.ScreenMargin)
            .With(new Canvas { OverrideSorting = true, SortingOrder = TesterOrder }).With(new PointerReceiver());

    /// <summary>Rows on a tile, under a heading.</summary>
    public static Node Section(string title, params ReadOnlySpan<Node> rows) =>
        Tile(Heading(title)).Add(rows).Named(title).Aligned(Align.Top);

    /// <summary>Equally wide parts side by side.</summary>
    public static Node Halves(Node left, Node right) => Row(left.Width(0).Grow(), right.Width(0).Grow());

    /// <summary>Parts one under the other, from the top.</summary>
    public static Node Stack(params ReadOnlySpan<Node> parts) => Column(parts).Aligned(Align.Top);

    /// <summary>Controls side by side.</summary>
    public static Node Line(params ReadOnlySpan<Node> controls) => Row(controls).Left().Height(LineHeight);

    /// <summary>Controls behind a caption.</summary>
    public static Node Setting(string caption, params ReadOnlySpan<Node> controls) =>
        Line(Caption(caption).Width(CaptionWidth)).Add(controls).Named(caption);

    public static Node Caption(string text) => Literal(text).Soft().Left().OneLine();

    /// <summary>A sentence that explains a panel.</summary>
    public static Node Hint(string text) => Literal(text).Soft();

    /// <summary>A text that code fills, shown as it is.</summary>
    public static Node Readout(out Text text) => Label().Small().Left().OneLine().Do<Text>(shown => shown.RichText = false).As(out text);

    /// <summary>A button that shares what is left of its line.</summary>
    public static Node Command(string caption, Action handler, Tone? tone = null) =>
        SmallButton(tone ?? Tone.Paper, Literal(caption).OneLine()).OnClick(handler).Height(LineHeight).MinWidth(0).Grow();

    /// <summary>The <see cref="Command"/> that leaves a test scene.</summary>
    public static Node BackToTown() => Widget<SceneExit>(exit => Command("Back to town", exit.OnButtonExitClicked, Tone.Red));

    /// <summary>An input field that shares what is left of its line, and shows its hint while it is empty.</summary>
    public static Node Entry(string hint, string value = "") => TextField(Literal(hint).OneLine()).Small().Height(LineHeight)
        .MinWidth(NumberWidth).Grow().Do<InputField>(input => input.SetWithoutNotify(value));

    public static Node Entry(string hint, out InputField input) => Entry(hint).As(out input);

    /// <summary>An input field that is read through the text that it shows.</summary>
    public static Node Entry(string hint, string value, out Text text)
    {
        var entry = Entry(hint, value);
        text = entry.Find<InputField>().TextComponent!;
        return entry;
    }

    public static Node Choice(out Dropdown dropdown) => DropdownField().Small().Height(LineHeight).Grow().As(out dropdown);

    /// <summary>A column that scrolls in a hollow.</summary>
    public static Node List(float height, out SceneObject root) =>
        Well(ScrollColumn(Column().Gap(Theme.GapTiny).As(out root))).Height(height);

    /// <summary>A list's line that is only read.</summary>
    public static Node ListLine(params ReadOnlySpan<Node> cells) =>
        Line(cells).On(Surfaces.Tile).Pad(new Edges(Theme.Gap, 0, Theme.Gap, 4));

    /// <summary>What a list's elements are copied from. It lies inside its panel, so that its handlers follow the panel's copy.</summary>
    public static Node Pattern<T>(out T field, Func<T, Node> layout) where T : Component, new() =>
        Widget(layout).Named(typeof(T).Name).As(out field).Hidden();

    private static Node Heading(string title) => Literal(title).Small().Left().OneLine().Tint(Theme.Red);

    private static T Framed<T>(string title, Func<T, Node[]> rows, Func<T, Node>? overlay, Func<Node, Node[]> place)
        where T : BaseDebugUiPanel, new() => Panel<T>(panel =>
        {
            var window = place(Window(Literal(title), panel.OnButtonCloseClicked, rows(panel)).Gap(Theme.GapSmall));
            return overlay is null ? window : [.. window, overlay(panel)];
        });
}
