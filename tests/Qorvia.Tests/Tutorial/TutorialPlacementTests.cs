/*
 * Plays the tutorial in two window sizes and notes each text or target that the message or the
 * hand overlaps. LookAtEveryStep moves the player from step to step and lets things settle, then
 * CoveredAt compares the areas on the screen. The findings of both stretches, up to the first
 * resident and the first skill, go into one list, so a failure names them all together.
 */
namespace Qorvia.Tests;

/// <summary>Every step of the real tutorial leaves what it explains readable: the cat's message and the hand lie beside it.</summary>
public sealed class TutorialPlacementTests : IDisposable
{
    // Long enough for a page to slide in and the overlay to look again.
    private const double SettleSeconds = 1.3;

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void NeitherTheMessageNorTheHandCoversATextOrTheTarget(int width, int height)
    {
        _game.Resize(width, height);
        var covered = new List<string>();
        var player = new Newcomer(_game);
        var looked = LookAtEveryStep(player, ETutorialFlag.Resident, covered);

        // The skill tutorial needs a further advanced player, so the game starts again with that
        // progress and opens the menu by hand.
        _game.Restart();
        _game.Enter(TownProgress.BeforeFirstSkill);
        foreach (var button in (string[])["ButtonMenu", "ButtonTempleLevelUpX1"])
        {
            _game.Until(button);
            _game.Click(button);
        }

        looked += LookAtEveryStep(player, ETutorialFlag.Skill1, covered);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        // Guards against an empty success: with no steps looked at, the list of covered texts
        // would be empty too.
        Assert.True(looked >= 12, $"Only {looked} steps showed a message or a hand.");
    }

    private static string Describe(Rect area) => $"({area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0})";

    private int LookAtEveryStep(Newcomer player, ETutorialFlag lastFlag, List<string> covered)
    {
        var looked = 0;
        // Keeps the last step across the rounds, so that PlayUntil stops at a different one and a
        // step is not counted twice in a row.
        for (TutorialTableData? seen = null; !Newcomer.HasFinished(lastFlag);)
        {
            player.PlayUntil(() => Newcomer.HasFinished(lastFlag) || (Newcomer.Step is { } step && step != seen));
            seen = Newcomer.Step;
            _game.Wait(SettleSeconds);
            // The step may have changed or another panel may have come on top during the wait;
            // such a moment is not measured.
            if (seen is not null && seen == Newcomer.Step && WayOut.TopPanel is TutorialPanel panel
                && (panel.MessageUi.IsActiveInHierarchy || panel.FingerPointer.IsActiveInHierarchy))
            {
                looked++;
                covered.AddRange(CoveredAt(panel).Select(what => $"{seen.GetName()}: {what}"));
            }
        }

        return looked;
    }

    private static IEnumerable<string> CoveredAt(TutorialPanel panel)
    {
        var target = panel.SourceTargetObject.OrNull()?.Transform;
        // Measures the ink and not the text's whole rectangle, and leaves out the panel's own
        // texts, which the message would naturally overlap.
        var texts = UiProbe.VisibleGraphics().OfType<Text>()
            .Where(text => text.Value.Length > 0 && !text.Transform.IsChildOf(panel.Transform))
            .Select(text => (text, Ink: TutorialPanel.InkOf(text)))
            .Where(text => !text.Ink.IsEmpty)
            .ToList();
        var hand = panel.FingerAreas.ToList();
        var message = panel.MessageUi.IsActiveInHierarchy ? panel.MessageArea : default;

        foreach (var (text, ink) in texts)
        {
            // The hand may lie on the text of the target it points at; the message may not.
            var isTargets = target is not null && text.Transform.IsChildOf(target);
            if (!isTargets && hand.Exists(part => part.Overlaps(ink)))
            {
                yield return $"the hand covers \"{text.Value}\" {Describe(ink)}";
            }

            if (message.Overlaps(ink))
            {
                yield return $"the message covers \"{text.Value}\" {Describe(ink)}";
            }
        }

        // Catches a target without any text, such as a bare picture, which the loop above cannot
        // see.
        if (target is RectTransform { WorldRect: var area } && message.Overlaps(area))
        {
            yield return $"the message covers the target {Describe(area)}";
        }
    }
}
