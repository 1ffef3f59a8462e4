namespace Qorvia.Art;

// Buttons are rows that are as wide as their content needs. Bind them with OnClick.
public abstract partial class UiKit
{
    protected const string SelectedMark = "Selected";
    private const string NewMark = "New";
    private const float WidestButton = 620;

    /// <summary>The action that spends or confirms.</summary>
    public static Node JadeButton(params ReadOnlySpan<Node> content) => ToneButton(Tone.Jade, content);

    public static Node RedButton(params ReadOnlySpan<Node> content) => ToneButton(Tone.Red, content);

    public static Node GoldButton(params ReadOnlySpan<Node> content) => ToneButton(Tone.Gold, content);

    public static Node PaperButton(params ReadOnlySpan<Node> content) => ToneButton(Tone.Paper, content);

    public static Node ToneButton(Tone tone, params ReadOnlySpan<Node> content) =>
        Slab(Row(content), tone).Height(Theme.ButtonHeight).MinWidth(Theme.ButtonWidth);

    /// <summary>A button for list rows and tight corners.</summary>
    public static Node SmallButton(Tone tone, params ReadOnlySpan<Node> content) =>
        Slab(Row(content).Small().Gap(Theme.GapTiny), tone).Height(Theme.SmallButtonHeight).MinWidth(Theme.SmallButtonWidth);

    /// <summary>A jade button that says what it does above what that costs.</summary>
    public static Node PriceButton(Node caption, Node price) =>
        Slab(Column(caption.Small().OneLine(), price).Gap(0), Tone.Jade).Height(Theme.PriceButtonHeight).MinWidth(Theme.ButtonWidth);

    /// <summary>An amount beside its currency's icon.</summary>
    public static Node Price(Node icon, Node amount) =>
        Row(icon.Size(Theme.IconSmall), amount.OneLine()).Named(nameof(Price)).Gap(Theme.GapTiny);

    /// <summary>An icon of the atlas on a disc in a gold ring.</summary>
    public static Node RoundButton(string icon, Tone? tone = null, float size = Theme.RoundButtonSize) =>
        RoundButton(Icon(icon), tone, size);

    public static Node RoundButton(Node icon, Tone? tone = null, float size = Theme.RoundButtonSize)
    {
        const float IconShare = 0.62f;
        var lip = Theme.ButtonTravel * size / Theme.RoundButtonSize;
        var face = Row(icon.Size(size * IconShare)).Pad(new Edges(0, 0, 0, lip));
        tone ??= Tone.Paper;
        return Pressable(face, ButtonSkin.Round(tone), tone).Size(size);
    }

    /// <summary>A small round button with one of the theme's own signs, such as an arrow or a plus.</summary>
    public static Node SignButton(Sprite sign, Tone? tone = null) =>
        RoundButton(Icon(sign).Tint((tone ??= Tone.Red).Text), tone, Theme.SmallRoundButtonSize);

    public static Node CloseButton() => SignButton(Ornaments.Close).Named("ButtonClose");

    /// <summary>A red strip whose tabs share its width.</summary>
    public static Node TabBar(params ReadOnlySpan<Node> tabs) =>
        Row(tabs).Named(nameof(TabBar)).On(Surfaces.Lacquer).Gap(Theme.GapTiny).Pad(Theme.GapSmall).Height(Theme.TabBarHeight);

    /// <summary>A tab of a <see cref="TabBar"/>, with the hidden marks "Selected" and "New".</summary>
    public static Node Tab(params ReadOnlySpan<Node> content) => Skinned(
        Row(Mark(Surfaces.ChosenTab).With(new ChosenTabFace())).Add(content).Add(Badge().Named(NewMark).Hidden())
            .Toned(Tone.Red).Pad(Theme.GapSmall, 2).Grow(),
        ButtonSkin.Tab).Named(nameof(Tab));

    /// <summary>A <see cref="Tile"/> that can be chosen, with the hidden marks "Selected" and "New".</summary>
    public static Node TileButton(params ReadOnlySpan<Node> children) => Choosable(Tile(children));

    /// <summary>A <see cref="TileButton"/> whose children stand side by side: a list's line, or a tab that lies on paper.</summary>
    public static Node RowButton(params ReadOnlySpan<Node> children) => Choosable(Row(children).Pad(new Edges(16, 8, 16, 12)));

    /// <summary>
    /// A <see cref="Widget"/> for a page button, whose button, marks and grey look come from the tab or tile that the
    /// layout gives.
    /// </summary>
    public static Node PageWidget<T>(Func<T, Node> layout) where T : BasePageButton, new() => Widget<T>(page =>
    {
        var node = layout(page).Greyable(out var grey).As(out page.Button);
        page.Image ??= page.Button?.Image;
        page.ImageSelected ??= page.Button?.Transform.Find(SelectedMark)?.Get<Image>();
        page.ImageNew ??= page.Button?.Transform.Find(NewMark)?.Get<Image>();
        page.BwEffect ??= grey;
        grey.Excludes.AddRange(new[] { page.ImageSelected, page.ImageNew }.OfType<Image>());
        return node;
    });

    /// <summary>Makes any node a button with the given looks.</summary>
    public static Node Skinned(Node node, ButtonSkin skin) => node.Named(nameof(Button)).On(skin.Rest)
        .With(new Button { HighlightedSprite = skin.Hover, PressedSprite = skin.Pressed, DisabledSprite = skin.Disabled });

    private static Node Choosable(Node node) =>
        Skinned(node.Add(Mark(Surfaces.Selection), Badge().Named(NewMark).Hidden()), ButtonSkin.Tile).With(new ClickFeedback());

    private static Node Mark(Sprite sprite) => Picture(sprite).Named(SelectedMark).Fill().Hidden();

    private static Node Slab(Node content, Tone tone) => Pressable(content, ButtonSkin.Of(tone), tone)
        .Pad(new Edges(Theme.Gap + 2, 4, Theme.Gap + 2, 4 + Theme.ButtonLip)).MaxWidth(WidestButton).Hug();

    private static Node Pressable(Node content, ButtonSkin skin, Tone tone)
    {
        var face = new ButtonFace { Edge = tone.Edge };
        return Skinned(content.Toned(tone), skin).With(face).With(new ClickFeedback()).Do<Button>(button => button.StateShown.Bind(face.Show));
    }
}
