namespace Qorvia.Tools;

/// <summary>The cost of a frame on the home screen while a skill shows. Each figure is that of the worst of the shows.</summary>
internal static class FrameBench
{
    private const double LeadSeconds = 3;
    private const double MeasuredSeconds = 1.5;
    private const int WarmUpFrames = 5;

    public static IEnumerable<Figure> Measure(FullestTown town)
    {
        // The JIT goes on tiering the game's code up for some seconds after it first runs: it compiled some 800 methods
        // during the first show's measured frames, and more during the second's. A player's frames soon run on that code,
        // so the measured shows wait for it, and the first round only warms up.
        var shows = Enumerable.Range(0, 6).Select(round => MeasureShow(town, round % 3)).Skip(3).ToList();
        var frames = shows.SelectMany(show => show).Select(frame => frame.Cost).ToList();
        var (whole, bare) = shows
            .Select(show => (Whole: show.Median(frame => frame.Cost.WholeMs), Bare: show.Median(frame => frame.BareMs)))
            .MaxBy(show => show.Whole / show.Bare);
        return
        [
            new("update_ms", shows.Max(show => show.Median(frame => frame.Cost.WorkMs)), Most: 1),
            new("alloc_bytes_per_frame", shows.Max(show => show.Median(frame => frame.Cost.AllocatedBytes)), Most: 0),
            new("draw_calls", frames.Max(frame => frame.DrawCalls), Most: 250),
            new("triangles", frames.Max(frame => frame.Triangles), Most: 120_000),
            new("frame_ms", whole),
            new("floor_frame_ms", bare),
            new("frame_ratio", whole / bare, Most: 1.3),
        ];
    }

    // Whole and bare frames take turns, so that both meet the same view and the same load on the machine.
    private static List<(FrameCost Cost, double BareMs)> MeasureShow(FullestTown town, int skill)
    {
        using var game = new GameDriver(FullestTown.OptionsFor(town.Save()) with { Draws = true });
        game.RunFrame = () => FrameMeter.Work(game.Renderer!);
        game.Enter();
        game.Click(FullestTown.SkillButton(skill));
        game.Wait(LeadSeconds);
        var frames = new List<(FrameCost, double)>();
        game.RunFrame = () => frames.Add((FrameMeter.RunFrame(game.Renderer!), FrameMeter.RunBareFrame(game.Renderer!)));
        game.Step(WarmUpFrames);
        frames.Clear();
        game.Wait(MeasuredSeconds);
        game.ThrowIfErrors();
        return frames;
    }
}
