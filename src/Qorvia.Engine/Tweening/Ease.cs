namespace Qorvia.Engine;

/// <summary>The pace of a change from its start to its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.7f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The progress at time t: exactly 0 up to t = 0 and exactly 1 from t = 1, and perhaps beyond these in between.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutQuad => Mirror(Ease.InQuad, t),
        Ease.OutCubic => Mirror(Ease.InCubic, t),
        Ease.OutBack => Mirror(Ease.InBack, t),
        Ease.InOutSine => Join(Ease.InSine, t),
        Ease.InOutCubic => Join(Ease.InCubic, t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod)),
        _ => t,
    };

    private static float Mirror(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float Join(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - (easeIn.At(2 - (2 * t)) / 2);
}
