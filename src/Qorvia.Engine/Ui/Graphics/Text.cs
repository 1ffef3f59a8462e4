using System.Diagnostics.CodeAnalysis;

namespace Qorvia.Engine;

/// <summary>A text in a rectangle. It wraps and shrinks to fit, and can be measured without a window.</summary>
public sealed class Text : Graphic, IMeasurable
{
    /// <summary>Keeps the sizes that shrinking can reach few, and with them the glyphs in the atlas.</summary>
    private const float ShrinkStep = 2;

    /// <summary>The part of a line, in ems, that holds no ink and so may stick out of the rectangle.</summary>
    private const float Leading = 0.2f;

    /// <summary>The width in ems below which a layout does not squeeze a wrapping text.</summary>
    private const float NarrowestColumn = 4;

    private TextLayout? _layout;
    private FontScript? _shapedFor;

    public Text() => RaycastTarget = false;

    [AllowNull]
    public string Value
    {
        get;
        set
        {
            VisibleLength = int.MaxValue;
            Reshape(ref field, value ?? "");
        }
    } = "";

    public float FontSize { get; set => Reshape(ref field, value); } = 32;

    /// <summary>The size down to which a text that does not fit shrinks; none keeps its size.</summary>
    public float? MinFontSize { get; set => Reshape(ref field, value); }

    public Align Alignment { get; set => Change(ref field, value); } = Align.Center;

    public bool Wrap { get; set => Reshape(ref field, value); } = true;

    /// <summary>The distance between lines, in ems.</summary>
    public float LineHeight { get; set => Reshape(ref field, value); } = 1.28f;

    /// <summary>Whether colour tags are read, or shown as they are.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    /// <summary>For a text in another language than the current one.</summary>
    public FontScript? Script { get; set => Reshape(ref field, value); }

    /// <summary>How much of <see cref="Value"/> shows while it is being typed; the lines are laid out for all of it.</summary>
    public int VisibleLength { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The width without wrapping.</summary>
    public float PreferredWidth => Break(float.PositiveInfinity).Width * FontSize;

    /// <summary>The height at the present width, with no more shrinking than keeps its words whole.</summary>
    public float PreferredHeight
    {
        get
        {
            var room = RectTransform.Size with { Y = float.PositiveInfinity };
            return BreakAt(LargestSizeIn(room), room.X).Lines.Length * LineHeight * FontSize;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => LargestSizeIn(RectTransform.Size);

    /// <summary>Whether the text sticks out of its rectangle or has a word cut in two, even at its smallest.</summary>
    public bool Overflows => Value.Length > 0 && !Fits(FittedFontSize, RectTransform.Size);

    /// <summary>The lines as they are shown, without tags.</summary>
    public IEnumerable<string> ShownLines => ShownAt(FittedFontSize).LineTexts();

    private float SmallestSize => MathF.Min(FontSize, MinFontSize ?? FontSize);

    Extent IMeasurable.Measure(Axis axis)
    {
        var shrink = SmallestSize / FontSize;
        if (axis == Axis.Horizontal)
        {
            var width = MathF.Ceiling(PreferredWidth);
            return new Extent(Wrap ? MathF.Min(width, NarrowestColumn * FontSize) : width * shrink, width);
        }

        var leastHeight = BreakAt(SmallestSize, RectTransform.Size.X).Lines.Length * LineHeight * SmallestSize;
        return new Extent(leastHeight, PreferredHeight);
    }

    /// <summary>The middle of the gap before a character of the value, from the top left of the rectangle and y down.</summary>
    internal Vector2 CaretPosition(int index)
    {
        var size = FittedFontSize;
        return Painter(RectTransform.Size, size).Locate(ShownAt(size), index);
    }

    protected override void OnEnable() => Layouts.Invalidate(this);

    private protected override void Build(UiGeometry geometry, Vector2 pixels, float density)
    {
        var size = FittedFontSize;
        var layout = ShownAt(size);
        var painter = Painter(pixels, size * density) with { VisibleLength = VisibleLength };
        var outline = Get<Outline>() is { Enabled: true } found ? found : null;
        if (Get<Shadow>() is { Enabled: true } shadow)
        {
            painter.Paint(geometry, layout, shadow.Color, outline?.Thickness ?? 0, shadow.Offset);
        }

        if (outline is not null)
        {
            painter.Paint(geometry, layout, outline.Color, outline.Thickness);
        }

        painter.Paint(geometry, layout);
    }

    private TextPainter Painter(Vector2 area, float size) => new(area, size, Alignment, LineHeight);

    private float LargestSizeIn(Vector2 room)
    {
        var size = FontSize;
        while (size > SmallestSize && !Fits(size, room))
        {
            size = MathF.Max(SmallestSize, size - ShrinkStep);
        }

        return size;
    }

    private bool Fits(float size, Vector2 room)
    {
        var layout = BreakAt(size, room.X);
        return !layout.SplitsWord && layout.Width * size <= room.X + 0.5f
            && (layout.Lines.Length * LineHeight - Leading) * size <= room.Y;
    }

    private TextLayout ShownAt(float size)
    {
        var layout = BreakAt(size, RectTransform.Size.X);
        layout.FillLastLine(RectTransform.Size.X / size);
        return layout;
    }

    private TextLayout BreakAt(float size, float width) => Break(Wrap ? width / size : float.PositiveInfinity);

    private TextLayout Break(float ems)
    {
        _layout ??= new TextLayout();
        var script = Script ?? Fonts.Script;
        if (_shapedFor != script)
        {
            _shapedFor = script;
            _layout.Shape(Value, script, RichText);
        }

        _layout.Break(ems);
        return _layout;
    }

    private void Reshape<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
        {
            _shapedFor = null;
            Layouts.Invalidate(this);
        }
    }
}
