using static Qorvia.Art.Celebration;

namespace Qorvia.Art;

/// <summary>The draw: the cup is shaken until one stick works its way out, rises, and blazes up.</summary>
internal sealed class OracleDraw : UiKit
{
    private const float Seconds = 3.8f;
    private const float CupSize = 700;
    private const float StickLength = 440;
    private const float StarReach = 640;

    // The parts of the clip, as shares of its length.
    private const float ShakeStart = 0.1f;
    private const float ShakeEnd = 0.5f;
    private const float RiseEnd = 0.66f;
    private const float FlashStart = 0.92f;

    public static Node Build()
    {
        var stars = Box().Named("Stars");
        var clip = new AnimationClip(OraclePanel.DrawState, Seconds)
            .Scale("Cup", static t => new Vector3(Ease.OutBack.At(Phase(t, 0, ShakeStart))))
            .Rotate("Cup", static t => new Vector3(0, 0, 13 * Shake(t, swings: 5)))
            .Move("Cup", static t => new Vector3(-26 * Shake(t, swings: 5), 30 * Shake(t, swings: 10) - 900 * Leaving(t), 0))
            .Move("Cup/Stick", static t => new Vector3(0, Emerging(t), 0))
            .Show("Cup/Stick", static t => t < ShakeEnd)
            .Show("Drawn", static t => t >= ShakeEnd)
            .Move("Drawn", static t => new Vector3(0, Flight(Phase(t, ShakeEnd, RiseEnd)), 0))
            .Rotate("Drawn", static t => new Vector3(0, 0, -372 * Ease.OutCubic.At(Phase(t, ShakeEnd, RiseEnd + 0.05f))))
            .Scale("Drawn", static t => new Vector3(1 + 0.75f * Ease.OutBack.At(Phase(t, ShakeEnd + 0.05f, RiseEnd + 0.05f))))
            .Scale("Light", static t => new Vector3(Glow(t)))
            .Drive<Image>("Flash", static (flash, t) => flash.Color = Theme.Paper.WithAlpha(Phase(t, FlashStart, 1)))
            .Event<Animator>(ShakeStart, static _ => UIAudioHelper.Play(SoundNames.OracleShake))
            .Event<Animator>(RiseEnd - 0.04f, static _ => UIAudioHelper.Play(SoundNames.OracleReveal));
        Scatter(stars, clip, StarReach, RiseEnd - 0.02f, 1);
        return Box(
                Box(Glory(StickLength)).Named("Light"),
                Box(Stick().At(Align.Center), Picture(IconSprite("OracleCup")))
                    .Named("Cup").Size(CupSize).At(Align.Center, y: -Theme.IconMedium),
                stars,
                Stick().Named("Drawn").At(Align.Center),
                Box().Tint(Color.Clear).Named("Flash"))
            .Named("Draw").With(Playing(clip));

        static Node Stick() => Icon("OracleStick", StickLength).Named(nameof(Stick));
    }

    /// <summary>From -1 to 1, swelling and dying away.</summary>
    private static float Shake(float time, int swings)
    {
        var phase = Phase(time, ShakeStart, ShakeEnd);
        return MathF.Sin(phase * swings * MathF.Tau) * MathF.Min(1, 2 * MathF.Sin(phase * MathF.PI));
    }

    /// <summary>The stick creeps up with every jolt.</summary>
    private static float Emerging(float time) => 290 * MathF.Pow(Phase(time, ShakeStart, ShakeEnd), 1.5f) + 12 * Shake(time, swings: 10);

    /// <summary>Up out of the cup, and down again to the middle of the screen.</summary>
    private static float Flight(float phase) => (290 - Theme.IconMedium) * (1 - phase * phase) + 120 * MathF.Sin(phase * MathF.PI);

    /// <summary>A glimmer during the shaking, and the full blaze as the stick comes to rest.</summary>
    private static float Glow(float time) =>
        0.45f * Phase(time, ShakeStart, ShakeEnd) + Ease.OutBack.At(Phase(time, RiseEnd - 0.04f, 0.8f));

    private static float Leaving(float time) => MathF.Pow(Phase(time, ShakeEnd, RiseEnd), 2);
}
