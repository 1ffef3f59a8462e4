/*
 * Checks where a rider stands on a closed path for a given time, and that a pause does not use up
 * ride time. The constructor builds the path and its segment rates before the player is added, and
 * the tests read the rider's X position.
 */
namespace Qorvia.Tests;

public class PathTests : EngineTest
{
    private readonly PathPlayer _player;

    /// <summary>A straight path out to 10 and 30 and back to 0, so that its segments are 10, 20 and 30 long.</summary>
    public PathTests()
    {
        var path = new SceneObject("Path").Add<PathData>();
        path.Points = [.. new[] { 0, 10, 30 }.Select(x =>
            new PathPoint(new(x, 0, 0), Quaternion.Identity) { HandlePrev = default, HandleNext = default })];
        path.CalculateSegmentRate();
        _player = path.Owner.Add(new PathPlayer { Path = path, LoopPath = true, Target = new SceneObject("Rider").Transform });
    }

    private float X => _player.Target!.Position.X;

    /// <summary>
    /// The loop is 60 long and takes 6 seconds, so the rider covers 10 a second. At -1.5 it stands
    /// where it would at 4.5, which is 45 along and so 15 on the way back. Yoyo at 11.5 is half a
    /// second before the end of the reversed lap, at 5.
    /// </summary>
    [Theory]
    [InlineData(EPathAfterLoop.Continue, 0.5, 5)]
    [InlineData(EPathAfterLoop.Continue, 2, 20)]
    [InlineData(EPathAfterLoop.Continue, -1.5, 15)]
    [InlineData(EPathAfterLoop.Continue, 6_000_002, 20)]
    [InlineData(EPathAfterLoop.Yoyo, 11.5, 5)]
    [InlineData(EPathAfterLoop.Yoyo, 14, 20)]
    [InlineData(EPathAfterLoop.Stop, 8, 0)]
    public void TimeIsSpreadOverTheSegmentsByTheirLengths(EPathAfterLoop mode, double time, float x)
    {
        _player.AfterLoop = mode;
        _player.SetPlayTime(time, 6);

        Assert.Equal(x, X, 0.01f);
    }

    [Fact]
    public void ARatePastTheLastSegmentIsThatSegmentsEnd()
    {
        // The two rates stop short of 0.95, so no segment contains that time and the last point,
        // 30, is the answer.
        _player.Path!.SegmentRate = [0.3f, 0.6f];

        Assert.Equal(30, _player.Path.GetLerpInfoByTime(0.95, 1, inLoopPath: false, EPathAfterLoop.Continue).Position.X, 0.01f);
    }

    [Fact]
    public void APausedRideGoesOnFromWhereItStoodFacingAhead()
    {
        // An offset of -5 in a lap of 6 seconds starts the ride at second 1, X 10. The 60 paused
        // frames must add nothing, and the 20 frames after them are one second, which leads to X
        // 20.
        _player.PlayPath(inOffsetTime: -5, inTotalTime: 6);
        _player.PausePath();
        Step(60);
        _player.ResumePath();
        Step(20);

        Assert.Equal(20, X, 0.01f);
        Assert.Equal(1, _player.Target!.Forward.X, 0.01f);
    }
}
