/*
 * Builds the photo mode panel and the share widget that other panels embed, both from Controls.
 * Controls stacks three layers: the view with the shutter, the sharing page, and the capture with
 * photo, flash and click mask. It hands them to whatever implements IPhotoControls, whose handlers
 * take the photo, go back or share. The card on the sharing page and the photo in the capture
 * layer are separate nodes that meet because both are placed by Print.
 */
namespace Qorvia.Art;

/// <summary>The photo mode, and the widget with which other screens take and share a photo.</summary>
internal sealed class PhotoLayout : UiKit, IResourceSet
{
    private const float ShutterSize = 1.5f * Theme.RoundButtonSize;
    private const float BracketLength = 110;
    private const float BracketThickness = 8;
    private const float PrintTilt = 1.2f;

    // Equal shares of the screen's width and height, so that the print has the shape of the photo.
    private static readonly Vector2 PrintMin = new(0.15f, 0.215f);
    /// <summary>
    /// Less PrintMin this is 0.7 both ways, so a screen of 1920 by 1080 gives a print of 1344 by
    /// 756. Anchors count from the bottom, so 0.215 stays free below for the buttons and 0.085
    /// above.
    /// </summary>
    private static readonly Vector2 PrintMax = new(0.85f, 0.915f);

    /// <summary>Covers its panel, in which it should come last. The shutter is any button, already placed.</summary>
    public static Node ShareScreen(bool hideUi, Node? shutter = null) => Widget<ShareScreenUI>(share =>
    {
        share.HideUI = hideUi;
        // A shutter that is passed in keeps its place; only the default one is put in the corner.
        shutter ??= RoundButton("Camera", Tone.Gold).At(Align.BottomRight, Theme.ScreenMargin, Theme.ScreenMargin);
        return Controls(share, shutter).Named(nameof(ShareScreenUI));
    });

    public void Register(ResourceCatalog catalog) => catalog.Add(PhotoPanel.Name, () => Panel<PhotoPanel>(panel =>
    {
        panel.UseDoTweenAnimation = true;
        // Showing and hiding take equally long. The fade belongs with UseDoTweenAnimation above
        // and is handed to the panel as DotweenUi.
        var fade = new DotweenUI { DurationShow = Theme.OpenSeconds, DurationHide = Theme.OpenSeconds };
        return
        [
            Controls(
                panel,
                RoundButton("Camera", Tone.Gold, ShutterSize).At(Align.Right, Theme.IconMedium),
                Viewfinder(),
                Plate(Icon("Follow", Theme.IconSmall), Label("Label_PhotoHint").Small().OneLine()).At(Align.Top, 0, Theme.ScreenMargin),
                RedButton(Icon("Follow", Theme.IconSmall), "Label_StopFollow").Named("ButtonStopFollow").As(out panel.StopFollow)
                    .OnClick(panel.OnButtonStopFollowClicked).At(Align.Bottom, 0, Theme.IconSmall),
                CloseButton().OnClick(panel.OnButtonCloseClicked).At(Align.TopRight, Theme.IconMedium, Theme.IconMedium))
            .With(fade, out panel.DotweenUi),
        ];
    }));

    /// <summary>
    /// The three roots are properties of an interface, which C# does not allow as out arguments, so
    /// they are assigned once the nodes exist instead of through As.
    /// </summary>
    private static Node Controls(IPhotoControls controls, Node shutter, params ReadOnlySpan<Node> framing)
    {
        // Name and click handler are given here, so a caller's shutter needs neither. It is added
        // after the framing and so lies above it.
        var take = Box(framing).Add(shutter.Named("ButtonTakePhoto").OnClick(controls.OnButtonTakePhotoClicked)).Named("TakePhotoRoot");
        var share = Sharing(controls).Hidden();
        var capture = Widget<TakePhotoUI>(Capture).Hidden();
        (controls.TakePhotoRoot, controls.SharePhotoRoot, controls.TakePhotoUi) = (take.Owner, share.Owner, capture.Find<TakePhotoUI>());
        return Box(take, share, capture).Fill();
    }

    /// <summary>
    /// The negative fill makes the card larger than the print on every side, which leaves a border
    /// around the photo. The photo itself is drawn by the capture layer above.
    /// </summary>
    private static Node Sharing(IPhotoControls controls) => Box(
        Dimmer(),
        Print(Box().On(Surfaces.Card).Fill(-Theme.Gap - Theme.GapTiny)),
        Choices(
            PaperButton("Label_PhotoRetake").Named("ButtonBack").OnClick(controls.OnButtonBackClicked),
            JadeButton(Icon("Share", Theme.IconSmall), "Label_PhotoSave").Named("ButtonShare").OnClick(controls.OnButtonShareClicked),
            GoldButton(Icon("Friends", Theme.IconSmall), "Label_PhotoPost").Named("ButtonFbShare")
                .OnClick(controls.OnButtonFbShareClicked))
        .At(Align.Bottom, 0, Theme.IconSmall)).Named("SharePhotoRoot");

    /// <summary>
    /// The photo, flash and mask all start hidden. The flash lets clicks pass, while the mask
    /// exists to stop them, so the two cannot stand in for each other.
    /// </summary>
    private static Node Capture(TakePhotoUI capture)
    {
        capture.Watermark = IconSprite("Watermark");
        return Box(
            Print(Picture().Named("ImagePhoto").As(out capture.ImagePhoto).Hidden()),
            Dimmer().Tint(Color.White).PassThrough().Named("ImageFlash").With(new DotweenUI(), out capture.ImageFlash).Hidden(),
            Box().Blocking().Named("CaptureMask").As(out capture.FrontMask).Hidden()).Named(nameof(TakePhotoUI));
    }

    /// <summary>
    /// Stretches between the two anchors and tilts the result. Card and photo must both go through
    /// here, or they no longer line up.
    /// </summary>
    private static Node Print(Node content) =>
        Box(content).Rotated(PrintTilt).Do<RectTransform>(rect => (rect.AnchorMin, rect.AnchorMax) = (PrintMin, PrintMax));

    /// <summary>
    /// Two strokes at each of four corners, eight in all, held in from the screen's edge by the
    /// fill margin.
    /// </summary>
    private static Node Viewfinder()
    {
        Align[] corners = [Align.TopLeft, Align.TopRight, Align.BottomLeft, Align.BottomRight];
        return Box([.. corners.SelectMany(Bracket)]).Named(nameof(Viewfinder)).Fill(Theme.GapLarge + Theme.GapSmall);

        // One stroke of 110 by 8 and one of 8 by 110 start in the same corner and overlap there,
        // which makes an L that opens inwards whichever corner it is.
        static Node[] Bracket(Align corner) =>
            [Stroke().Size(BracketLength, BracketThickness).At(corner), Stroke().Size(BracketThickness, BracketLength).At(corner)];

        static Node Stroke() => Picture(Surfaces.Capsule).Tint(Theme.Paper);
    }
}
