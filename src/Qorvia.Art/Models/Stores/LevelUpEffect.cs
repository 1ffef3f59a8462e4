using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>A store grows: scaffolding shoots up, a cloud of dust swallows it, and the cloud bursts into confetti and coins.</summary>
public static class LevelUpEffect
{
    private const string State = "LevelUp";
    private const float Seconds = 2.5f;
    private const float Hidden = 0.38f, Bursts = 0.48f;
    private const int PuffsInTier = 9;
    private const float TierHeight = 1.8f, ScaffoldReach = 3.15f, StageHeight = 2.3f;

    private static readonly float[] TierGirths = [1.08f, 1.18f, 1.1f, 0.95f, 0.68f];
    private static readonly Model Scaffold = new(DrawScaffold);
    private static readonly Model CloudTier = new(DrawCloudTier);

    public static SceneObject Build()
    {
        var effect = new SceneObject("LevelUp");
        var root = effect.Transform;
        var rise = Curve.Smooth((0, 0.02f), (0.11f, 1.06f), (0.16f, 1));
        var clip = new AnimationClip(State, Seconds)
            .Scale("Scaffold", t => new Vector3(1, rise.Evaluate(t), 1))
            .Show("Scaffold", t => t < Hidden)
            .Show("Burst", t => t >= Bursts)
            .Event<AnimationEventListener>(Hidden, listener => listener.OnAnimationEventCall(EAnimationEvent.StoreLevelUp));
        Scaffold.Create("Scaffold", root);
        for (int tier = 0; tier < TierGirths.Length; tier++)
            AddCloudTier(root, clip, tier);
        AddBurst(root);

        effect.Add(new Animator { Clips = [clip] });
        effect.Add<AnimationEventListener>();
        effect.Add(new PlayAudioObject { AudioName = SoundNames.LevelUp });
        return effect;
    }

    /// <summary>The tiers swell from the ground up, churn against one another, and fly apart together.</summary>
    private static void AddCloudTier(Transform root, AnimationClip clip, int tier)
    {
        string name = $"Cloud{tier}";
        float starts = 0.15f + 0.032f * tier, turn = tier % 2 == 0 ? 260 : -260;
        float girth = TierGirths[tier];
        const float gone = Bursts + 0.07f;
        var swell = Curve.Smooth((starts, 0.3f), (starts + 0.07f, 1.04f), (Bursts - 0.03f, 0.97f), (gone, 1.3f));
        var height = Curve.Smooth((starts, 0.3f), (starts + 0.07f, 1), (Bursts, 1), (gone, 0.02f));
        var cloud = CloudTier.Create(name, root, castsShadows: false);
        cloud.Transform.LocalPosition = new Vector3(0, 1 + tier * TierHeight, 0);
        cloud.Transform.LocalScale = new Vector3(girth, 1, girth);
        cloud.SetActive(false);
        clip.Show(name, t => t > starts && t < gone)
            .Scale(name, t => new Vector3(swell.Evaluate(t), height.Evaluate(t), swell.Evaluate(t)))
            .Rotate(name, t => new Vector3(4 * MathF.Sin(40 * t + tier), turn * t + 20 * tier, 0));
    }

    private static void AddBurst(Transform root)
    {
        var burst = new SceneObject("Burst", root) { Transform = { LocalPosition = new Vector3(0, 4.5f, 0) } };
        var icons = Resources.Load<SpriteAtlas>(SpriteResources.Folder + SpriteResources.IconAtlas);
        var slip = new Texture(2, 3);
        slip.Pixels.AsSpan().Fill(Color.White);
        slip.Apply();

        var confetti = Spray(burst, "Confetti", Sprite.FromTexture(slip), count: 240, size: (0.32f, 0.5f));
        confetti.Colors = [Red.Color, Gold.Color, Jade.Color, Pink.Color, Water.Color, Paper.Color];
        confetti.Drag = 2.6f;
        var coins = Spray(burst, "Coins", icons?.GetSprite("Coin"), count: 26, size: (0.8f, 1.15f));
        coins.Gravity *= 2;
        var sparkles = Spray(burst, "Sparkles", icons?.GetSprite("Sparkle"), count: 22, size: (0.7f, 1.4f));
        sparkles.Gravity = Vector3.Zero;
        sparkles.Drag = 4;
        sparkles.Spin = (-60, 60);
        sparkles.SizeOverLife = Curve.Smooth((0, 0.3f), (0.25f, 1), (0.5f, 0.5f), (0.75f, 1), (1, 0));
        var puffs = Spray(burst, "Puffs", null, count: 30, size: (3, 4.5f));
        puffs.Lifetime = (0.35f, 0.6f);
        puffs.Velocity = puffs.Gravity = Vector3.Zero;
        puffs.AlphaOverLife = Curve.Linear((0, 1), (1, 0));
        burst.SetActive(false);
    }

    /// <summary>One burst of particles, all gone before the clip ends and the effect is destroyed.</summary>
    private static ParticleSystem Spray(SceneObject burst, string name, Sprite? sprite, int count, Spread size)
    {
        const float timeLeft = (1 - Bursts) * Seconds;
        return new SceneObject(name, burst.Transform).Add(new ParticleSystem
        {
            Sprite = sprite,
            Loops = false,
            Rate = 0,
            Burst = count,
            MaxParticles = count,
            Area = new Vector3(6, 5, 6),
            Lifetime = (0.7f * timeLeft, 0.95f * timeLeft),
            Velocity = new Vector3(0, 6, 0),
            Scatter = new Vector3(17, 9, 17),
            Gravity = new Vector3(0, -7, 0),
            Drag = 1.6f,
            Size = size,
            StartAngle = (0, 360),
            Spin = (-400, 400),
            AlphaOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
        });
    }

    private static void DrawScaffold(ModelBuilder m) => m.Ring(4, ScaffoldReach, _ =>
    {
        const int stages = 3;
        const float reach = ScaffoldReach + 0.3f;
        foreach (float x in (ReadOnlySpan<float>)[-ScaffoldReach, 0])
            m.Cylinder(Straw, x, 0, 0, 0.11f, stages * StageHeight + 0.8f, 5);
        for (int stage = 1; stage <= stages; stage++)
        {
            float y = stage * StageHeight, side = stage % 2 == 0 ? ScaffoldReach : -ScaffoldReach;
            m.Rod(Lime, new(-reach, y, 0.1f), new(reach, y, 0.1f), 0.1f);
            m.Rod(PaleWood, new(side, y - StageHeight, 0), new(0, y, 0), 0.08f);
            m.Box(Wood, -side / 2, y + 0.06f, -0.1f, ScaffoldReach, 0.1f, 0.6f);
        }

        var top = new Vector3(ScaffoldReach, stages * StageHeight + 0.75f, 0);
        m.Bunting(top with { X = -top.X }, top, 9, 0.15f, Red, Gold, Jade);
    });

    private static void DrawCloudTier(ModelBuilder m)
    {
        m.Grounded = false;
        var dust = Paint.Hex(0xF4F6FF).Lit(0.35f);
        m.Egg(dust, 0, 0.2f, 0, 3.6f, 2.2f, 3.6f, 8);
        m.Ring(PuffsInTier, 3.05f, i =>
        {
            float radius = i % 2 == 0 ? m.Roll(1.6f, 2) : m.Roll(1, 1.3f);
            m.Ball(dust.Mix(Pink, i % 3 * 0.07f), 0, m.Roll(-0.5f, 0.5f), 0.6f * (1.6f - radius), radius, 9);
        });
    }
}
