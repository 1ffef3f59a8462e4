/*
 * Builds the sign-in, video, store and photo sheets and registers their builders under the sheets'
 * paths. Each is a dimmer with a window above it, whose changing parts are stored in the sheet's
 * fields during composition. Answers go back through the sheet's OnButtonAccept and
 * OnButtonDecline, mostly by way of the button pair that Choice makes.
 */
namespace Qorvia.Art;

/// <summary>The sheets that stand in for the outside services' own interfaces.</summary>
internal sealed class ServiceSheetLayouts : UiKit, IResourceSet
{
    private const float VideoHeight = 350;
    private const float PhotoHeight = 380;
    /// <summary>
    /// Less than VideoHeight, so the cat, docked at the bottom, leaves 350 - 320 = 30 of the well's
    /// height, part of which goes to the picture's inset.
    /// </summary>
    private const float CatHeight = 320;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(ServiceSheet.PathOf<SignInSheet>(), SignIn);
        catalog.Add(ServiceSheet.PathOf<VideoSheet>(), Video);
        catalog.Add(ServiceSheet.PathOf<StoreSheet>(), Store);
        catalog.Add(ServiceSheet.PathOf<PhotoSheet>(), SharedPhoto);
    }

    // The game's clock stands still behind the sign-in and photo sheets, so they open without an animation.
    private static SignInSheet SignIn() => Panel<SignInSheet>(sheet =>
    [
        Dimmer(),
        Window("Sheet_SignIn_Title", null,
            Row(Icon("Profile", Theme.IconLarge), Label("Sheet_SignIn_Body").Left().Grow()).Gap(Theme.Gap),
            TextField("Sheet_SignIn_Name").Named("InputName").As(out sheet.InputName).OnType(sheet.OnNameChanged),
            Label("Sheet_SignIn_Note").Soft(),
            Choice(sheet, JadeButton("Account_SignIn").As(out sheet.ButtonSignIn))),
    ]);

    /// <summary>
    /// Offers a way to leave but no accept button, so nothing that the player presses here reports
    /// the video as watched. The fill and the seconds are stored for the sheet to update.
    /// </summary>
    private static VideoSheet Video() => PopupPanel<VideoSheet>(sheet =>
    [
        Dimmer(),
        Window("Sheet_Video_Title", null,
            Box(
                    Box(Scenery("TempleYard"), Picture(RoleSprite("CatSleepy")).Height(CatHeight).Dock(Align.Bottom))
                        .Masked().Fill(Theme.GapSmall))
                .On(Surfaces.Well).Height(VideoHeight),
            "Sheet_Video_Body",
            Row(
                Icon("Clock", Theme.IconSmall),
                ProgressBar(out sheet.ProgressFill).Grow(),
                Label().Heading().Width(Theme.IconSmall).As(out sheet.TextSeconds)),
            SmallButton(Tone.Paper, "Sheet_Video_Leave").Named("ButtonDecline").OnClick(sheet.OnButtonDecline)),
    ]);

    /// <summary>
    /// The halo is larger than the box round it, which is held to the icon's size. The glow thus
    /// spills over without pushing the texts aside.
    /// </summary>
    private static StoreSheet Store() => PopupPanel<StoreSheet>(sheet =>
    [
        Dimmer(),
        Window("Sheet_Store_Title", null,
            Well(Row(
                Box(Halo(Theme.IconHuge + Theme.IconMedium), Icon(Theme.IconHuge).As(out sheet.ImageIcon)).Size(Theme.IconHuge),
                Column(
                    Label().Heading().Left().As(out sheet.TextName),
                    Label().Soft().Left().As(out sheet.TextGoods)).Grow()).Gap(Theme.GapLarge)),
            Label("Sheet_Store_Body").Tint(Theme.Good),
            Choice(sheet, JadeButton("Sheet_Store_Buy"))),
    ]);

    /// <summary>
    /// Serves a question and a notice with one tree: the button pair and the single close button
    /// are both built, and the sheet holds a reference to each so that it can show the one that
    /// fits. Both ways of agreeing call OnButtonAccept. Rich text is off for the title and the
    /// detail, so markup in them is shown as plain letters.
    /// </summary>
    private static PhotoSheet SharedPhoto() => Panel<PhotoSheet>(sheet =>
    [
        Dimmer(),
        Window(Label().As(out sheet.TextTitle).Do<Text>(text => text.RichText = false), null,
            Well(Photo().Height(PhotoHeight).As(out sheet.ImagePhoto)).As(out sheet.PhotoRoot),
            Label().As(out sheet.TextMessage),
            Label().Soft().As(out sheet.TextDetail).Do<Text>(text => text.RichText = false),
            Choice(sheet, JadeButton("Sheet_Photo_Keep")).As(out sheet.QuestionButtons),
            JadeButton("Sheet_Close").Named("ButtonClose").OnClick(sheet.OnButtonAccept).As(out sheet.NoticeButton)),
    ]);

    /// <summary>
    /// Names and wires the accept button itself, so callers pass it with just its label and look.
    /// The handlers come from the shared base type, which lets any sheet use this row.
    /// </summary>
    private static Node Choice(ServiceSheet sheet, Node accept) => Row(
        PaperButton("Sheet_Cancel").Named("ButtonDecline").OnClick(sheet.OnButtonDecline),
        accept.Named("ButtonAccept").OnClick(sheet.OnButtonAccept)).Gap(Theme.GapLarge);
}
