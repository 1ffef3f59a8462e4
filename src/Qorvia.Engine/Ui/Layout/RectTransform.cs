namespace Qorvia.Engine;

/// <summary>A rectangle held by anchors in its parent's rectangle. Under a scaled canvas its world is the screen, in pixels.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    [Cloned]
    private Vector2 _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle, _anchoredPosition, _sizeDelta = new(100);
    [Cloned]
    private Rect _rect = new(-50, -50, 100, 100);

    /// <summary>The bottom left anchor, as shares of the parent's size.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point that it is placed by, and turns and scales round, as shares of its size.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>Where the pivot lies, from the same point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The bottom left corner, from the bottom left anchor.</summary>
    public Vector2 OffsetMin => _anchoredPosition - _sizeDelta * _pivot;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => _rect;

    /// <summary>Setting it keeps the pivot in place, whatever the anchors are.</summary>
    public Vector2 Size { get => _rect.Size; set => SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin); }

    /// <summary>The upright box round its corners in the world.</summary>
    public Rect WorldRect => BoundsOf(_rect, Flat);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The world matrix as seen from the front.</summary>
    internal Matrix3x2 Flat
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?._rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    /// <summary>Makes a new object with a rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)SceneObject.Create<RectTransform>(name, parent).Transform;

    /// <summary>Makes it cover its parent, less the margins.</summary>
    public void Stretch(Edges margins = default)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
    }

    public void SetSizeAlong(Axis axis, float size) => Size = Size.WithElement((int)axis, size);

    /// <summary>Whether a point of the screen lies in it.</summary>
    public bool Contains(Vector2 screenPoint) => TryToLocal(screenPoint, out var local) && _rect.Contains(local);

    /// <summary>A point of the screen in its own space; fails while it is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var isInvertible = Matrix3x2.Invert(Flat, out var inverse);
        local = isInvertible ? Vector2.Transform(screenPoint, inverse) : default;
        return isInvertible;
    }

    internal static Rect BoundsOf(Rect rect, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return Rect.FromCorners(centre - reach / 2, centre + reach / 2);
    }

    /// <summary>Puts it at a distance from its parent's left or top edge.</summary>
    internal void Place(Axis axis, float distance, float size)
    {
        var index = (int)axis;
        _anchorMin[index] = _anchorMax[index] = index;
        _sizeDelta[index] = size;
        _anchoredPosition[index] = axis == Axis.Horizontal ? distance + size * _pivot.X : -distance - size * (1 - _pivot.Y);
        Refresh();
    }

    protected internal override void OnParentChanged() => Refresh();

    protected internal override void OnChildrenChanged() => Layouts.Invalidate(this);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Refresh();
    }

    private void Change(ref Vector2 slot, Vector2 value)
    {
        slot = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        var size = ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (rect == _rect)
        {
            return;
        }

        _rect = rect;
        Layouts.Invalidate(this);
        for (var index = 0; index < ChildCount; index++)
        {
            (GetChild(index) as RectTransform)?.Refresh();
        }
    }
}

/// <summary>Reaches the rectangle of an interface object.</summary>
public static class RectTransformAccess
{
    extension(SceneObject owner)
    {
        public RectTransform RectTransform => owner.Transform as RectTransform
            ?? throw new InvalidOperationException($"{owner.Transform.Path} is not an interface object: it has no RectTransform.");
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.Owner.RectTransform;
    }
}
