/*
 * Drives the demo scene through GameDriver: its walker, its layout at several window sizes, and
 * its widgets. The widgets are worked by direct clicks or by short text scripts that Play runs,
 * and the results are read back from the screen, the scene or the script's output.
 */
namespace Qorvia.Tests;

public sealed class DemoSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own game. Prepare registers the
    /// scene in the catalog that its name is looked up in.
    /// </summary>
    private readonly GameDriver _game = new(new() { Scene = DemoScene.Name, Prepare = host => DemoScene.Register(host.Catalog) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWalkerGoesRoundTheShrineAndNeverThroughIt()
    {
        var walker = SceneObject.Find("Walker")!.Transform;
        var cornersPassed = new HashSet<(bool, bool)>();
        _game.Until(() =>
        {
            // The larger of the two distances describes a square ring: (3, 0) gives 3 and passes,
            // (1, 1) gives 1 and fails as too near the middle. It is checked on every look, not
            // just at the end.
            Assert.InRange(MathF.Max(MathF.Abs(walker.Position.X), MathF.Abs(walker.Position.Z)), 2.19f, 3.21f);
            cornersPassed.Add((walker.Position.X > 0, walker.Position.Z > 0));
            // The signs of X and Z tell the four quarters apart, so four different pairs mean a
            // full round.
            return cornersPassed.Count == 4;
        });
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void TheShrineStaysInTheRoomThatThePanelLeaves(int width, int height)
    {
        _game.Resize(width, height);
        _game.Step(2);
        // The left edge of the panel's first child is where the free room ends, so the room runs
        // from 0 to this X.
        var room = ((RectTransform)SceneObject.Find(nameof(DemoPanel))!.Transform.GetChild(0)).WorldRect.Min.X;
        var camera = Camera.Main!;
        var bounds = DemoScene.SubjectBounds(SceneObject.Find("Shrine")!);

        Assert.InRange(room, width * 0.25f, width * 0.75f);
        Assert.InRange(camera.WorldToScreen(bounds.Center).X, room * 0.45f, room * 0.55f);
        // The three bits of i choose the minimum or maximum on each axis: 5 is binary 101, which
        // gives the far X, the near Y and the far Z.
        foreach (var corner in Enumerable.Range(0, 8).Select(i => bounds.Min + (bounds.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2))))
        {
            var pixel = camera.WorldToScreen(corner);
            Assert.InRange(pixel.X, 0, room);
            Assert.InRange(pixel.Y, 0, height);
        }
    }

    [Fact]
    public void AScriptWorksTheWidgets()
    {
        // The comment and the blank line do nothing. Count is clicked twice, which the tree must
        // show as "2".
        var tree = Play("# by name, by path and by text", "until Count", "click DemoPanel/Count", "", "click Shadows",
            "click DropdownField", "click Deutsch", "away 60", "click Count", "wait 0.5", "tree");

        Assert.False(Light.All[0].CastsShadows);
        Assert.Equal(["Deutsch"], _game.Texts("DropdownField"));
        Assert.Contains("\"2\"", tree);
        // The count must outlast a restart of the game.
        _game.Restart();
        Assert.Equal(["2"], _game.Texts("Count"));
    }

    [Fact]
    public void TwentyInstantClicksOnTheCountAreTwentyClicks()
    {
        _game.Until("Count");
        _game.Burst(UiProbe.Match("Count")[0].WorldRect.Center, 20);

        Assert.Equal(["20"], _game.Texts("Count"));
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// The first script line opens the dropdown, whose list covers Count. That makes the second
    /// line fail for the first two cases; the others fail by themselves.
    /// </summary>
    [Theory]
    [InlineData("click Count", "is covered by")]
    [InlineData("until Count", "in vain")]
    [InlineData("click Nobody", "Nothing on the screen")]
    [InlineData("wait soon", "not a number")]
    [InlineData("jump", "is none of")]
    public void AScriptStopsAtTheLineThatCannotBeDone(string step, string expected)
    {
        var failure = Assert.Throws<DriverException>(() => Play("click DropdownField", step));

        Assert.StartsWith("Line 2: ", failure.Message);
        Assert.Contains(expected, failure.Message);
    }

    /// <summary>
    /// Returns what the script wrote. A step that fails throws straight through to the caller.
    /// </summary>
    private string Play(params string[] lines)
    {
        var output = new StringWriter();
        new PlayScript(lines).Run(_game, output);
        return output.ToString();
    }
}
