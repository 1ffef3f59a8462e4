/*
 * Runs the whole app with a renderer that draws nothing and inspects the batches and vertices that
 * each frame leaves in UiDrawList. App is static, so the constructor starts it and Dispose shuts
 * it down around every test. A test shows a layout, runs frames and only then reads the lists,
 * which describe the latest frame.
 */
namespace Qorvia.Tests;

public sealed class UiDrawingTests : IDisposable
{
    public UiDrawingTests() => App.Start(new AppHost
    {
        Catalog = GameArt.CreateCatalog(),
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
        DataFolder = "",
        Renderer = new BlindRenderer(),
    });

    public void Dispose() => App.Shutdown();

    [Fact]
    public void WholeWindowDrawsInAFewBatchesAndAllocatesNothingWhileIdleOrScaled()
    {
        var window = ThemeSheets.Show(ThemeSheets.SampleWindow).Transform.GetChild(0);
        // These frames get first-time allocations out of the way, so that the count below covers
        // only steady running.
        RunFrames(window, 5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(window, 20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The lower bound guards against passing because nothing was drawn.
        Assert.InRange(UiDrawList.Batches.Length, 2, 5);
    }

    [Fact]
    public void CameraThatCullsTheInterfaceHidesIt()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        ThemeSheets.Show(() => UiKit.Literal("Tea")).Get<Canvas>()!.Camera = camera;
        App.RunFrame();
        // "Tea" is three glyphs of four vertices each.
        Assert.Equal(3 * 4, UiDrawList.Vertices.Length);

        camera.CullingMask = 0;
        App.RunFrame();
        Assert.Equal(0, UiDrawList.Vertices.Length);
    }

    [Fact]
    public void AnImpatientFrameGoesWithoutASlowPictureAndALaterOneShowsIt()
    {
        App.Host.PaintingPatience = TimeSpan.Zero;
        App.RunFrame();
        var sprite = new SlowSprite();
        ThemeSheets.Show(() => UiKit.Picture(sprite));
        // The painting is stuck until MayFinish is set further down, so this call returns only if
        // the frame does not wait for it.
        App.RunFrame();
        var whilePainting = UiDrawList.Batches.Length;

        sprite.MayFinish.SetResult();
        // Without a limit the next frame waits for the painting, and so must contain it.
        App.Host.PaintingPatience = null;
        App.RunFrame();

        Assert.Equal(0, whilePainting);
        Assert.Equal((Color32)Color.White, Assert.Single(UiDrawList.Batches.ToArray()).Texture![0, 0]);
    }

    /// <summary>
    /// The page lies on the sheet's own canvas and the panel on one of order 5. A sprite of order 0
    /// or 4 therefore comes between them, and one of order 6 comes last.
    /// </summary>
    [Theory]
    [InlineData(0, "page sprite panel")]
    [InlineData(4, "page sprite panel")]
    [InlineData(6, "page panel sprite")]
    public void ASpriteUnderACanvasIsDrawnAmongTheGraphicsByItsOrder(int order, string expected)
    {
        ThemeSheets.Show(() => UiKit.Box(
            UiKit.Picture(Named("panel")).With(new Canvas { OverrideSorting = true, SortingOrder = 5 }),
            UiKit.Picture(Named("page")),
            UiKit.Box().With(new SpriteRenderer { Sprite = Named("sprite"), SortingOrder = order })));
        App.RunFrame();

        // Every piece has a texture of its own, so none can share a batch and the names give the
        // drawing order.
        Assert.Equal(expected, string.Join(' ', UiDrawList.Batches.ToArray().Select(batch => batch.Texture?.Name)));

        static Sprite Named(string name) => Sprite.FromTexture(new Texture(8, 8) { Name = name });
    }

    private static void RunFrames(Transform scaled, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The scale changes on every frame, from 1 down to 0.81 over twenty, so the interface
            // is never quite at rest while allocations are counted.
            scaled.LocalScale = new Vector3(1 - frame / 100f);
            App.RunFrame();
        }
    }

    private sealed class BlindRenderer : IRenderer
    {
        public void Draw()
        {
        }

        public void ReadScreen(Span<Color32> pixels)
        {
        }
    }

    private sealed class SlowSprite : DrawnSprite
    {
        public TaskCompletionSource MayFinish { get; } = new();

        public override Vector2 Size => Vector2.One;

        internal override void Paint(SkiaSharp.SKCanvas canvas)
        {
            MayFinish.Task.Wait();
            canvas.Clear(SkiaSharp.SKColors.White);
        }
    }
}
