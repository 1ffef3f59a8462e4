/*
 * Registers the logo panel, the mask panel and the login panel. The mask is an empty box that
 * fills the screen and blocks the pointer, while the other two fade and share the picture from
 * Logo.
 */
namespace Qorvia.Art;

/// <summary>The logo, the title, and the unseen cover of the street's shows.</summary>
internal sealed class StartLayouts : UiKit, IResourceSet
{
    private const float LogoWidth = 1000;
    /// <summary>
    /// Keeps the picture at 15 to 8: a width of 1000 gives a height of about 533.
    /// </summary>
    private const float LogoHeight = LogoWidth * 8 / 15;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(CanvasControl.PathOf<LogoPanel>(), () => FadingPanel<LogoPanel>(_ => [Logo().At(Align.Center)]));
        catalog.Add(CanvasControl.PathOf<MaskPanel>(), () => Panel<MaskPanel>(_ => [Box().Fill().Blocking()]));
        catalog.Add(LoginPanel.Name, Title);
    }

    private static Node Logo() => Picture(IconSprite("Logo")).Named(nameof(Logo)).Size(LogoWidth, LogoHeight);

    /// <summary>
    /// The logo sits IconHuge off the centre, and the start button pulses by 5% to draw the eye.
    /// </summary>
    private static LoginPanel Title() => FadingPanel<LoginPanel>(title =>
    [
        Logo().At(Align.Center, 0, Theme.IconHuge),
        JadeButton(Label("Label_Start").Title()).Named("ButtonStart").OnClick(title.OnButtonStartClicked)
            .Size(1.4f * Theme.ButtonWidth, Theme.PriceButtonHeight).At(Align.Bottom, 0, Theme.IconHuge)
            .With(new JuicyTween { Scale = new Vector3(1.05f), Duration = 0.6f, IntervalSec = 1.2f, EaseMode = Ease.InOutSine }),
        Label().Small().Light().As(out title.TextVersion).At(Align.BottomRight, Theme.ScreenMargin, Theme.ScreenMargin),
    ]);
}
