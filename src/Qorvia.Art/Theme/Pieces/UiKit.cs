namespace Qorvia.Art;

/// <summary>The pieces that layouts are written in. A class of layouts derives from this to have them all at hand.</summary>
public abstract partial class UiKit
{
    /// <summary>A node that carries a new component, whose fields and handlers the layout fills in.</summary>
    public static Node Widget<T>(Func<T, Node> layout) where T : Component, new()
    {
        var component = new T();
        return layout(component).With(component);
    }

    /// <summary>A widget that stands outside the layout, for a field that holds what a list's elements are copied from.</summary>
    public static T Template<T>(Func<T, Node> layout) where T : Component, new() =>
        Template<T>(() => Widget(layout).Named(typeof(T).Name));

    public static T Template<T>(Func<Node> layout) where T : Component => Templates.Build(() => layout().Find<T>());

    /// <summary>Children one over the other. It has no size of its own.</summary>
    public static Node Box(params ReadOnlySpan<Node> children) => new(nameof(Box), children);

    public static Node Row(params ReadOnlySpan<Node> children) =>
        new Node(nameof(Row), children).With(new HorizontalLayoutGroup { Spacing = Theme.GapSmall, ChildAlignment = Align.Center });

    public static Node Column(params ReadOnlySpan<Node> children) =>
        new Node(nameof(Column), children).With(new VerticalLayoutGroup { Spacing = Theme.GapSmall, ChildAlignment = Align.Center });

    /// <summary>Equal cells that share the width.</summary>
    public static Node Grid(int columns, float cellHeight, params ReadOnlySpan<Node> children) =>
        GridOf(columns, new Vector2(0, cellHeight), children);

    /// <summary>Cells of one size, as many to a row as fit.</summary>
    public static Node Grid(Vector2 cellSize, params ReadOnlySpan<Node> children) => GridOf(0, cellSize, children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer() => new Node(nameof(Spacer)).Grow();

    private static Node GridOf(int columns, Vector2 cellSize, ReadOnlySpan<Node> children) => new Node(nameof(Grid), children)
        .With(new GridLayoutGroup { Columns = columns, CellSize = cellSize, ChildAlignment = Align.Top }).Gap(Theme.GapSmall);
}
