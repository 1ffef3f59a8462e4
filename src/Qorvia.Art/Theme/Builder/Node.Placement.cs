namespace Qorvia.Art;

// In a row, column or grid the group places a node. Elsewhere it fills its parent, or is centred along an axis that has a size.
public sealed partial class Node
{
    private Align? _place;
    private Edges _margins;
    private Vector2 _shift;
    private Axis? _spans;

    public Node Size(float width, float height) => Width(width).Height(height);

    public Node Size(float side) => Size(side, side);

    public Node Width(float width) => Placed(() => _element.Width = width);

    public Node Height(float height) => Placed(() => _element.Height = height);

    public Node MinWidth(float width) => Then(() => _element.MinWidth = width);

    /// <summary>Limits a width that comes from the content.</summary>
    public Node MaxWidth(float width) => Then(() => _element.MaxWidth = width);

    /// <summary>Takes a share of the room that is left along its row or column.</summary>
    public Node Grow(float share = 1) => Then(() => _element.Grow = share);

    /// <summary>Keeps the size of its content instead of being stretched.</summary>
    public Node Hug() => Placed(() => _element.Hug = true);

    /// <summary>Lets a piece that hugs its content, such as a button, be stretched after all.</summary>
    public Node Stretched() => Placed(() => _element.Hug = false);

    /// <summary>Pins it to a place of its parent, outside any row or column. Without a size it takes its content's.</summary>
    /// <param name="x">The distance inwards from the left or right edge; in the middle, to the right.</param>
    /// <param name="y">The distance inwards from the top or bottom edge; in the middle, upwards.</param>
    public Node At(Align place, float x = 0, float y = 0) => Placed(() =>
    {
        var point = place.ToPoint();
        (_place, _element.IgnoreLayout) = (place, true);
        _shift = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
    });

    /// <summary>Pins it along a whole edge of its parent: the top, bottom, left or right.</summary>
    /// <param name="margin">The distance from the two ends of that edge.</param>
    /// <param name="inset">The distance from the edge itself.</param>
    public Node Dock(Align edge, float margin = 0, float inset = 0)
    {
        _spans = edge is Align.Top or Align.Bottom ? Axis.Horizontal : Axis.Vertical;
        _margins = new Edges(margin);
        return _spans == Axis.Horizontal ? At(edge, y: inset) : At(edge, x: inset);
    }

    /// <summary>Covers its parent, less a margin, outside any row or column.</summary>
    public Node Fill(float margin = 0) => Fill(new Edges(margin));

    public Node Fill(Edges margins) => Placed(() =>
    {
        (_place, _margins) = (null, margins);
        (_element.Width, _element.Height, _element.Hug, _element.IgnoreLayout) = (null, null, false, true);
    });

    /// <summary>The room between the edge of a row, column or grid and its children.</summary>
    public Node Pad(Edges padding) => Do<LayoutGroup>(group => group.Padding = padding);

    public Node Pad(float all) => Pad(new Edges(all));

    public Node Pad(float horizontal, float vertical) => Pad(new Edges(horizontal, vertical));

    /// <summary>The room between the children of a row, column or grid.</summary>
    public Node Gap(float gap) => Do<LayoutGroup>(group =>
    {
        (group as LinearLayoutGroup)?.Spacing = gap;
        (group as GridLayoutGroup)?.Spacing = new Vector2(gap);
    });

    /// <summary>Where a label puts its text, or a group its children.</summary>
    public Node Aligned(Align alignment) => Then(() =>
    {
        Owner.Get<Text>()?.Alignment = alignment;
        Owner.Get<LayoutGroup>()?.ChildAlignment = alignment;
    });

    public Node Left() => Aligned(Align.Left);

    public Node Right() => Aligned(Align.Right);

    /// <summary>Turns it counterclockwise.</summary>
    public Node Rotated(float degrees) => Then(() => Rect.LocalEuler = new Vector3(0, 0, degrees));

    public Node Mirrored() => Then(() => Rect.LocalScale = new Vector3(-1, 1, 1));

    private Node Placed(Action change)
    {
        change();
        var fitWidth = Anchor(Axis.Horizontal, _element.Width, _margins.Left, _margins.Right);
        var fitHeight = Anchor(Axis.Vertical, _element.Height, _margins.Bottom, _margins.Top);
        var fitter = fitWidth || fitHeight ? Owner.GetOrAdd<ContentSizeFitter>() : Owner.Get<ContentSizeFitter>();
        fitter?.FitWidth = fitWidth;
        fitter?.FitHeight = fitHeight;
        return this;
    }

    /// <summary>Anchors it along one axis, and tells whether its content is to give its size there.</summary>
    private bool Anchor(Axis axis, float? size, float lowMargin, float highMargin)
    {
        var index = (int)axis;
        var stretches = _spans == axis || (_place is null && size is null && !_element.Hug);
        var point = (_place ?? Align.Center).ToPoint()[index];

        // A known size lets the pivot stay in the middle, where popping and pulsing look right.
        var pivot = stretches || size is not null ? 0.5f : point;
        var position = stretches ? (lowMargin - highMargin) / 2 : _shift[index] + (pivot - point) * (size ?? 0);
        Rect.AnchorMin = Rect.AnchorMin.WithElement(index, stretches ? 0 : point);
        Rect.AnchorMax = Rect.AnchorMax.WithElement(index, stretches ? 1 : point);
        Rect.Pivot = Rect.Pivot.WithElement(index, pivot);
        Rect.AnchoredPosition = Rect.AnchoredPosition.WithElement(index, position);
        Rect.SizeDelta = Rect.SizeDelta.WithElement(index, stretches ? -lowMargin - highMargin : size ?? 0);
        return !stretches && size is null;
    }
}
