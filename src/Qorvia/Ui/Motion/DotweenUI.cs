namespace Vorthal;

/// <summary>A part of a screen that fades in and out, and may slide between a shown and a hidden position as it does.</summary>
/// <remarks>What has faded out takes no presses.</remarks>
public class DotweenUI : Component
{
    public bool AutoMove;
    public float DurationShow;
    public Ease EaseShow = Ease.OutQuad;
    public Vector2 PositionShow;
    public float DurationHide;
    public Ease EaseHide = Ease.OutQuad;
    public Vector2 PositionHide;

    /// <summary>What fades; by default this object, which is always what moves.</summary>
    public SceneObject? Root;

    private Tween? _move;
    private Tween? _fade;

    public CanvasGroup CanvasGroup => field ??= (Root ??= Owner).GetOrAdd<CanvasGroup>();

    public void Show() => Jump(1, PositionShow);

    public void Hide() => Jump(0, PositionHide);

    public virtual void FadeIn()
    {
        Fade(1, DurationShow, EaseShow);
        MoveIfAuto(PositionShow, DurationShow, EaseShow);
    }

    public virtual void FadeOut()
    {
        Fade(0, DurationHide, EaseHide);
        MoveIfAuto(PositionHide, DurationHide, EaseHide);
    }

    /// <summary>The fade alone, never a move.</summary>
    public virtual void FadeIn(float inDuration, Ease inEase) => Fade(1, inDuration, inEase);

    /// <summary>The fade alone, never a move.</summary>
    public virtual void FadeOut(float inDuration, Ease inEase) => Fade(0, inDuration, inEase);

    public void MoveTo(Vector2 inPos, float inDuration, Ease inEase)
    {
        _move?.Kill();
        _move = Owner.RectTransform.TweenAnchoredPosition(inPos, inDuration).SetEase(inEase);
    }

    protected override void OnWake() => Root ??= Owner;

    // An earlier fade that ran on could end last, and leave a widget hidden that was just shown.
    private void Fade(float inAlpha, float inDuration, Ease inEase)
    {
        _fade?.Kill();
        CanvasGroup.BlocksRaycasts = inAlpha > 0;
        _fade = CanvasGroup.FadeTo(inAlpha, inDuration, inEase);
    }

    private void Jump(float inAlpha, Vector2 inPos)
    {
        _fade?.Kill();
        (CanvasGroup.Alpha, CanvasGroup.BlocksRaycasts) = (inAlpha, inAlpha > 0);
        if (AutoMove)
        {
            _move?.Kill();
            Owner.RectTransform.AnchoredPosition = inPos;
        }
    }

    private void MoveIfAuto(Vector2 inPos, float inDuration, Ease inEase)
    {
        if (AutoMove)
        {
            MoveTo(inPos, inDuration, inEase);
        }
    }
}
