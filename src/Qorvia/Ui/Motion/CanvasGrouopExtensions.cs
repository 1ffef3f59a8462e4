/*
 * Builds alpha tweens that all go through FadeTo and are handed back, so that a caller can kill
 * one before it starts the next.
 */
namespace Vorthal;

/// <summary>Eased fades of a canvas group. None of them stops an earlier one.</summary>
public static class CanvasGrouopExtensions
{
    public static Tween FadeIn(this CanvasGroup canvasGroup, float duration, Ease inEase) => canvasGroup.FadeTo(1, duration, inEase);

    public static Tween FadeOut(this CanvasGroup canvasGroup, float duration, Ease inEase) => canvasGroup.FadeTo(0, duration, inEase);

    public static Tween FadeTo(this CanvasGroup inCanvasGroup, float inTo, float inDuration, Ease inEase) =>
        inCanvasGroup.TweenAlpha(inTo, inDuration).SetEase(inEase);

    public static Tween FadeFromTo(this CanvasGroup inCanvasGroup, float inFrom, float inTo, float inDuration, Ease inEase)
    {
        // FadeTo takes only an end value, so the start must be put on the group first.
        inCanvasGroup.Alpha = inFrom;
        return inCanvasGroup.FadeTo(inTo, inDuration, inEase);
    }
}
