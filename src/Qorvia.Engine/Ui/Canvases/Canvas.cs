namespace Qorvia.Engine;

/// <summary>The root of an interface, or a part of one that is sorted on its own.</summary>
public sealed class Canvas : Listed<Canvas>
{
    /// <summary>Makes a nested canvas take its place by its own order, outside the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    internal override UiPart UiPart => UiPart.Canvas;

    /// <summary>Higher orders are drawn later and meet the pointer first.</summary>
    public int SortingOrder { get; set; }

    public string SortingLayer { get; set; } = "Default";

    /// <summary>The root's camera. While its culling mask leaves out the interface layer, nothing is drawn.</summary>
    public Camera? Camera
    {
        get => Outer is { } outer ? outer.Camera : field;
        set;
    }

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    internal Canvas? Outer => Transform.Parent?.GetInParent<Canvas>();
}
