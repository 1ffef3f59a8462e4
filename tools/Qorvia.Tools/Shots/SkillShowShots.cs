using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>The three skills' shows in the full town, each at two moments, from afar and from close by.</summary>
internal sealed class SkillShowShots : IShotSet
{
    private static readonly Viewpoint Close = new(new(0, 9, -3), 205, 12, 36);

    public string Name => "shows";

    public void Take(ShotRun run)
    {
        var game = run.Start().Enter(TownProgress.Full);
        var shows = SkillShow.Instance!;
        var camera = SceneObject.FindFirst<CameraController>()!;
        var close = Close.AddAnchor("Close", null);
        Watch("night", isOn => shows.Skill_1_Show(isOn, inAni: false));
        Watch("ingots", shows.Skill_2_Show);
        Watch("lions", shows.Skill_3_Show);

        void Watch(string name, Action<bool> show)
        {
            if (!run.Wants(name))
            {
                return;
            }

            // Left running, it would end a show whose skill is not in effect.
            SkillManager.Instance.Enabled = false;
            show(true);
            foreach (var moment in (int[])[1, 2])
            {
                game.Wait(2.2);
                foreach (var (view, anchor) in new[] { ("far", camera.AnchorStreeFar), ("close", close) })
                {
                    camera.GoAnchor(anchor, 0);
                    game.Step(2);
                    run.Save($"{name}-{view}-{moment}");
                }
            }

            show(false);
        }
    }
}
