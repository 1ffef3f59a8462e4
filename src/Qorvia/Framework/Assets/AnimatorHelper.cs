namespace Vorthal;

/// <summary>Waiting for an animator.</summary>
public static class AnimatorHelper
{
    public static bool IsAnimationPlaying(Animator? inAnimator) => inAnimator.IsAlive() && inAnimator.NormalizedTime < 1;

    /// <summary>Waits for the end of this frame at least.</summary>
    public static IEnumerator<Wait> WaitAnimationEnd(Animator? inAnimator)
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (IsAnimationPlaying(inAnimator));
    }
}
