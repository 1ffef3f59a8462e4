/*
 * Sizes and places children in a grid filled left to right, then downwards. Measure reports the
 * room needed and Arrange places the members, one axis per call. The width has to be settled
 * first: without a fixed column count, the columns, and through them the rows and the height,
 * follow from the current inner width.
 */
namespace Qorvia.Engine;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private const float Tolerance = 0.01f;

    /// <summary>With a width of 0 the <see cref="Columns"/> share the group's width.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 means as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// With an inner width of 320, cells of 100 and spacing 10, 330.01 / 110 gives 3 columns; the
    /// tolerance keeps a rounding error from dropping the last one.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((InnerSize(Axis.Horizontal) + Spacing.X + Tolerance) / (CellSize.X + Spacing.X)));

    public override Extent Measure(Axis axis)
    {
        // With Columns at 0 the width asked for is that of a single column.
        var cells = axis == Axis.Horizontal ? Math.Max(1, Columns) : RowCount();
        var size = Length(cells, CellSize[(int)axis], axis) + Padding.Along(axis);
        return new Extent(size, size);
    }

    internal override void Arrange(Axis axis)
    {
        var columns = ColumnCount;
        var cells = axis == Axis.Horizontal ? columns : RowCount();
        // A cell size of 0 splits what the gaps leave: 320 wide with 3 columns and spacing 10
        // gives (320 - 20) / 3 = 100.
        var cell = CellSize[(int)axis] > 0 ? CellSize[(int)axis] : (InnerSize(axis) - Length(cells, 0, axis)) / cells;
        var start = Padding.Leading(axis) + (InnerSize(axis) - Length(cells, cell, axis)) * ChildAlignment.Share(axis);
        for (int index = 0, place = 0; index < Transform.ChildCount; index++)
        {
            if (Member(index) is { } child)
            {
                var step = axis == Axis.Horizontal ? place % columns : place / columns;
                child.Place(axis, start + step * (cell + Spacing[(int)axis]), cell);
                place++;
            }
        }
    }

    private float Length(int cells, float cell, Axis axis) => cells * cell + Math.Max(0, cells - 1) * Spacing[(int)axis];

    private int RowCount()
    {
        var members = 0;
        for (var index = 0; index < Transform.ChildCount; index++)
        {
            members += Member(index) is null ? 0 : 1;
        }

        // Rounds up, so 7 members in 3 columns take (7 + 2) / 3 = 3 rows.
        return (members + ColumnCount - 1) / ColumnCount;
    }
}
