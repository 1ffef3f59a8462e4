/*
 * Steps image effects through a fixed number of frames and compares positions and shader values
 * with numbers worked out beforehand. KitTest makes a frame 0.05 seconds long, so twenty steps are
 * one second. The layouts fill a component's references through `As(out ...)` before it is cloned,
 * and the asserts read the clone that is on show, not the template.
 */
namespace Qorvia.Tests;

public class ImageEffectTests : KitTest
{
    [Fact]
    public void SpriteStripsCoverTheViewAndWrapAtTheirOwnRates()
    {
        var driver = Templates.Build(() =>
        {
            var root = new SceneObject("Backdrop").Add(new Background { Speed = -5 });
            var sprite = Sprite.FromTexture(new Texture(10, 1));
            // At one pixel per unit the ten-pixel texture is ten units wide, which is the spacing
            // of the expected strips.
            sprite.PixelsPerUnit = 1;
            new SceneObject("Far", root.Transform).Add(new BackgroundController
            {
                Rate = 0.5f,
                TargetSprite = new SceneObject("Hill", root.Transform).Add(new SpriteRenderer { Sprite = sprite }),
                TargetCamera = new SceneObject("Camera", root.Transform).Add(new Camera { OrthographicSize = 9 }),
            });
            return root;
        }).Clone();
        // One frame runs before the speed is stopped and the offset pinned, so the next lays the
        // strips out from a known scroll: -5 at the rate 0.5 gives -2.5.
        Game.Step();
        (driver.Speed, Background.OffsetValue) = (0, -5);
        Game.Step();

        // The view reaches from -16 to 16, and a scroll of -2.5 wraps to 7.5.
        Assert.Equal([-18.5, -8.5, 1.5, 11.5, 21.5], driver.GetAllInChildren<SpriteRenderer>().Select(hill => Math.Round(hill.Transform.Position.X, 2)));
    }

    [Fact]
    public void ADriftWrapsAtTheSizeOfItsSprite()
    {
        var template = new ImageUVAnimation { Speed = new Vector2(130, -130) };
        var drift = Show<ImageUVAnimation>(() => Icon(Sprite.FromTexture(new Texture(100, 50))).As(out template.TargetImage).With(template));
        // One second moves the image by (130, -130). Taking off one width of 100 and two heights
        // of 50 leaves (30, -30).
        Game.Step(20);

        Assert.Equal(0, Vector2.Distance(drift.StartPos + new Vector2(30, -30), drift.Transform.LocalPosition.XY()), 0.01f);
    }

    [Fact]
    public void AFlashRestartsOnItsOwnMaterialAndABlurTurnsBackFromWhereItIs()
    {
        var shared = new Material(Shading.UiFlash);
        var template = new ImageFlash { Duration = 1, ImageMaterialPrefab = shared };
        var flash = Show<ImageFlash>(() => Icon().As(out template.ImageTarget).With(template));
        var blur = Show<BlurUIControl>(() => Icon().With(new BlurUIControl { Duration = 1, ParamOn = new(8, 2, 1) }));
        Game.Step();
        flash.Run();
        blur.BlurOn();
        Game.Step(10);
        // Both effects turn halfway. The flash starts over, so ten more frames bring it to 0.5 and
        // not to its end. The blur goes back from about 4 of its 8, and half of that way leaves 2.
        flash.Run();
        blur.BlurOff();
        Game.Step(10);

        Assert.Equal(0.5f, flash.ImageTarget!.Material!.GetFloat(Material.FlashAmount), 0.01f);
        Assert.Equal(0, shared.GetFloat(Material.FlashAmount));
        Assert.Equal(2, blur.GetParam().Size, 0.01f);

        // Ten frames would just reach the end of the second; the eleventh leaves room for
        // rounding.
        Game.Step(11);
        Assert.Equal((0, blur.ParamOff), (flash.ImageMaterial!.GetFloat(Material.FlashAmount), blur.GetParam()));
    }

    [Fact]
    public void AnAtlasThatWasHiddenWhileItLoadedStillServesTheNextRequest()
    {
        var image = Show<Image>(() => Icon("Diamond"));
        var atlas = image.Owner.Add(new SpriteAtlasAsset("SpriteAtlas/IconAtlas"));
        atlas.LoadAsset();
        // Hiding the owner interrupts the load, and the later request must not wait forever for
        // it.
        image.Owner.SetActive(false);
        image.Owner.SetActive(true);

        atlas.GetSpriteAsync("Coin", image);
        Assert.Same(atlas.EmptySprite, image.Sprite);
        Game.Step(2);
        Assert.Equal("Coin", image.Sprite?.Name);
    }
}
