/*
 * Checks the debug drawing helpers by the lines they leave in DebugLines, where two vertices make
 * one line. Most checks run in a game without a scene that holds one main camera. Drawn steps a
 * frame, runs a drawing action and returns the vertices; AssertShape builds on it and compares
 * line count, colour and bounding box. Components that draw by themselves do so within that step,
 * so they need only an empty action.
 */
namespace Qorvia.Tests;

public sealed class GizmoTests : IDisposable
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Vector3 Forward = Vector3.UnitZ;
    private static readonly Vector3 Center = new(10, 0, 0);

    private readonly GameDriver _game = new(new DriverOptions { Scene = null, IsDebug = true });
    /// <summary>
    /// Field initialisers run in textual order, so the driver exists before this scene object is
    /// made.
    /// </summary>
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera { IsMain = true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ShapesHaveTheirLinesAndTheirExtent()
    {
        // The turn and scale show in DrawCube below: size (1, 1, 3) doubles to (2, 2, 6), the long
        // side swings from Z to X, and the offset Up doubles to 2, giving X 7 to 13 and Y 1 to 3.
        var turned = new SceneObject("Turned").Transform;
        (turned.Position, turned.Euler, turned.LocalScale) = (Center, new Vector3(0, 90, 0), new Vector3(2));

        AssertShape(() => GizmosHelper.DrawCircle(Center, Up, 2, Color.Red), 63, new(8, 0, -2), new(12, 0, 2));
        AssertShape(() => GizmosHelper.DrawRect(Center, Forward, new(4, 2), Color.Red), 4, new(8, -1, 0), new(12, 1, 0));
        AssertShape(() => GizmosHelper.DrawPlane(Center, Up, new(4, 2), 2, 1, Color.Red), 4 + 3 + 2, new(8, 0, -1), new(12, 0, 1));
        AssertShape(() => GizmosHelper.DrawCross(Center, Vector3.UnitX, 1, Color.Red), 2, new(10, -1, -1), new(10, 1, 1));
        AssertShape(() => GizmosHelper.DrawCube(turned, Up, new(1, 1, 3), Color.Red), 12, new(7, 1, -1), new(13, 3, 1));
        // Sizes here reach out to each side of the centre, unlike DrawCube's full edge lengths,
        // and the direction's length of 5 has no effect.
        AssertShape(() => GizmosHelper.DrawWireCube(Center, 5 * Forward, new(1, 2, 3), Color.Red), 12, new(9, -2, -3), new(11, 2, 3));
        AssertShape(() => GizmosHelper.DrawWireRect(Center, 1, 3, Up, Forward, Color.Red), 4, new(10, -1, 0), new(10, 1, 3));
        AssertShape(() => GizmosHelper.DrawWireRectDebug(Center, 1, 3, Up, Forward, Color.Red), 4, new(10, -1, 0), new(10, 1, 3));
        // The direction's length counts here: 2 * 1 puts the corners 2 from the centre, so the far
        // side lies at -1 and spans 1.73 (2 * cos 30°) to either side.
        AssertShape(() => GizmosHelper.DrawTriangle(Center, 2 * Forward, 1, Color.Red), 3, new(8.27f, 0, -1), new(11.73f, 0, 2));
        AssertShape(() => GizmosHelper.DrawTriangle(Center, 2, Vector3.UnitX, Color.Red), 3, new(9, 0, -1.73f), new(12, 0, 1.73f));
        AssertShape(() => GizmosHelper.DrawVector(Center, 7 * Up, 2, Color.Red), 1, Center, new(10, 2, 0));
        AssertShape(() => GizmosHelper.DrawArrow(default, Center, 4, Color.Red), 4 + 2, new(1, 0, -1.41f), new(9, 0, 1.41f));
        Assert.Empty(Drawn(() => GizmosHelper.DrawArrow(default, Center, 0, Color.Red)));
    }

    /// <summary>
    /// The first dash starts at X = 2 and a second later at X = 1. The arrow runs along X from
    /// zero, so that one coordinate gives the shift.
    /// </summary>
    [Fact]
    public void TheAnimatedArrowsDashesJumpEverySecond()
    {
        Assert.Equal(2, FirstDash(), tolerance: 0.001);
        _game.Wait(1);
        Assert.Equal(1, FirstDash(), tolerance: 0.001);

        float FirstDash() => Drawn(() => GizmosHelper.DrawArowAnimation(default, Center, 4, Color.Red))[0].Position.X;
    }

    [Fact]
    public void TextSkipsWhatHasNoIconAndOutlivesItsFirstCamera()
    {
        Assert.Equal([637, 653], PixelSpan(() => GizmosHelper.DrawText(5 * Forward, "A?h")));

        // The old camera has to go before the next is made, since PixelSpan measures through
        // whichever camera is Camera.Main at that moment.
        _camera.DestroyNow();
        new SceneObject("Next").Add(new Camera { IsMain = true }).Transform.Position = Center;
        Assert.Equal([657, 663], PixelSpan(() => GizmosHelper.DrawTextPlus(Center + Forward, "a")));

        int[] PixelSpan(Action draw)
        {
            var pixels = Drawn(draw).Select(end => (int)Camera.Main!.WorldToScreen(end.Position).X).ToList();
            return [pixels.Min(), pixels.Max()];
        }
    }

    [Fact]
    public void TheScaleGrowsWithDepthAndStaysPositiveBehindTheCamera()
    {
        _camera.FieldOfView = 45;
        Assert.Equal(100, GizmosHelper.GizmosScale(Forward * Screen.Size.Length()), tolerance: 0.01);
        // Behind the camera the depth is negative, and the scale stops at a small positive floor.
        Assert.Equal(0.0001f, GizmosHelper.GizmosScale(-Forward));
    }

    [Fact]
    public void AnAidDrawsAWhiteRingByDefaultAndNothingWithoutAMainCamera()
    {
        new SceneObject("Aid").Add(new GizmosAid { Offset = Center });
        AssertShape(() => { }, 63, new(9, 0, -1), new(11, 0, 1), Color.White);

        _camera.IsMain = false;
        Assert.Empty(Drawn(() => { }));
    }

    [Fact]
    public void TheTownShowsItsFoundationsAndTheCamerasReach()
    {
        using var town = GameDriver.InTown(options: new DriverOptions { IsDebug = true });
        var lines = DebugLines.Vertices.ToArray().CountBy(end => (Color)end.Color)
            .ToDictionary(count => count.Key, count => count.Value / 2);

        // A foundation is a box of 12 edges, so the count follows the number of buildings, plus
        // one more cyan line.
        Assert.Equal((12 * SceneObject.FindAll<Building>().Count) + 1, lines[Color.Cyan]);
        Assert.Equal((1, 63 + 7), (lines[Color.Green], lines[Color.Red]));
    }

    /// <summary>
    /// Steps before drawing, so that lines from an earlier call are gone and the counts start
    /// afresh. The copy stays valid after later steps.
    /// </summary>
    private WorldVertex[] Drawn(Action draw)
    {
        _game.Step();
        draw();
        return DebugLines.Vertices.ToArray();
    }

    private void AssertShape(Action draw, int lines, Vector3 min, Vector3 max, Color? color = null)
    {
        var ends = Drawn(draw);
        var points = ends.Select(end => end.Position).ToList();
        Assert.Equal(lines, ends.Length / 2);
        Assert.All(ends, end => Assert.Equal(color ?? Color.Red, (Color)end.Color));
        // Min and Max work on each axis separately, so these are the corners of the bounding box
        // and need not be drawn points. The margin allows for rounded values such as 1.73 and for
        // rings made of 63 straight pieces.
        Assert.InRange(Vector3.Distance(min, points.Aggregate(Vector3.Min)), 0, 0.02f);
        Assert.InRange(Vector3.Distance(max, points.Aggregate(Vector3.Max)), 0, 0.02f);
    }
}
