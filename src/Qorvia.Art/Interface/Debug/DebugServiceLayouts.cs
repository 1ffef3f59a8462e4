/*
 * Builds the debug panels for sign-in, backup, friends, purchases, network requests and photos.
 * The catalog stores the building methods, and each layout fills the fields of the panel it is
 * given and binds buttons to its methods. Larger panels are split into helpers, which receive the
 * panel, or hand controls back through out parameters as Json does. Purchases and photos also nest
 * a widget whose component has fields of its own, separate from those of the panel around it.
 */
namespace Qorvia.Art;

/// <summary>The debug panels that drive the outside services.</summary>
internal sealed class DebugServiceLayouts : DebugKit, IResourceSet
{
    /// <summary>
    /// Lists, text areas and the photo preview get fixed heights, so their content doesn't change
    /// the size of the window.
    /// </summary>
    private const float ListHeight = 480;
    private const float JsonHeight = 300;
    private const float PreviewHeight = 340;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(DebugAuthPanel.Name, SignIn);
        catalog.Add(DebugDatabasePanel.Name, Backup);
        catalog.Add(DebugFacebookPanel.Name, Friends);
        catalog.Add(DebugIapPanel.Name, Purchases);
        catalog.Add(DebugNetworkPanel.Name, Network);
        catalog.Add(DebugPhotoPanel.Name, PhotoTest);
    }

    private static DebugAuthPanel SignIn() => Form<DebugAuthPanel>("Sign-in", panel => [Halves(User(panel), SignInControls(panel))]);

    /// <summary>
    /// The picture is added after the icon and fills the same hollow, so a loaded portrait covers
    /// the icon.
    /// </summary>
    private static Node User(DebugAuthPanel panel) => Section(
        "User",
        Box(Icon("Profile"), Picture().Fill(Theme.GapTiny).As(out panel.ImageProfilePicture)).On(Surfaces.Well).Size(Theme.IconLarge),
        Readout(out panel.TextUserName),
        Readout(out panel.TextUserId),
        Readout(out panel.TextIsAnonymous),
        Readout(out panel.TextProvider),
        Readout(out panel.TextEmailVerified),
        Readout(out panel.TextEmail),
        Readout(out panel.TextPhotoUrl),
        Readout(out panel.TextAuthType));

    /// <summary>
    /// Some captions differ from the handlers they call: "Sign in by profile" runs
    /// OnButtonFacebookClicked, and "Check dependencies" runs OnButtonInitializeClicked. Search by
    /// handler when tracing a button.
    /// </summary>
    private static Node SignInControls(DebugAuthPanel panel) => Stack(
        Section(
            "By e-mail",
            Line(Entry("Address", out panel.InputFieldEmail)),
            Line(Entry("Password", out panel.InputFieldPassword).Do<InputField>(input => input.IsPassword = true)),
            Line(Command("Sign in", panel.OnButtonLoginClicked, Tone.Jade), Command("New user", panel.OnButtonNewUser))),
        Section(
            "Account",
            Line(
                Command("Sign in by profile", panel.OnButtonFacebookClicked, Tone.Jade),
                Command("Sign out", panel.OnButtonSignOut, Tone.Red)),
            Line(Command("Check backup", panel.OnButtonCheckBackup), Command("Automatic save", panel.OnButtonAutoSave)),
            Line(Command("Check dependencies", panel.OnButtonInitializeClicked))));

    /// <summary>
    /// FunctionRoot is the whole line with the uid, Save and Load, so the panel can show or hide
    /// the three together. The mask is the overlay and therefore covers the entire window, not just
    /// that line.
    /// </summary>
    private static DebugDatabasePanel Backup() => SideForm<DebugDatabasePanel>(
        "Backup",
        panel =>
        [
            Section(
                "This device's player",
                Chinese(out panel.TextUid),
                Chinese(out panel.TextTempleLevel),
                Chinese(out panel.TextCoin),
                Chinese(out panel.TextDiamond),
                Chinese(out panel.TextPlayedTime),
                Chinese(out panel.TextBackupTime)),
            Command("Admin mode", panel.OnButtonAdminMode).As(out panel.ButtonAdminMode),
            Chinese(out panel.TextAdminMode),
            Line(Entry("Uid", out panel.InputFieldUid), Command("Save", panel.OnButtonSave), Command("Load", panel.OnButtonLoad))
                .As(out panel.FunctionRoot),
        ],
        panel => Dimmer().As(out panel.LoadFrontMask));

    /// <summary>A readout whose words are Chinese in every language.</summary>
    private static Node Chinese(out Text text) => Readout(out text).Do<Text>(shown => shown.Script = FontScript.TraditionalChinese);

    /// <summary>
    /// List gives out the inner column that holds the lines, while As takes the ScrollRect of the
    /// list around it; the two fields refer to different levels. The hint is added to the list
    /// itself and not to that column, so it isn't one of the lines.
    /// </summary>
    private static DebugFacebookPanel Friends() => SideForm<DebugFacebookPanel>("Friends", panel =>
    [
        Pattern(out panel.ElementTemplate, _ => ListLine()),
        List(Theme.IconHuge, out panel.FirendContentRoot).As(out panel.ScrollRect)
            .Add(Hint("The answers are written to the log.").Fill(Theme.GapLarge)),
        Line(Command("Friends in the game", panel.OnButtonFriendsInGame), Command("Friends to invite", panel.OnButtonFriendsInvitable)),
    ]);

    /// <summary>
    /// A click on a row passes its item to the panel. The detail view on the right is a widget of
    /// its own, stored in BuyUi, through which the panel reaches the product's fields.
    /// </summary>
    private static DebugIapPanel Purchases() => Form<DebugIapPanel>("Purchases", panel =>
    [
        Pattern(out panel.ShopItemTemplate, item => RowButton(
                Icon().As(out item.ImageIcon), Readout(out item.TextName).Grow(), Readout(out item.TextPrice))
            .OnClick(panel.OnShopItemClicked, item)),
        Halves(List(ListHeight, out panel.ContentRoot), Widget<DebugIapBuyUI>(detail => Product(panel, detail)).As(out panel.BuyUi)),
        Line(Command("Confirm the pending purchase", panel.OnButtonIapVerify)),
    ]);

    /// <summary>
    /// Only the inner tile is hidden. The outer box stays, so the right half keeps its place before
    /// a product is chosen, and the view's component doesn't sit on the hidden node. The fields
    /// belong to the detail view, but the buy button calls the panel.
    /// </summary>
    private static Node Product(DebugIapPanel panel, DebugIapBuyUI detail) => Box(
        Tile(
            Icon(Theme.IconLarge).As(out detail.ImageIcon),
            Label().Heading().OneLine().As(out detail.TextName),
            Label().Soft().Grow().As(out detail.TextDesc),
            Label().As(out detail.TextPrice),
            JadeButton(Literal("Buy")).OnClick(panel.OnBuyShopItemClicked).As(out detail.ButtonBuy))
        .As(out detail.UIRoot).Hidden());

    /// <summary>
    /// Route is read through its shown Text, and Grow(3) gives it a larger share of the line than
    /// the Send button. Readouts keep to one line, so wrapping is turned on again for the outcome,
    /// which may be a long message.
    /// </summary>
    private static DebugNetworkPanel Network() => Form<DebugNetworkPanel>("Network", panel =>
    [
        Setting("Server", Readout(out panel.TextServer).Grow()),
        Setting("Route", Entry("", "", out panel.TextRoute).Grow(3), Command("Send", panel.OnButtonSendClicked, Tone.Jade)),
        Halves(
            Json("Request", out panel.InputSendJson, out panel.TextSendJson),
            Json("Answer", out panel.InputReceiveJosn, out panel.TextReceiveJson)),
        Setting("Outcome", Readout(out panel.TextError).Grow().Do<Text>(text => text.Wrap = true)),
        Setting("Server time, ms", Readout(out panel.TextServerElapsed).Grow()),
    ]);

    /// <summary>
    /// Gives out both the input field and the Text inside it. The input must be assigned first,
    /// because the text is taken from it; the "!" relies on TextArea having set the text component.
    /// </summary>
    private static Node Json(string title, out InputField input, out Text text)
    {
        var section = Section(title, TextArea(JsonHeight).As(out input));
        text = input.TextComponent!;
        return section;
    }

    /// <summary>
    /// The entry captioned "Title" is stored in InputUrl.
    /// </summary>
    private static DebugPhotoPanel PhotoTest() => SideForm<DebugPhotoPanel>("Photo", panel =>
    [
        Widget<TakePhotoUI>(Preview).As(out panel.TakePhotoUi),
        Setting("Subject", Entry("", out panel.InputSubject)),
        Setting("Message", Entry("", out panel.InputMessage)),
        Setting("Title", Entry("", out panel.InputUrl)),
        Line(
            Command("Take photo", panel.OnButtonTakePhotoClicked, Tone.Jade),
            Command("Share", panel.OnButtonShareClicked),
            Command("Post", panel.OnButtonFbShareClicked)),
    ]);

    /// <summary>
    /// The watermark is only a sprite given to the component, and no node here shows it. The order
    /// of the children is the order of layers: icon, photo, flash, mask. The last three start
    /// hidden, and the mask's clear tint lets it cover the preview without darkening it.
    /// </summary>
    private static Node Preview(TakePhotoUI capture)
    {
        capture.Watermark = IconSprite("Watermark");
        return Box(
                Icon("Camera", Theme.IconLarge),
                Picture().Fill(Theme.GapSmall).As(out capture.ImagePhoto).Hidden(),
                Picture(Surfaces.Rounded).With(new DotweenUI(), out capture.ImageFlash).Hidden(),
                Dimmer().Tint(Color.Clear).As(out capture.FrontMask).Hidden())
            .On(Surfaces.Well).Height(PreviewHeight);
    }
}
