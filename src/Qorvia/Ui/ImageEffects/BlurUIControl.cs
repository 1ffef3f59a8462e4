/*
 * Drives three values of a blur material, which the image receives whenever they are set. BlurOn
 * and BlurOff choose a target, and the timed SetParam blends towards it by calling the immediate
 * SetParam at every step. The material itself holds the current state, which GetParam reads back.
 */
namespace Qorvia;

/// <summary>Fades the blur behind an image in and out.</summary>
public class BlurUIControl : Component
{
    public Material MaterialBlurUI = new(Shading.UiBlur);
    public Image? ImageTarget;
    public float Duration;
    public BlurUIParam ParamOn;
    public BlurUIParam ParamOff;

    public void BlurOn()
    {
        // Jumps to the off values first, because the fade starts from whatever the material holds.
        SetParam(ParamOff);
        SetParam(ParamOn, Duration);
    }

    public void BlurOff() => SetParam(ParamOff, Duration);

    public void SetParam(BlurUIParam inParam)
    {
        ImageTarget?.Material = MaterialBlurUI;
        MaterialBlurUI.SetFloat(Material.BlurSize, inParam.Size);
        MaterialBlurUI.SetFloat(Material.BlurIterator, inParam.Iterator);
        MaterialBlurUI.SetFloat(Material.BlurAverage, inParam.Avg);
    }

    /// <summary>Fades from the values reached so far.</summary>
    public void SetParam(BlurUIParam inParam, float inDuration)
    {
        var start = GetParam();
        // Blends from the fixed start, not from the last step: size 0 to 4 at share 0.5 gives 2.
        // The closing call sets the exact target.
        this.Count(inDuration, share => SetParam(start.Towards(inParam, share)), () => SetParam(inParam));
    }

    public BlurUIParam GetParam() =>
        new(MaterialBlurUI.GetFloat(Material.BlurSize), MaterialBlurUI.GetFloat(Material.BlurIterator),
            MaterialBlurUI.GetFloat(Material.BlurAverage));

    /// <summary>The three values that the blur material reads.</summary>
    public readonly record struct BlurUIParam(float Size, float Iterator, float Avg)
    {
        public BlurUIParam Towards(BlurUIParam inOther, float inShare) =>
            new(MathX.Lerp(Size, inOther.Size, inShare), MathX.Lerp(Iterator, inOther.Iterator, inShare),
                MathX.Lerp(Avg, inOther.Avg, inShare));
    }
}
