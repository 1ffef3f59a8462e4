namespace Vorthal;

/// <summary>Marks a number as an index into the palette of <see cref="ColorSetting"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ColorMenuAttribute : Attribute
{
    public int ColorIndex { get; set; }
}

/// <summary>An index into the text colours.</summary>
public sealed class TextColorMenuAttribute(string inLabel = "") : ColorMenuAttribute
{
    public string Label => inLabel;
}

/// <summary>An index that colours a property.</summary>
public sealed class PropertyColorMenuAttribute : ColorMenuAttribute;

/// <summary>An index that colours a sprite.</summary>
public sealed class SpColorMenuAttribute : ColorMenuAttribute;
