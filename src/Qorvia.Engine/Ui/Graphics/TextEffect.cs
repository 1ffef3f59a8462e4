namespace Qorvia.Engine;

/// <summary>Something drawn behind the letters of the text on the same object.</summary>
public abstract class TextEffect : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    protected override void OnEnable() => Get<Text>()?.Invalidate();

    protected override void OnDisable() => Get<Text>()?.Invalidate();

    private protected void Change<T>(ref T slot, T value)
    {
        slot = value;
        Owner?.Get<Text>()?.Invalidate();
    }
}

/// <summary>A line round every letter.</summary>
public sealed class Outline : TextEffect
{
    /// <summary>The line's thickness as a share of the font size.</summary>
    public float Thickness { get; set => Change(ref field, value); } = 0.09f;
}

/// <summary>A copy of the letters, outline included, set off behind them.</summary>
public sealed class Shadow : TextEffect
{
    /// <summary>The distance as a share of the font size.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); } = new(0, -0.06f);
}
