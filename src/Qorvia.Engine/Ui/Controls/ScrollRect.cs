namespace Qorvia.Engine;

/// <summary>
/// Moves its content by dragging, with a glide and a spring at the ends, or by the wheel. The content's parent is the
/// viewport.
/// </summary>
public sealed class ScrollRect : Component, IPointerDownHandler, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;

    /// <summary>A glide covers its speed divided by this.</summary>
    private const float Friction = 4.5f;
    private const float SpringRate = 14;
    private const float VelocitySmoothing = 20;

    /// <summary>The share of a drag beyond the end that the content follows.</summary>
    private const float Give = 0.35f;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.25f;

    private Vector2 _velocity;
    private Vector2 _wheelLeft;
    private Vector2 _grip;
    private Vector2 _lastPosition;
    private bool _isDragging;
    private (Vector2 Position, Vector2 Size, Vector2 View)? _reported;

    public RectTransform? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>
    /// Spans the part of its parent that matches the visible part of the content; the parent is hidden while all of it
    /// shows.
    /// </summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>Raised with the normalised position when the content has moved or changed its size.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    public RectTransform Viewport => Content?.Parent as RectTransform ?? Owner.RectTransform;

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(ShareAlong(0), ShareAlong(1));
        set
        {
            Layouts.Flush();
            StopMovement();
            Content?.AnchoredPosition += (Hidden - Slack * value) * Axes;
            Content?.AnchoredPosition += Overshoot;
        }
    }

    public float HorizontalNormalizedPosition { get => ShareAlong(0); set => NormalizedPosition = NormalizedPosition with { X = value }; }

    public float VerticalNormalizedPosition { get => ShareAlong(1); set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much larger the content is than the viewport.</summary>
    private Vector2 Slack => Content is null ? default : Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size) * Axes;

    /// <summary>How much of the content lies left of and below the viewport.</summary>
    private Vector2 Hidden => Content is null ? default : Viewport.Rect.Min - Content.LocalPosition.XY() - Content.Rect.Min;

    /// <summary>The move that brings the content back within its ends. Content smaller than the viewport rests by its pivot.</summary>
    private Vector2 Overshoot
    {
        get
        {
            var rest = Content is null ? default : Vector2.Min(Vector2.Zero, Content.Size - Viewport.Size) * Content.Pivot;
            return (Hidden - Vector2.Clamp(Hidden, rest, rest + Slack)) * Axes;
        }
    }

    public void StopMovement() => (_velocity, _wheelLeft) = (default, default);

    /// <summary>Scrolls just far enough to show all of an object of the content.</summary>
    public void Reveal(RectTransform item)
    {
        Layouts.Flush();
        var area = item.WorldRect;
        if (Content is not null && Viewport.TryToLocal(area.Min, out var min) && Viewport.TryToLocal(area.Max, out var max))
        {
            StopMovement();
            var view = Viewport.Rect;
            Content.AnchoredPosition += (Vector2.Max(Vector2.Zero, view.Min - min) - Vector2.Max(Vector2.Zero, max - view.Max)) * Axes;
            Content.AnchoredPosition += Overshoot;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public bool TryBeginDrag(PointerEvent pointer)
    {
        if (Content is null || _isDragging || Slack == default || !CanvasGroup.AllowInput(Transform)
            || !Viewport.TryToLocal(pointer.StartPosition, out var start))
        {
            return false;
        }

        StopMovement();
        _grip = Content.AnchoredPosition - start;
        return _isDragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Content is not null && Viewport.TryToLocal(pointer.Position, out var local))
        {
            // Refilling a list switches it off and on again, which must not cost the finger its grip.
            _isDragging = true;
            Content.AnchoredPosition += (_grip + local - Content.AnchoredPosition) * Axes;
            Content.AnchoredPosition += Overshoot * (1 - Give);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public bool OnWheel(float notches)
    {
        if (Slack == default || !CanvasGroup.AllowInput(Transform))
        {
            return false;
        }

        _velocity = default;
        _wheelLeft += (Slack.Y > 0 ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;
        return true;
    }

    protected override void OnDisable() => _isDragging = false;

    protected override void OnLateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        Layouts.Flush();
        if (Time.Delta > 0)
        {
            Advance(Content, Time.Delta);
        }

        var now = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        if (_reported != now)
        {
            _reported = now;
            ShowThumb(Content);
            ValueChanged.Invoke(NormalizedPosition);
        }
    }

    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private static Vector2 Portion(Vector2 distance, float seconds) =>
        distance.Length() < RestingDistance ? distance : distance * Approach(SpringRate, seconds);

    private void Advance(RectTransform content, float seconds)
    {
        if (_isDragging)
        {
            _velocity = Vector2.Lerp(_velocity, (content.AnchoredPosition - _lastPosition) / seconds,
                Approach(VelocitySmoothing, seconds));
        }
        else if (_wheelLeft != default)
        {
            var step = Portion(_wheelLeft, seconds);
            content.AnchoredPosition += step;
            _wheelLeft = Overshoot == default ? _wheelLeft - step : default;
            content.AnchoredPosition += Overshoot;
        }
        else
        {
            var drag = Overshoot == default ? Friction : 2 * SpringRate;
            content.AnchoredPosition += _velocity * Approach(drag, seconds) / drag + Portion(Overshoot, seconds);
            _velocity = _velocity.Length() < RestingSpeed ? default : _velocity * (1 - Approach(drag, seconds));
        }

        _lastPosition = content.AnchoredPosition;
    }

    private void ShowThumb(RectTransform content)
    {
        Thumb?.Parent?.Owner.SetActive(Slack.Length() > 1);
        if (Thumb is not null && Slack != default)
        {
            var size = Vector2.Max(Vector2.One, content.Size);
            Thumb.AnchorMin = Vector2.Clamp(Hidden / size, Vector2.Zero, Vector2.One) * Axes;
            Thumb.AnchorMax = Vector2.One - Vector2.Clamp((Slack - Hidden) / size, Vector2.Zero, Vector2.One) * Axes;
        }
    }

    private float ShareAlong(int axis) => Slack[axis] > 0 ? Hidden[axis] / Slack[axis] : axis;
}
