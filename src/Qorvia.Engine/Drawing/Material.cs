namespace Qorvia.Engine;

/// <summary>The ways in which a surface can be drawn.</summary>
public enum Shading
{
    /// <summary>Opaque, under the sun and the ambient light. "_GrayScale" drains its colour.</summary>
    Lit,

    /// <summary>Blended by its alpha, and unlit.</summary>
    Transparent,

    /// <summary>Added to what is behind it, like light.</summary>
    Additive,

    /// <summary>The backdrop, coloured by "_SkyTint" and "_GroundColor".</summary>
    Sky,

    UiGreyscale,

    /// <summary>Mixed with "_FlashColor" by "_FlashAmount".</summary>
    UiFlash,

    /// <summary>Shows what is behind it, blurred over "_Size" times "_Iterator" pixels and mixed in by "_Avg".</summary>
    UiBlur,
}

/// <summary>A shading and the named values that it reads.</summary>
public sealed class Material(Shading shading) : Asset
{
    public const string GrayScale = "_GrayScale";
    public const string SkyTint = "_SkyTint";
    public const string GroundColor = "_GroundColor";
    public const string FlashAmount = "_FlashAmount";
    public const string FlashColor = "_FlashColor";
    public const string BlurSize = "_Size";
    public const string BlurIterator = "_Iterator";
    public const string BlurAverage = "_Avg";

    private Dictionary<string, Vector4> _values = shading == Shading.Lit ? new() { [GrayScale] = default } : [];

    public Shading Shading => shading;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool Has(string name) => _values.ContainsKey(name);

    public float GetFloat(string name) => _values.GetValueOrDefault(name).X;

    public void SetFloat(string name, float value) => _values[name] = new Vector4(value);

    public Color GetColor(string name) => Color.FromVector(_values.GetValueOrDefault(name));

    public void SetColor(string name, Color value) => _values[name] = value.ToVector();

    public Material Copy() => new(shading) { Name = Name, Tint = Tint, _values = new(_values) };
}
