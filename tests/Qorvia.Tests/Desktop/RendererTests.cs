/*
 * Drives the renderer without a window and reads back single pixels to see what it drew. xUnit
 * builds the class anew for each test, so the constructor gives each one its own game driver and
 * main camera, and Dispose ends that driver. A test builds its scene with AddTile and AddUiQuad,
 * then calls At, which captures the picture and picks the pixel above a world point. Settle draws
 * many frames in between: a change made after it shows whether work kept for a scene at rest is
 * renewed, while a change made without it tests the ordinary path.
 */
using Qorvia.Art;

namespace Qorvia.Tests;

/// <summary>Draws small scenes and looks at their pixels. Skipped where OpenGL cannot be had without a display.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The cameras show 8 world units across this many pixels, so one unit is 16 pixels and the
    /// world's origin falls on pixel 64.
    /// </summary>
    private const int Side = 128;

    private readonly GameDriver _game;
    private readonly Camera _camera;

    public RendererTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing without a window needs Linux.");
        try
        {
            _game = new GameDriver(new() { Scene = null, Draws = true, Size = new PixelSize(Side, Side) });
        }
        catch (FatalException error)
        {
            // Skipping throws, so the lines below run only when there is a driver to draw with.
            Assert.Skip(error.Message);
        }

        _camera = AddCamera();
        _camera.IsMain = true;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AShadowFollowsItsCasterAndItsSwitch()
    {
        var sun = new SceneObject("Sun").Add<Light>();
        // The light falls at 45 degrees towards positive x, so the roof's shadow lands as far
        // along x as the roof is high. At height 2 and side 1.5 it covers x from 1.25 to 2.75 and
        // z from -0.75 to 0.75.
        sun.Transform.Euler = new Vector3(45, 90, 0);
        AddTile(Color.White, 20);
        var roof = AddTile(Color.White, 1.5f).Transform;
        roof.Position = new Vector3(0, 2, 0);
        Settle();
        var sunlit = At(-2, -2).R;
        Assert.InRange(At(2, 0).R, 0, sunlit * 0.8);
        // From above, the camera sees the lit top of the roof here and not the ground.
        Assert.Equal(sunlit, At(0, 0).R);

        // Moving only z carries the shadow to (2, 2) and frees (2, 0). The scene had settled, so a
        // shadow kept from before the move would fail here.
        roof.Position = new Vector3(0, 2, 2);
        Assert.Equal(sunlit, At(2, 0).R);
        Assert.InRange(At(2, 2).R, 0, sunlit * 0.8);

        Settle();
        roof.Owner.SetActive(false);
        Assert.Equal(sunlit, At(2, 2).R);

        roof.Owner.SetActive(true);
        sun.CastsShadows = false;
        Assert.Equal(sunlit, At(2, 2).R);
    }

    [Fact]
    public void ABoneCarriesItsPartIntoViewFromAnObjectThatIsOutOfIt()
    {
        // The vertices name bone 1, which the one bone bound below has to answer to; bone 0 is
        // what tiles without bones use.
        var figure = AddTile(Color.Red, 1, bone: 1);
        var bone = new SceneObject("Bone", figure.Transform).Transform;
        figure.BindBones(bone);
        figure.Transform.Position = new Vector3(100, 0, 0);
        Assert.Equal(0, At(2, 2).R);
        // Read after At, because the count belongs to the frame just drawn.
        Assert.Equal(0, _game.Renderer!.Stats.SceneTriangles);

        // The bone is a child of the figure at x = 100, yet is placed in world coordinates, so the
        // tile is in view while its own object stays far outside.
        bone.Position = new Vector3(2, 0, 2);
        Assert.NotEqual(0, At(2, 2).R);
    }

    [Fact]
    public void AHaloFollowsItsLanternWhenItMovesAfterStandingStill()
    {
        var air = new SceneObject("Air").Add<Atmosphere>();
        air.Sky.SetColor(Material.SkyTint, Color.Black);
        var lantern = AddTile(Color.White, 0.4f, glow: 255).Transform;
        Settle();
        // The tile ends 0.2 from its centre, so light at 0.3 can only be its halo.
        Assert.InRange(At(0.3f, 0).R, 1, 255);
        Assert.Equal(0, At(2.3f, 0).R);

        lantern.Position = new Vector3(2, 0, 0);
        Assert.InRange(At(2.3f, 0).R, 1, 255);
        Assert.Equal(0, At(0.3f, 0).R);

        Settle();
        air.Sky.SetColor(Material.SkyTint, Color.White);
        Assert.Equal(0, At(2.3f, 0).R);
    }

    [Fact]
    public void CamerasKeepToTheirLayersViewportsAndTargets()
    {
        AddTile(Color.Red, 20);
        AddTile(Color.Green, 20).Owner.Layer = 9;
        _camera.CullingMask = Layers.Mask(Layers.Default);
        // Order 1 draws the inset after the main camera, over the upper right quarter. The point
        // (2, 2) lies in that quarter and (-2, 2) does not.
        var inset = AddCamera();
        (inset.CullingMask, inset.Order, inset.Viewport) = (Layers.Mask(9), 1, new Rect(0.5f, 0.5f, 0.5f, 0.5f));
        Assert.True(At(2, 2) is { R: 0, G: > 0 } && At(-2, 2) is { R: > 0, G: 0 });

        (inset.Viewport, inset.Target) = (Rect.Unit, new RenderTarget(16, 16));
        Assert.Equal(0, At(2, 2).G);
        // The target's picture is shown through the interface, whose quad is clipped to the left
        // half; hence green is now looked for at x = -2.
        AddUiQuad(Color.White, material: null, inset.Target);
        Assert.True(At(-2, 2) is { R: 0, G: > 0 });
    }

    [Fact]
    public void TheInterfaceIsClippedAndItsMaterialsChangeItsColour()
    {
        var flash = new Material(Shading.UiFlash);
        flash.SetColor(Material.FlashColor, Color.Blue);
        flash.SetFloat(Material.FlashAmount, 1);
        AddUiQuad(Color.Red, flash);
        Assert.Equal<Color32>(Color.Blue, At(-2, 0));
        Assert.Equal<Color32>(Color.Black, At(2, 0));

        AddUiQuad(Color.Red, new Material(Shading.UiGreyscale));
        // Red weighs 0.299 in the grey: 255 * 0.299 = 76.2, which gives 76.
        Assert.Equal(new Color32(76, 76, 76, 255), At(-2, 0));

        var blur = new Material(Shading.UiBlur);
        blur.SetFloat(Material.BlurSize, 4);
        blur.SetFloat(Material.BlurIterator, 4);
        blur.SetFloat(Material.BlurAverage, 1);
        AddUiQuad(Color.White, blur);
        // This is 1.6 pixels left of the clip edge at 64, so column 62 is read. An unblurred white
        // quad would give 255 there.
        Assert.InRange(At(-0.1f, 0).R, 25, 60);
    }

    [Fact]
    public void RowsPaintedAfterATextureWasDrawnShowInTheNextFrame()
    {
        var texture = new Texture(2, 8);
        AddUiQuad(Color.White, material: null, texture);
        Assert.Equal<Color32>(Color.Black, At(-2, 3));

        // Two pixels make a row, so pixel 8 begins row 4. Rows 4 to 7 turn green and are applied
        // in two parts, both of which must arrive. Each row is 16 screen pixels high: z = -3, 1
        // and 3 read rows 1, 5 and 7.
        texture.Pixels.AsSpan(8).Fill(Color.Green);
        texture.Apply(4, 2);
        texture.Apply(6, 2);
        Assert.Equal<Color32[]>([Color.Black, Color.Green, Color.Green], [At(-2, -3), At(-2, 1), At(-2, 3)]);
    }

    [Fact]
    public void DrawingAllocatesNothing()
    {
        new SceneObject("Sun").Add<Light>().Transform.Euler = new Vector3(50, 0, 0);
        new SceneObject("Air").Add<Atmosphere>().Sky.SetColor(Material.SkyTint, Color.Black);
        new Model(model => model.Ball(Palette.Gold.Lit(), 0, 1, 0, 1)).Create("Lantern");
        AddTile(Color.White, 5);
        AddTile(Color.White, 2).Material = new Material(Shading.Additive);
        new SceneObject("Smoke").Add(new ParticleSystem { Burst = 10 });
        _camera.Backdrop = Backdrop.Sky;
        _game.Step(3);
        AddUiQuad(Color.Red, material: null);
        DebugLines.Add(Vector3.Zero, Vector3.One, Color.Red);
        // What is allocated on first use must be over before the count is taken.
        Settle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Settle();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Looks straight down on the square from -4 to 4.</summary>
    private static Camera AddCamera()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Backdrop = Backdrop.Color, OrthographicSize = 4 });
        (camera.Transform.Position, camera.Transform.Euler) = (new Vector3(0, 10, 0), new Vector3(90, 0, 0));
        return camera;
    }

    private static MeshRenderer AddTile(Color color, float side, byte bone = 0, byte glow = 0)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var vertices = corners.Select(corner => new Vertex(corner * side / 2, Vector3.UnitY, color, Glow: glow, Bone: bone));
        var mesh = new Mesh([.. vertices], [0, 1, 2, 0, 2, 3]);
        return new SceneObject("Tile").Add(new MeshRenderer { Mesh = mesh });
    }

    /// <summary>Covers the screen, clipped to its left half.</summary>
    private static void AddUiQuad(Color color, Material? material, Texture? texture = null)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        corners.Select(corner => new UiVertex(corner * Side, corner, color)).ToArray()
            .CopyTo(UiDrawList.AddQuads(1, texture, material, new Rect(0, 0, Side / 2, Side)));
    }

    /// <summary>Draws enough frames for everything to count as standing still.</summary>
    private void Settle()
    {
        for (var i = 0; i < 70; i++)
        {
            _game.Renderer!.Draw();
        }
    }

    /// <summary>
    /// The point lies on the ground plane: (2, 2) becomes pixel (96, 96). Each call captures anew,
    /// so a change to the scene shows without a call to Settle.
    /// </summary>
    private Color32 At(float x, float z)
    {
        var pixel = _camera.WorldToScreen(new Vector3(x, 0, z));
        return _game.Capture()[(int)pixel.X, (int)pixel.Y];
    }
}
