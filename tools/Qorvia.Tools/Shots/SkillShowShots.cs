/*
 * Saves four pictures for each wanted skill: a fresh full town is started, the skill's button is
 * clicked, and the show is caught from two anchors at two moments.
 */
using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>The three skills' shows in the full town, each at two moments, from afar and from close by.</summary>
internal sealed class SkillShowShots : IShotSet
{
    private static readonly Viewpoint Close = new(new(2, 6, -4), 195, 14, 42);

    private static readonly string[] Names = ["night", "ingots", "lions"];

    public string Name => "shows";

    public void Take(ShotRun run)
    {
        // Numbered before the filter, so a skill keeps its place in the player's list when others
        // are skipped: "lions" alone still reads Infos[2].
        foreach (var (index, name) in Names.Index().Where(show => run.Wants(show.Item)))
        {
            var game = run.Start().Enter(TownProgress.Full);
            var camera = SceneObject.FindFirst<CameraController>()!;
            var close = Close.AddAnchor("Close", null);
            var skill = PlayerManager.Player.Skills.Infos[index];
            game.Click(SceneObject.FindAll<SkillButtonUI>().First(button => button.Info == skill).ButtonUseSkill!);
            foreach (var moment in (int[])[1, 2])
            {
                // Both views share one wait, so they show nearly the same moment of the show.
                game.Wait(2.6);
                foreach (var (view, anchor) in new[] { ("close", close), ("far", camera.AnchorStreeFar) })
                {
                    camera.GoAnchor(anchor, 0);
                    game.Step(2);
                    run.Save($"{name}-{view}-{moment}");
                }
            }
        }
    }
}
