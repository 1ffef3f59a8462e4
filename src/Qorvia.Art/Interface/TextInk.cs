namespace Qorvia.Art;

/// <summary>The text colours of the palette, for the widgets that name a colour by its index.</summary>
public enum TextInk
{
    Ink,
    Soft,
    White,
    Good,
    Bad,
    Gold,
    DeepRed,
    DeepJade,

    /// <summary>A gain or a loss in an ink outline, which the darker colours would drown in.</summary>
    BrightGood,
    BrightBad,
}
