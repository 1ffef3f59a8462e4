/*
 * Lays out the account page as a widget whose parts are stored in a DataBindUI, which also
 * receives the clicks. A header stands above two faces that share one box: an invitation to sign
 * in, and the cloud profile with its restore and back-up buttons. Two covers, for the user id and
 * for waiting, come last so that they lie over both faces when shown.
 */
namespace Qorvia.Art;

/// <summary>The account page, for the options to hold. It fills the room that it is given, from <see cref="MinSize"/> up.</summary>
internal sealed class AccountLayout : UiKit
{
    /// <summary>
    /// The page sets no size itself, so its holder has to keep to this.
    /// </summary>
    public static readonly Vector2 MinSize = new(600, 400);

    private const float PictureSize = 96;

    public static Node Page() => Widget<DataBindUI>(page => Box(
            Column(
                Row(
                    Icon("Cloud", Theme.IconSmall),
                    Label("Account_Title").Left().OneLine().Grow(),
                    Label("Account_Version").Soft().Tiny().OneLine(),
                    Label().Soft().Tiny().OneLine().As(out page.TextVersion)).Gap(Theme.GapTiny),
                Box(SignInFace(page), CloudFace(page)).Grow()).Pad(Theme.Gap),
            Cover(
                    Label("Account_UserId").Soft(),
                    Label().OneLine().As(out page.TextUid),
                    SmallButton(Tone.Paper, "Sheet_Close").Named("ButtonUidClose").OnClick(page.OnButtonUserIdClose))
                .Named("UserId").As(out page.UserIdUi),
            Cover(Icon("Clock"), "Account_Waiting").Named("Waiting").As(out page.FrontMask)))
        .Named(nameof(DataBindUI)).On(Surfaces.Well);

    /// <summary>
    /// Visible from the start while the cloud face is hidden, so the page looks signed out until
    /// the two roots are switched.
    /// </summary>
    private static Node SignInFace(DataBindUI page) => Column(
            Row(Icon("Profile", Theme.IconLarge), Label("Account_Invite").Small().Left().Grow()).Gap(Theme.Gap).Grow(),
            JadeButton("Account_SignIn").Named("ButtonSignIn").OnClick(page.OnButtonFbLoginClicked))
        .Named("SignIn").As(out page.SignInRoot);

    /// <summary>
    /// Rich text is off for the name, so a name with markup in it appears letter by letter as it
    /// was written.
    /// </summary>
    private static Node CloudFace(DataBindUI page) => Column(
            Row(
                Icon(PictureSize).As(out page.ImageFbPic),
                Label().Heading().Left().OneLine().Grow().As(out page.TextFbName).Do<Text>(text => text.RichText = false),
                RoundButton("Info", size: Theme.SmallRoundButtonSize).Named("ButtonUid").As(out page.ButtonUid)
                    .OnClick(page.OnButtonUserIdClicked)),
            Label().Soft().Grow().As(out page.TextCloudPlayerProfile),
            Row(
                CloudButton(Tone.Paper, "CloudLoad", "Account_Restore").As(out page.ButtonCloudLoad)
                    .OnClick(page.OnButtonCloudLoadClicked),
                CloudButton(Tone.Jade, "CloudSave", "Account_BackUp").As(out page.ButtonCloudSave)
                    .OnClick(page.OnButtonCloudSaveClicked)))
        .Named("Cloud").As(out page.CloudRoot).Hidden();

    /// <summary>
    /// The icon's name also names the node: "CloudLoad" gives "ButtonCloudLoad". Another icon
    /// therefore means another node name.
    /// </summary>
    private static Node CloudButton(Tone tone, string icon, string key) =>
        SmallButton(tone, Icon(icon, Theme.IconSmall), Label(key).OneLine()).Named("Button" + icon).Grow();

    /// <summary>
    /// Fills the page and starts hidden. Plain keys can stand among the children, as they are
    /// converted to nodes.
    /// </summary>
    private static Node Cover(params ReadOnlySpan<Node> children) => Tile(children).Gap(Theme.Gap).Fill().Hidden();
}
