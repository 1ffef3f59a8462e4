namespace Qorvia.Art;

/// <summary>
/// What the town shows while a skill runs. Each show is built switched off, and starts with its sound when switched on.
/// </summary>
public static class SkillShows
{
    /// <summary>A scale of nothing would leave a face without a direction to be lit from.</summary>
    private const float Tiny = 0.001f;

    public static SkillShow Build()
    {
        var stage = new SceneObject(nameof(SkillShow));
        return stage.Add(new SkillShow
        {
            Skill_1_Root = Add(nameof(NightProcession), stage, SoundNames.NightFall, NightProcession.Build),
            Skill_2_Root = Add(nameof(IngotShower), stage, SoundNames.CoinShower, IngotShower.Build),
            Skill_3_Root = Add(nameof(LionDance), stage, SoundNames.Drums, LionDance.Build),
            Skill_2_ShowTime = IngotShower.Seconds,
        });
    }

    /// <summary>A scale that grows over the first share of a time from 0 to 1, and shrinks over the last.</summary>
    internal static float Swell(float t, float share) => MathF.Max(Tiny, Motion.During(t, 0, 1, share));

    internal static void Emit(this SceneObject show, string name, Vector3 place, ParticleSystem particles) =>
        new SceneObject(name, show.Transform) { Transform = { LocalPosition = place } }.Add(particles);

    private static SceneObject Add(string name, SceneObject stage, string sound, Action<SceneObject> build)
    {
        var show = new SceneObject(name, stage.Transform);
        show.SetActive(false);
        show.Add(new PlayAudioObject { AudioName = sound });
        build(show);
        return show;
    }
}
