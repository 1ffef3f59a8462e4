/*
 * Moves, tints, fades and shakes a picture through four separate tweens, each kept in its own
 * field so that it can be stopped alone. Move and colour run between two ends, and a flag for each
 * says which end counts as the present one. A play goes ahead only from the matching end: it snaps
 * there through GoMove or GoColor, starts the tween and flips the flag at once. Fade and shake
 * have no such flag, so a repeated call is not ignored.
 */
namespace Vorthal;

/// <summary>The animations of one picture of a conversation: its move, colour, fade and shake.</summary>
public class TweenerControl : Component
{
    public Image? ImageTarget;
    public Transform? MoveTarget;
    public Transform? ShakeTarget;
    public CanvasGroup? CanvasGroup;
    public Vector3 PosFrom;
    public Vector3 PosTo;
    public Ease EaseMove = Ease.OutQuad;
    public float DurationMove;
    public Color ColorFrom = Color.White;
    public Color ColorTo = Color.White;
    public Ease EaseColor = Ease.OutQuad;
    public float DurationColor;
    public Ease EaseAlpha = Ease.OutQuad;
    public float DurationAlpha;
    public float ShakeStrength = 1;
    public int ShakeVibrato = 10;
    public float ShakeRandomness = 90;
    public bool ShakeSnap;
    public bool ShakeFade = true;
    public float DurationShake;

    /// <summary>Whether it rests at the "from" end, so that the next play may go forward.</summary>
    public bool IsPosFrom, IsColorFrom;

    private Tween? _move, _color, _alpha, _shake;

    /// <summary>An empty name keeps the picture and, when asked to, hides it.</summary>
    public void SetSprite(EAtlasType inAtlas, string? inSpriteName, bool inEmptyAlpha)
    {
        var hasPicture = !string.IsNullOrEmpty(inSpriteName);
        SpriteAtlasManager.SetAtlasSprite(hasPicture ? ImageTarget : null, inAtlas, inSpriteName);
        // With the flag off the alpha is left alone, so a group hidden by an earlier empty name
        // stays hidden when a picture arrives.
        if (inEmptyAlpha)
        {
            UIHelper.SetAlpha(CanvasGroup, hasPicture ? 1 : 0);
        }
    }

    /// <summary>A second play in the same direction is ignored, and its callback is not called.</summary>
    public void PlayMove(bool inForward, Action? inCallback = null)
    {
        // IsPosFrom lets only a forward play through while true, and only a backward one while
        // false. It is false by default, so a first forward play needs GoMoveFrom or the flag set
        // beforehand.
        if (MoveTarget.IsAlive() && inForward == IsPosFrom)
        {
            GoMove(inForward);
            _move = MoveTarget.TweenLocalPosition(inForward ? PosTo : PosFrom, DurationMove).SetEase(EaseMove).OnComplete(inCallback);
            // Set at the start, not on completion, so a backward play is accepted while the
            // forward one still runs; it first jumps to PosTo.
            IsPosFrom = !inForward;
        }
    }

    /// <summary>
    /// The flag is left alone, so after a stop midway it still names the end that the move was
    /// heading for.
    /// </summary>
    public void StopMove() => _move?.Kill();

    public void GoMoveTo() => GoMove(inIsFrom: false);

    public void GoMoveFrom() => GoMove(inIsFrom: true);

    /// <inheritdoc cref="PlayMove"/>
    public void PlayColor(bool inForward, Action? inCallback = null)
    {
        if (ImageTarget.IsAlive() && inForward == IsColorFrom)
        {
            GoColor(inForward);
            _color = ImageTarget.TweenColor(inForward ? ColorTo : ColorFrom, DurationColor).SetEase(EaseColor).OnComplete(inCallback);
            IsColorFrom = !inForward;
        }
    }

    public void StopColor() => _color?.Kill();

    public void GoColorTo() => GoColor(inIsFrom: false);

    public void GoColorFrom() => GoColor(inIsFrom: true);

    public void PlayShake(Action? inCallback = null)
    {
        UIHelper.SetLocalPos(ShakeTarget, Vector3.Zero);
        var strength = new Vector3(ShakeStrength);
        _shake = ShakeTarget?.ShakePosition(DurationShake, strength, ShakeVibrato, ShakeRandomness, ShakeSnap, ShakeFade).OnComplete(() =>
        {
            ShakeTarget.LocalPosition = Vector3.Zero;
            inCallback?.Invoke();
        });
    }

    public void StopShake()
    {
        _shake?.Kill();
        UIHelper.SetLocalPos(ShakeTarget, Vector3.Zero);
    }

    /// <summary>
    /// Without a CanvasGroup nothing starts and the callback does not run.
    /// </summary>
    public void PlayAlpha(float inAlpha, float inDuration, Action? inCallback = null) =>
        _alpha = CanvasGroup?.FadeTo(inAlpha, inDuration, EaseAlpha).OnComplete(inCallback);

    public void PlayAlpha(float inAlpha, Action? inCallback = null) => PlayAlpha(inAlpha, DurationAlpha, inCallback);

    public void StopAlpha() => _alpha?.Kill();

    public void SetAlpha(float inAlpha)
    {
        // A fade still running would otherwise overwrite the value.
        StopAlpha();
        UIHelper.SetAlpha(CanvasGroup, inAlpha);
    }

    private void GoMove(bool inIsFrom)
    {
        if (MoveTarget.IsAlive())
        {
            StopMove();
            MoveTarget.LocalPosition = inIsFrom ? PosFrom : PosTo;
            IsPosFrom = inIsFrom;
        }
    }

    /// <summary>
    /// Unlike GoMove, this sets the flag even when there is no image.
    /// </summary>
    private void GoColor(bool inIsFrom)
    {
        StopColor();
        UIHelper.SetColor(ImageTarget, inIsFrom ? ColorFrom : ColorTo);
        IsColorFrom = inIsFrom;
    }
}
