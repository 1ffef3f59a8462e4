namespace Qorvia.Engine;

/// <summary>A number chosen by dragging a handle from left to right. It also serves as a scroll bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    [Cloned]
    private float _value;

    /// <summary>Raised by dragging, and also when code changes <see cref="Value"/>.</summary>
    public Signal<float> ValueChanged { get; } = new();

    /// <summary>Its right anchor follows the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Travels across its parent, which is the stretch that the pointer is measured on.</summary>
    public RectTransform? Handle { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => Limit(_value);
        set
        {
            var previous = Value;
            SetWithoutNotify(value);
            if (_value != previous)
            {
                ValueChanged.Invoke(_value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotify(float value) => _value = Limit(value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        IsEngaged = IsUsable;
        OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer) => IsEngaged = false;

    public bool TryBeginDrag(PointerEvent pointer) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectTransform ?? Owner.RectTransform;
        if (IsUsable && track.TryToLocal(pointer.Position, out var local))
        {
            NormalizedValue = (local.X - track.Rect.X) / track.Rect.Width;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnLateUpdate()
    {
        var share = NormalizedValue;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    private float Limit(float value) => float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
}
