using static Qorvia.Art.SvgKit;

namespace Qorvia.Art;

/// <summary>What makes a reward feel like one: a lit stage, turning rays, a pop, and stars that fly.</summary>
internal sealed class Celebration : UiKit
{
    public static readonly Sprite RedStage = StageOf(nameof(RedStage), Theme.DeepRed, Theme.Red);
    public static readonly Sprite JadeStage = StageOf(nameof(JadeStage), Theme.DeepJade, Theme.Jade);
    public static readonly Sprite NightStage = StageOf(nameof(NightStage), Theme.Night, Color.Lerp(Theme.Night, Theme.Water, 0.55f));

    private const float StageRim = 9;
    private const float PopSeconds = 0.7f;

    /// <summary>Round the picture, in picture sizes: where each sparkle stands, and how large it is.</summary>
    private static readonly Vector3[] Sparkles =
        [new(-0.78f, 0.36f, 0.24f), new(0.8f, -0.18f, 0.2f), new(-1.2f, -0.26f, 0.15f), new(0.66f, 0.44f, 0.14f), new(1.3f, 0.26f, 0.22f)];

    /// <summary>A picture that pops up in front of turning rays, with a sound if one is named. It needs a height.</summary>
    /// <param name="lift">How far above the middle it stands, to leave room for a text.</param>
    public static Node Stage(Sprite ground, Node picture, float size, string? sound = null, float lift = 0)
    {
        var pop = new AnimationClip("Pop", PopSeconds).Scale("", static t => new Vector3(Ease.OutBack.At(Phase(t, 0.2f, 1))));
        if (sound is not null)
        {
            pop.Event<Animator>(0.2f, _ => UIAudioHelper.Play(sound));
        }

        var prize = Box(picture.Named("Picture").Size(size)).Named("Prize").With(Playing(pop));
        return Box(Box(Box(Glory(size), prize).Size(size).At(Align.Center, y: lift)).Masked().Fill(StageRim))
            .Named(nameof(Stage)).On(ground);
    }

    /// <summary>Turning rays, a halo and twinkling sparkles round a picture of that size.</summary>
    public static Node Glory(float size)
    {
        const int TwinklesPerTurn = 12;
        var turn = new AnimationClip("Turn", 24, loops: true).Rotate("Rays", static t => new Vector3(0, 0, -360 * t));
        var rays = Icon("Rays", 4 * size).Tint(Color.White.WithAlpha(0.62f)).Named("Rays");
        var glory = Box(rays, Halo(1.9f * size).Tint(Theme.PaleGold)).Named(nameof(Glory));
        foreach (var (index, place) in Sparkles.Index())
        {
            glory.Add(Icon(Twinkle, place.Z * size).Named($"Sparkle{index}").At(Align.Center, place.X * size, place.Y * size));
            turn.Scale($"Sparkle{index}", t => new Vector3(0.7f + 0.35f * MathF.Sin(MathF.Tau * (TwinklesPerTurn * t + 0.37f * index))));
        }

        return glory.With(Playing(turn));
    }

    /// <summary>Stars that fly, with the reward sound, at each <see cref="StarBurst.PlayAt"/>. It comes last in its panel.</summary>
    public static Node Burst(out StarBurst burst)
    {
        const float Reach = 280;
        var stars = Box().Named("Stars").Hidden();
        var fly = new AnimationClip(StarBurst.State, 0.8f).Show("Stars", static t => t < 1);
        Scatter(stars, fly, Reach, from: 0, to: 1);
        var rest = new AnimationClip("Rest", PopSeconds).Show("Stars", static _ => false);
        return Box(stars).Named(nameof(Burst)).Size(Reach).With(new Animator { Clips = [rest, fly] }).With(new StarBurst(), out burst);
    }

    /// <summary>Fills a child of the clip's object with stars that fly apart during a part of the clip.</summary>
    public static void Scatter(Node stars, AnimationClip clip, float reach, float from, float to)
    {
        const int Count = 14;
        for (var i = 0; i < Count; i++)
        {
            var isFar = i % 2 == 0;
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.3f) / Count);
            var way = new Vector3(cos, 0.7f * sin, 0) * reach * (isFar ? 1 : 0.62f);
            var path = $"{stars.Owner.Name}/Star{i}";
            stars.Add(Icon(isFar ? "Star" : "Sparkle", MathF.Sqrt(reach) * 4).Named($"Star{i}"));
            clip.Move(path, t => way * Ease.OutCubic.At(Phase(t, from, to)))
                .Rotate(path, t => new Vector3(0, 0, -160 * cos * Phase(t, from, to)))
                .Scale(path, t => new Vector3(t < from ? 0 : 1 - MathF.Pow(Phase(t, from, to), 3)));
        }
    }

    /// <summary>Plays the clip whenever its object appears.</summary>
    public static Animator Playing(AnimationClip clip) => new() { Clips = [clip] };

    /// <summary>For a page of a panel: it pops up whenever it is shown.</summary>
    public static Animator PoppingUp() => Playing(
        new AnimationClip("Pop", Theme.OpenSeconds).Scale("", static t => new Vector3(float.Lerp(0.88f, 1, Ease.OutBack.At(t)))));

    /// <summary>How far a time is through a part of a clip, from 0 to 1.</summary>
    public static float Phase(float time, float from, float to) => MathX.Clamp01((time - from) / (to - from));

    private static Sprite Twinkle { get; } = Draw(nameof(Twinkle), 64, 64,
        Markup($"""<path d="M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z" fill="{Theme.PaleGold.Lighter(0.5f)}"/>"""));

    private static Sprite StageOf(string name, Color top, Color bottom) => Draw(name, 112, 112,
        SvgKit.Box(0, 0, 112, 112, Theme.Radius, Theme.DeepGold)
        + SvgKit.Box(2, 2, 108, 108, Theme.Radius - 2, Theme.PaleGold, Theme.Gold)
        + SvgKit.Box(7, 7, 98, 98, Theme.Radius - 7, top, bottom),
        new Edges(28));
}
