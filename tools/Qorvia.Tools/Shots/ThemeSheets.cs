/*
 * Builds sample layouts out of the kit's pieces, for pictures of the theme. Each public layout
 * method returns a tree of nodes, and Show puts such a tree on a canvas in the scene. The link
 * between layout and state is the name: States names each copy of a piece after a ControlState,
 * and HoldStates, called on the finished canvas, reads the names back and puts the controls into
 * those states. Renaming a piece therefore changes how it is shown.
 */
namespace Qorvia.Tools;

/// <summary>Sample layouts that show off the theme. A control named after a state is held in it.</summary>
internal sealed class ThemeSheets : UiKit
{
    /// <summary>
    /// Languages makes a card from each entry, and Widgets lists the names in its dropdown. The
    /// colour tags differ in case, and the first has eight digits instead of six, so the cards also
    /// show how text copes with each form.
    /// </summary>
    public static readonly (FontScript Script, string Name, string Action, string Story)[] Samples =
    [
        (FontScript.TraditionalChinese, "繁體中文", "升級", "廟口的茶館開張了！每秒可賺<Color=#23795FFF>1.500A</Color>金幣，「芝麻」也來了。"),
        (FontScript.SimplifiedChinese, "简体中文", "升级", "庙口的茶馆开张了！每秒可赚<color=#23795F>1.500A</color>金币，“芝麻”也来了。"),
        (FontScript.Latin, "English", "Level up", "The tea house is open! It earns <COLOR=#23795F>1.500A</COLOR> a second… and the cat’s here."),
        (FontScript.Japanese, "日本語", "レベルアップ", "お茶屋さんがオープン！毎秒<color=#23795F>1.500A</color>コイン入ります。「ゴマ」も来たよ。"),
        (FontScript.Korean, "한국어", "레벨 업", "찻집이 문을 열었어요! 초당 <color=#23795F>1.500A</color> 코인을 벌고, 고양이도 왔어요."),
        (FontScript.Latin, "Español", "Subir de nivel", "¡La casa de té abrió! Gana <color=#23795F>1.500A</color> por segundo, y también llegó el gato."),
        (FontScript.Latin, "Français", "Améliorer", "Le salon de thé est ouvert ! Il gagne <color=#23795F>1.500A</color> par seconde, de « bon cœur »."),
        (FontScript.Latin, "Deutsch", "Stufenaufstieg", "Das Teehaus ist geöffnet! Es bringt <color=#23795F>1.500A</color> pro Sekunde. Grüße von „Sesam“."),
    ];

    /// <summary>Puts a layout on a canvas of its own.</summary>
    public static SceneObject Show(Func<Node> layout) => Templates.Build(
        () => Box(layout()).With(new Canvas()).With(new CanvasScaler { ReferenceResolution = Theme.DesignSize }).Owner).Clone();

    /// <summary>
    /// Drives the controls through their own pointer methods, so they show the look that real input
    /// gives them. It needs the built canvas that Show returns, not the nodes of a layout.
    /// </summary>
    public static void HoldStates(SceneObject canvas)
    {
        foreach (var control in canvas.GetAllInChildren<Selectable>())
        {
            // A name that is no state, such as "Claim", fails to parse and leaves the enum's zero
            // value. The result can be ignored because such controls are then treated like those
            // named after that value.
            Enum.TryParse(control.Name, out ControlState state);
            control.Interactable = state != ControlState.Disabled;
            // A pressed control passes through here too, since a pointer has to be over a control
            // before it can go down on it.
            if (state is ControlState.Hover or ControlState.Pressed)
            {
                control.OnPointerEnter(default);
            }

            // No pointer-up follows, so the press lasts until the picture is taken. Fields are
            // also focused and dropdowns opened; for other controls both casts give null and
            // nothing more happens.
            if (state == ControlState.Pressed)
            {
                control.OnPointerDown(default);
                (control as InputField)?.Focus();
                (control as Dropdown)?.Open();
            }
        }
    }

    /// <summary>
    /// Where the lambda takes the state, the piece carries its name as a caption; where it takes
    /// "_", the state is only in the node's name. The tab bar cannot go through States, because its
    /// tabs share one bar with an extra, chosen tab, so it names them itself.
    /// </summary>
    public static Node Pieces() => Column(
            States(state => JadeButton(Literal(state))),
            States(state => RedButton(Literal(state))),
            States(state => GoldButton(Icon("Video", Theme.IconSmall), Literal(state))),
            States(state => PaperButton(Literal(state))),
            States(state => PriceButton(Literal(state), Price(Icon("Coin"), Literal("128.500B")))),
            Row(States(_ => RoundButton("Options")), States(_ => RoundButton("Gift", Tone.Red)), States(_ => CloseButton())),
            States(state => RowButton(Icon("TabStore"), Literal(state)).Width(Theme.ButtonWidth)),
            TabBar([.. Enum.GetNames<ControlState>().Select(state => Tab(Literal(state)).Named(state)),
                Chosen(Tab(Literal("Selected")))]),
            Row([.. new[] { Tone.Jade, Tone.Red, Tone.Gold, Tone.Paper, Tone.Stone }.Select(tone => Chip(tone, Literal(tone.Name))),
                SmallButton(Tone.Jade, Literal("Small")), Ribbon(Literal("Ribbon")),
                Plate(Icon("Coin", Theme.IconSmall), Literal("19.641I"))]))
        .Tint(Theme.Paper).Pad(Theme.ScreenMargin);

    /// <summary>
    /// Values are chosen to show the extremes: bars at 3, 40 and 100 percent, and switches that are
    /// on for Hover and Disabled but off for the other states. Only the pressed text field holds
    /// text, so the others show how an empty one looks. The greyscale icon gets a material of its
    /// own.
    /// </summary>
    public static Node Widgets() => Column(
            States(state => TextField(Literal(state)).Width(Theme.ButtonWidth).Do<InputField>(input => input.Value = state == "Pressed" ? "Tea" : "")),
            States(_ => SliderBar().Do<Slider>(slider => slider.Value = 0.6f).Width(Theme.ButtonWidth)),
            Row(States(state => Switch().Do<Toggle>(toggle => toggle.IsOn = state is "Hover" or "Disabled")),
                CheckBox(Literal("Off")), CheckBox(Literal("On")).Do<Toggle>(toggle => toggle.IsOn = true)).Gap(Theme.GapLarge),
            Row(Bar(0.03f, Tone.Jade), Bar(0.4f, Tone.Gold), Bar(1, Tone.Red)),
            Divider(),
            States(_ => DropdownField([.. Samples.Select(sample => sample.Name)])),
            Row(Icon("TabTemple", Theme.IconLarge).Do<Image>(image => image.Material = new Material(Shading.UiGreyscale)),
                Icon(Surfaces.Ring, Theme.IconLarge).Tint(Theme.Jade)
                    .Do<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Radial, 0.7f)),
                TextArea(Theme.IconHuge).Width(Theme.ButtonWidth).Do<InputField>(input => input.Value = "Several lines\nof plain text"),
                Spacer()).Grow())
        .Gap(Theme.GapLarge).Tint(Theme.Paper).Pad(Theme.ScreenMargin * 2);

    /// <summary>
    /// InScript wraps the whole card, so the ribbon, the story, the field and the button all take
    /// the sample's script.
    /// </summary>
    public static Node Languages() => Grid(4, Theme.TallWindowHeight * 0.56f, [.. Samples.Select(sample => InScript(sample.Script, Card(
            Ribbon(Literal(sample.Name)),
            Literal(sample.Story).Aligned(Align.TopLeft).Grow(),
            TextField().Do<InputField>(input => input.Value = sample.Name),
            JadeButton(Literal(sample.Action)).MinWidth(0).Stretched())))])
        .Aligned(Align.Center).Tint(Theme.Water).Pad(Theme.Gap);

    /// <summary>
    /// The size belongs to the window, not to the box, which also holds the scenery and the dimmer
    /// behind it. Select hands Mission each row's index, and with it the row's progress and whether
    /// its button can be used.
    /// </summary>
    public static Node SampleWindow() => Box(Scenery("Street"), Dimmer(), Window(Literal("Missions"), onClose: Layouts.Flush,
            TabBar(Chosen(Tab(Icon("Missions", Theme.IconSmall), Literal("Daily"))),
                Tab(Icon("Achievements", Theme.IconSmall), Literal("Achievements"))),
            Well(ScrollColumn(Column([.. new[] { "Daily_Taps", "Daily_Photo", "Daily_Oracle", "Daily_Time" }.Select(Mission)]))).Grow(),
            Row(PaperButton(Literal("Later")), JadeButton(Literal("Claim all"))).Gap(Theme.GapLarge))
        .Size(Theme.WideWindowWidth, Theme.TallWindowHeight));

    /// <summary>
    /// The plates, the round buttons and the card are pinned to the top of the screen, apart from
    /// the sheet with its tiles and tabs. ShopTile and PageTab both choose index 1, so the second
    /// tile and the "Store" tab appear selected.
    /// </summary>
    public static Node OverTheTown() => Box(
        Scenery("Harbour"),
        Column(Plate(Icon("Coin"), Literal("128.500B").Heading()), Plate(Icon("Diamond", Theme.IconSmall), Literal("45"))).Left()
            .At(Align.TopLeft, Theme.ScreenMargin, Theme.ScreenMargin),
        Row(RoundButton("Missions").Add(Badge()), RoundButton("Camera"), RoundButton("Options"))
            .At(Align.TopRight, Theme.ScreenMargin, Theme.ScreenMargin),
        Card(Literal("Welcome back").Heading(), Divider(), Literal("The cat kept your coins warm.").Soft())
            .At(Align.Top, y: Theme.IconHuge),
        Sheet(
            Row(Well(ScrollRow(Row([.. Enumerable.Range(0, 9).Select(ShopTile)]))).Grow(),
                Column(Literal("Tea house").Heading(), Bar(0.4f, Tone.Gold).Grow(0),
                    PriceButton(Literal("Level up"), Price(Icon("Coin"), Literal("2.250B"))))
                    .Width(Theme.ButtonWidth * 1.3f)).Gap(Theme.GapLarge).Grow(),
            TabBar([.. new[] { "Temple", "Store", "Resident", "Shop", "Decoration" }.Select(PageTab)])));

    /// <summary>
    /// Calls the piece once per state, so every state has a control of its own. The node returned
    /// must be the one that carries the control, because HoldStates looks at the control's own
    /// name.
    /// </summary>
    private static Node States(Func<string, Node> piece) =>
        Row([.. Enum.GetNames<ControlState>().Select(state => piece(state).Named(state))]);

    /// <summary>
    /// The fill is found as the first child of the progress bar, so this relies on the order in
    /// which the bar is built. The caption is rounded: an amount of 1/3 reads "33 / 100".
    /// </summary>
    private static Node Bar(float amount, Tone tone) =>
        ProgressBar(out _, tone, Literal($"{amount * 100:0} / 100")).Grow()
            .Do<Image>(bar => bar.Transform.GetChild(0).Get<Image>()!.FillAmount = amount);

    /// <summary>
    /// Works only on pieces that have a child named "Selected", which is switched on in place; the
    /// same node comes back, so that calls can be nested.
    /// </summary>
    private static Node Chosen(Node piece)
    {
        piece.Rect.Find("Selected")!.Owner.SetActive(true);
        return piece;
    }

    /// <summary>
    /// Reaches only the texts that are under the node at the time of the call, so it has to come
    /// after the content is complete.
    /// </summary>
    public static Node InScript(FontScript script, Node node)
    {
        node.Owner.GetAllInChildren<Text>().ForEach(text => text.Script = script);
        return node;
    }

    /// <summary>
    /// The bar falls from full to a half, a third and a quarter down the four rows. Buttons after
    /// the first are named "Disabled", which is what makes HoldStates switch them off.
    /// </summary>
    private static Node Mission(string icon, int index) => RowButton(
        Icon(icon, Theme.IconLarge - Theme.Gap),
        Column(Literal("Tap the town 100 times").Left(), Bar(1f / (index + 1), Tone.Jade).Grow(0)).Grow(),
        Chip(Tone.Paper, Icon("Diamond", Theme.IconTiny), Literal("×5")),
        SmallButton(Tone.Gold, Literal("Claim")).Named(index > 0 ? nameof(ControlState.Disabled) : "Claim")).Gap(Theme.Gap);

    private static Node ShopTile(int index)
    {
        // Each picture kind has three numbered icons: index 4 gives 4 / 3 = 1 and 4 % 3 + 1 = 2,
        // so "Shop_Diamond2". The nine tiles use each kind three times.
        var icon = $"Shop_{(index / 3) switch { 0 => "Coin", 1 => "Diamond", _ => "Token" }}{index % 3 + 1}";
        var tile = TileButton(Icon(icon, Theme.IconLarge), Literal("Lucky purse").Small(), Chip(Tone.Jade, Literal("Lv. 12")))
            .Width(Theme.SmallButtonWidth);
        return index == 1 ? Chosen(tile) : tile;
    }

    private static Node PageTab(string page, int index)
    {
        // The page's name serves as caption and, after "Tab", as the icon's name, so a new page
        // needs an icon to match.
        var tab = Tab(Icon("Tab" + page, Theme.IconMedium - Theme.GapSmall), Literal(page));
        return index == 1 ? Chosen(tab) : tab;
    }
}
