/*
 * Plays the tutorial as a newcomer would and saves a picture of each step that stays. Take plays
 * three games: up to the end of Resident, from a later town to the end of Skill1, and once more to
 * stop at two points by hand. Follow does the long stretches, using the names from Scene to tell
 * one step from the next.
 */
namespace Qorvia.Tools;

/// <summary>Every step of the tutorial that stays on the screen, and every line of its talk scenes.</summary>
internal sealed class TutorialShots : ITour
{
    private const double SettleSeconds = 1.3;

    public string Name => "tutorial";

    public void Take(ShotRun run)
    {
        run.Start();
        Follow(run, ETutorialFlag.Resident);

        var game = run.Start().Enter(TownProgress.BeforeFirstSkill);
        game.Click("ButtonMenu");
        game.Until("ButtonTempleLevelUpX1");
        game.Click("ButtonTempleLevelUpX1");
        Follow(run, ETutorialFlag.Skill1);

        game = run.Start();
        new Newcomer(game).PlayUntil(() => Newcomer.Step is { Event: ETutorialEvent.TempleLevel });
        game.Back();
        game.Wait(SettleSeconds);
        run.Save("way-back");
        new Newcomer(game).PlayUntil(() => Newcomer.Step is { Event: ETutorialEvent.Message });
        game.Click("ButtonSkip");
        game.Wait(SettleSeconds);
        run.Save("skip");
    }

    private static void Follow(ShotRun run, ETutorialFlag lastFlag)
    {
        var player = new Newcomer(run.Game);
        for (string? shown = null; !Newcomer.HasFinished(lastFlag);)
        {
            // Also stops when the last flag is finished, since no new scene may come after it.
            player.PlayUntil(() => Newcomer.HasFinished(lastFlag) || (Scene() is { } scene && scene != shown));
            shown = Scene();
            run.Game.Until(() => SceneObject.FindFirst<TalkUI>() is not { IsPlaying: true });
            run.Game.Wait(SettleSeconds);
            // A step that moved on while the screen settled is left out, or its name would stand
            // under another scene's picture.
            if (shown is not null && shown == Scene())
            {
                run.Save(shown);
            }
        }
    }

    /// <summary>
    /// Null when there is no step, or a talk has no line yet; Follow then plays on.
    /// </summary>
    private static string? Scene() => Newcomer.Step switch
    {
        { Event: ETutorialEvent.Talk } step =>
            SceneObject.FindFirst<TalkUI>()?.Data is { } line ? $"{NameOf(step)}-{line.TalkId}" : null,
        { } step => NameOf(step),
        _ => null,
    };

    private static string NameOf(TutorialTableData step) => $"{(int)step.Flag}{step.Flag}-{step.Id}".ToLowerInvariant();
}
