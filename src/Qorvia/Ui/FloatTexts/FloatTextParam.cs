/*
 * Holds the timing, easing and distance of the three movements that FloatTextUI runs side by side:
 * move, punch and fade.
 */
namespace Vorthal;

/// <summary>How a float text rises, swells and fades.</summary>
[Cloned]
public class FloatTextParam
{
    public Vector3 VectorMove;
    public float DurationMove = 1;
    public Ease EaseMove = Ease.OutQuad;
    public Vector3 VectorScale = Vector3.One;
    /// <summary>
    /// At the default of 0 the text does not punch.
    /// </summary>
    public float DurationScale;
    public int Vibrato = 10;
    public float Elasticity = 1;
    public float DurationFade = 1;
    public Ease EaseFade = Ease.OutQuad;

    public FloatTextParam()
    {
    }

    public FloatTextParam(FloatTextParam inParam) => SetParam(inParam);

    /// <summary>
    /// Copies value by value, and the copying constructor relies on it, so a field added to this
    /// class must be added here too.
    /// </summary>
    public void SetParam(FloatTextParam inParam)
    {
        (VectorMove, DurationMove, EaseMove) = (inParam.VectorMove, inParam.DurationMove, inParam.EaseMove);
        (VectorScale, DurationScale) = (inParam.VectorScale, inParam.DurationScale);
        (Vibrato, Elasticity) = (inParam.Vibrato, inParam.Elasticity);
        (DurationFade, EaseFade) = (inParam.DurationFade, inParam.EaseFade);
    }
}
