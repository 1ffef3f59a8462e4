/*
 * Builds the animated effect shown when a store grows. Build creates a scaffold, a cloud of puffs
 * and a hidden burst of particles under one root, and describes their timing in a single clip
 * whose times are fractions of Seconds. The clip finds its targets by name, so the names given to
 * the objects must match those in the tracks. At Hidden, when dust covers the site, it raises
 * StoreLevelUp through the listener added to the root; at Bursts the puffs fly apart and the
 * particles appear.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>A store grows: scaffolding shoots up, a cloud of dust swallows it, and the cloud bursts into confetti and coins.</summary>
public static class LevelUpEffect
{
    private const string State = "LevelUp";
    private const float Seconds = 2.5f;
    /// <summary>
    /// Fractions of the clip: 0.95 and 1.175 seconds in. The highest puff, at 7.7 for three stages,
    /// is full size at about 0.34, so the cloud is complete before the scaffold vanishes at Hidden.
    /// </summary>
    private const float Hidden = 0.38f, Bursts = 0.47f;

    /// <summary>When the gong is struck in the effect's sound, which is started so that it falls on the burst.</summary>
    private const float GongSeconds = 0.72f;

    private const int PuffsInTier = 8;
    private const float TierHeight = 2.1f, ScaffoldReach = 3.15f, StageHeight = 2.3f;

    /// <summary>
    /// Horizontal reach of the cloud's tiers from the ground up. Smaller effects use the last
    /// entries, so the cloud keeps its narrow top.
    /// </summary>
    private static readonly float[] TierReaches = [3.4f, 3.7f, 3.3f, 2.5f];
    /// <summary>
    /// One model for each of 1, 2 and 3 stages, built once and shared by the effects.
    /// </summary>
    private static readonly Model[] Scaffolds = [.. Enumerable.Range(1, 3).Select(stages => new Model(m => DrawScaffold(m, stages)))];

    private static readonly Model Puff = new(m =>
    {
        m.Grounded = false;
        m.Ball(Paper.Mix(Color.White, 0.6f).Lit(0.35f), 0, 0, 0, 1, 11);
    });

    /// <param name="stages">How high it reaches: 1 hides a stall, 2 a shop and 3 a grand shophouse.</param>
    public static SceneObject Build(int stages)
    {
        var effect = new SceneObject("LevelUp");
        var root = effect.Transform;
        // Overshoots to 1.06 of full height at 0.11 and settles back at 0.16.
        var rise = Curve.Smooth((0, 0.02f), (0.11f, 1.06f), (0.16f, 1));
        var clip = new AnimationClip(State, Seconds)
            .Scale("Scaffold", t => new Vector3(1, rise.Evaluate(t), 1))
            .Show("Scaffold", t => t < Hidden)
            .Show("Burst", t => t >= Bursts)
            .Event<AnimationEventListener>(Hidden, listener => listener.OnAnimationEventCall(EAnimationEvent.StoreLevelUp));
        // A stage count outside 1 to 3 fails here with an index error. Being the first child, the
        // scaffold also makes the puff numbering start at 1.
        Scaffolds[stages - 1].Create("Scaffold", root);
        AddCloud(root, clip, stages);
        AddBurst(root, stages);

        effect.Add(new Animator { Clips = [clip] });
        effect.Add<AnimationEventListener>();
        // The sound starts 1.175 - 0.72 = 0.455 seconds in, which brings the gong onto the burst.
        effect.Add(new PlayAudioObject { AudioName = SoundNames.LevelUp, DelayTime = Bursts * Seconds - GongSeconds });
        return effect;
    }

    /// <summary>A heap of puffs that swell from the ground up, churn, and fly apart together.</summary>
    private static void AddCloud(Transform root, AnimationClip clip, int stages)
    {
        AddPuff(root, clip, new Vector3(0, stages, 0), 2.8f + 0.5f * stages);
        AddPuff(root, clip, new Vector3(0, 0.5f + stages * StageHeight, 0), 3.2f);
        // One stage gives two tiers (3.3 and 2.5) and three stages give all four. The tier index
        // restarts at 0 after TakeLast, so the lowest tier used is always at the ground.
        foreach (var (tier, reach) in TierReaches.TakeLast(stages + 1).Index())
        {
            for (int i = 0; i < PuffsInTier; i++)
            {
                // In half turns: puffs in a tier are 45 degrees apart, and each tier is turned
                // 22.5 degrees from the one below so that its puffs cover the gaps. The 2f keeps
                // the division from being done in whole numbers.
                var (sin, cos) = float.SinCosPi((2f * i + tier) / PuffsInTier);
                bool isLarge = (i + tier) % 3 != 0;
                AddPuff(root, clip, new Vector3(sin * reach, 1 + tier * TierHeight + i % 2 * 0.4f, cos * reach), isLarge ? 1.95f : 1.5f);
            }
        }
    }

    private static void AddPuff(Transform root, AnimationClip clip, Vector3 centre, float radius)
    {
        const float gone = Bursts + 0.12f;
        string name = $"Puff{root.ChildCount}";
        // Higher puffs start later, so the cloud climbs. The child count grows with each puff
        // created, which makes the name unique and also sets its spin and wobble apart from the
        // others.
        float starts = 0.13f + 0.018f * centre.Y, phase = root.ChildCount;
        var size = Curve.Smooth((starts, 0.05f), (starts + 0.07f, 1), (Bursts, 1), (gone, 0.02f));
        // Puffs fly away from a point 3 above the ground, so those below it are also driven
        // downwards. One centred exactly there, as with three stages, stays put and just shrinks.
        var away = (centre - new Vector3(0, 3, 0)) * 0.8f;
        var puff = Puff.Create(name, root, castsShadows: false);
        puff.Transform.LocalPosition = centre;
        puff.Transform.LocalScale = new Vector3(radius);
        // Starts inactive; the Show track below turns it on between starts and gone.
        puff.SetActive(false);
        clip.Show(name, t => t > starts && t < gone)
            .Scale(name, t => new Vector3(size.Evaluate(t) * (1 + 0.08f * MathF.Sin(55 * t + 2 * phase))))
            .Rotate(name, t => new Vector3(40 * phase, 300 * t, 0))
            .Move(name, t => away * Ease.OutQuad.At(MathX.InverseLerp(Bursts, gone, t)));
    }

    private static void AddBurst(Transform root, int stages)
    {
        var burst = new SceneObject("Burst", root) { Transform = { LocalPosition = new Vector3(0, 1.5f + stages, 0) } };
        var icons = Resources.Load<SpriteAtlas>(SpriteResources.Folder + SpriteResources.IconAtlas);
        // A small white texture made in code, so confetti doesn't depend on the icon atlas; coins
        // and sparkles get a null sprite if the atlas isn't found.
        var slip = new Texture(2, 3);
        slip.Pixels.AsSpan().Fill(Color.White);
        slip.Apply();

        var confetti = Spray(burst, "Confetti", Sprite.FromTexture(slip), count: 240, size: (0.24f, 0.4f));
        confetti.Colors = [Red.Color, Gold.Color, Jade.Color, Pink.Color, Water.Color, Paper.Color];
        confetti.Drag = 2.6f;
        var coins = Spray(burst, "Coins", icons?.GetSprite("Coin"), count: 26, size: (0.6f, 0.9f));
        // Spray returns a system with common settings, which are then adjusted; doubling gives the
        // coins a pull of -14 against -7 for confetti.
        coins.Gravity *= 2;
        var sparkles = Spray(burst, "Sparkles", icons?.GetSprite("Sparkle"), count: 22, size: (0.7f, 1.4f));
        sparkles.Gravity = Vector3.Zero;
        sparkles.Drag = 4;
        sparkles.Spin = (-60, 60);
        sparkles.SizeOverLife = Curve.Smooth((0, 0.3f), (0.25f, 1), (0.5f, 0.5f), (0.75f, 1), (1, 0));
        // Kept inactive until the clip shows it at Bursts.
        burst.SetActive(false);
    }

    /// <summary>One burst of particles, all gone before the clip ends and the effect is destroyed.</summary>
    private static ParticleSystem Spray(SceneObject burst, string name, Sprite? sprite, int count, Spread size)
    {
        // The clip has 0.53 * 2.5 = 1.325 seconds left, so particles live between about 0.93 and
        // 1.26 seconds.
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

    private static void DrawScaffold(ModelBuilder m, int stages) => m.Ring(4, ScaffoldReach, _ =>
    {
        const float reach = ScaffoldReach + 0.3f;
        // Each of the four sides draws its left and middle posts; its right corner post is the
        // left one of the neighbouring side.
        foreach (float x in (ReadOnlySpan<float>)[-ScaffoldReach, 0])
            m.Cylinder(Straw, x, 0, 0, 0.11f, stages * StageHeight + 0.8f, 5);
        for (int stage = 1; stage <= stages; stage++)
        {
            // The brace changes side with each stage to make a zigzag, and the plank covers the
            // opposite half: at stage 1 the brace is on the left and the plank spans 0 to 3.15.
            float y = stage * StageHeight, side = stage % 2 == 0 ? ScaffoldReach : -ScaffoldReach;
            m.Rod(Lime, new(-reach, y, 0.1f), new(reach, y, 0.1f), 0.1f);
            m.Rod(PaleWood, new(side, y - StageHeight, 0), new(0, y, 0), 0.08f);
            m.Box(Wood, -side / 2, y + 0.06f, -0.1f, ScaffoldReach, 0.1f, 0.6f);
        }

        // Just under the post tops, which are at 0.8 above the last stage.
        var top = new Vector3(ScaffoldReach, stages * StageHeight + 0.75f, 0);
        m.Bunting(top with { X = -top.X }, top, 9, 0.15f, Red, Gold, Jade);
    });
}
