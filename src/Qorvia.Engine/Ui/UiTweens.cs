namespace Qorvia.Engine;

/// <summary>Tweens of the interface, each from where its target stands now.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform target, Vector2 to, float duration) =>
        Tween.Value(target, target.AnchoredPosition, to, duration, value => target.AnchoredPosition = value);

    public static Tween TweenColor(this Graphic target, Color to, float duration) =>
        Tween.Value(target, target.Color, to, duration, value => target.Color = value);

    public static Tween TweenAlpha(this CanvasGroup target, float to, float duration) =>
        Tween.Value(target, target.Alpha, to, duration, value => target.Alpha = value);

    /// <summary>Sets the text and reveals it letter by letter, so that its lines and its size do not jump while it is typed.</summary>
    public static Tween TweenText(this Text target, string text, float duration)
    {
        target.Value = text;
        target.VisibleLength = 0;
        return new Tween(target, duration, t => target.VisibleLength = (int)(t * text.Length)).SetEase(Ease.Linear);
    }
}
