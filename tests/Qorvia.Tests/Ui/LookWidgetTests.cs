/*
 * Checks what widgets look like once their state, language or window has changed: texts, colours,
 * sprites, scrolling strips, long lists and letterboxed cameras. The tests share no state beyond
 * the game that KitTest starts for each of them. Where a layout needs time, the test advances
 * frames before it reads positions. Expected positions follow from the sizes that the test gives
 * its boxes, so the two have to be changed together.
 */
namespace Qorvia.Tests;

public class LookWidgetTests : KitTest
{
    [Fact]
    public void AnIndexedTextFallsBackToItsFirstEntryAndFollowsTheLanguage()
    {
        var label = Show<EnumText>(() => Label().With(new EnumText { Localization = true, Texts = ["Label_Cancel", "Label_Ok"] }));
        // There are two entries, so index 5 falls back to 0. The language changes afterwards, and
        // the text must follow without being set again.
        UIHelper.SetEnum(label, 5);
        LocalizeManager.Instance.SetLanguage(ELanguage.German);

        Assert.Equal((0, "Abbrechen"), (label.Index, label.MyText.Value));
    }

    /// <summary>
    /// Red 2 is limited to 1 and gives FF. Half of 255 is 127.5, which is cut to 127 or 7F;
    /// rounding would give 80.
    /// </summary>
    [Fact]
    public void ColourTagsCutTheirChannels() =>
        Assert.Equal("<Color=#FF7F00FF>12</Color>", ColorSetting.ColorString("12", new Color(2, 0.5f, 0)));

    [Fact]
    public void ALockedPageButtonIsGreyAndCannotBePressed()
    {
        var page = Show<BasePageButton>(() => PageWidget<BasePageButton>(_ => TileButton(Icon("Coin"))));
        (page.Selected, page.Interactable) = (true, false);
        Assert.Equal(Shading.UiGreyscale, page.Transform.Find("Icon")!.Get<Image>()!.Material?.Shading);
        Assert.Empty(Game.UsableControls());

        // Unlocking has to take the grey material off each image again and keep the selection that
        // was made before the lock.
        page.Interactable = true;
        Assert.All(page.GetAllInChildren<Image>(), image => Assert.Null(image.Material));
        Assert.True(Game.IsVisible("Selected"));
    }

    [Fact]
    public void AMissingSpriteComesAsTheEmptyOne()
    {
        var atlases = SpriteAtlasManager.Instance;
        atlases.Initial(EnumHelper.GetNames<EAtlasType>());

        Assert.Equal("Coin", atlases.GetSprite("IconAtlas", "Coin")!.Name);
        // A caller gets a sprite that can be drawn instead of null, and the warning names the
        // atlas and the sprite that were asked for.
        Assert.Same(Resources.Load<Sprite>("SpriteAtlas/Empty"), atlases.GetSprite("IconAtlas", "Nothing"));
        Assert.Contains("GetSprite(IconAtlas,Nothing) Sprite not found.", Game.Warnings);
    }

    [Fact]
    public void ABackgroundRepeatsItsImageAndWrapsItsScroll()
    {
        var strip = Show<ImageBackground>(() => Widget<ImageBackground>(background =>
            Box(Box(Picture().Size(300).As(out background.ImageTarget)).As(out background.ImageRoot)).Size(1000, 300)));
        // A second at -700 passes two whole widths of 300, so the root stands at -100. Six copies
        // span 1800, enough for the view of 1000 with a shift of up to 300 to either side.
        strip.MoveSpeed = -700;
        Game.Wait(1);

        Assert.Equal([-650, -350, -50, 250, 550, 850], strip.Transforms.Select(rect => rect.AnchoredPosition.X));
        Assert.Equal(-100, strip.ImageRoot.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void ALongListKeepsOnlyWhatIsNearTheViewAndCanBeRefilled()
    {
        var scroll = Show<ScrollRect>(() => ScrollColumn(Column()).Size(400, 800).With(new ScrollRectOcclusion()));
        var row = Template<BaseChildComponent>(_ => Box().Height(100));
        // The second round refills the same list with fewer rows, so nothing remembered from the
        // 40 may count among the 30.
        foreach (var count in new[] { 40, 30 })
        {
            var rows = scroll.Content!.Owner.GetComponentsInChildren(row, count);
            Game.Step(2);
            scroll.VerticalNormalizedPosition = 0;
            Game.Step(2);

            // A view of 800 holds eight rows of 100; one more or less depends on how the edges are
            // treated.
            Assert.InRange(rows.Count(item => item.Owner.IsActiveSelf), 7, 9);
            Assert.True(rows[^1].Owner.IsActiveSelf && !rows[0].Owner.IsActiveSelf);
        }
    }

    [Fact]
    public void LetterboxingFollowsTheWindowAndCapturesScaleWithIt()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Owner.Add(new CameraRect { Orientaion = CameraRect.EOrientaion.Landscape, Resolution = new(1136, 640) });
        Game.Resize(2436, 1125);
        Assert.Equal(0.8226f, camera.Viewport.Width, 0.0001f);

        // The window is now twice as wide as the resolution of 1136, so a capture asked for at 100
        // comes out 200 wide.
        Game.Resize(2272, 1600);
        var shot = camera.Owner.Add<ScreenShot>();
        shot.TakeScreenShot(inWidth: 100);
        Game.Step();
        Assert.Equal((200, 256), (shot.ScreenShotTexture!.Width, shot.ScreenShotTexture.Height));
    }
}
