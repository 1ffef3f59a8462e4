namespace Qorvia.Art;

/// <summary>One look for a part of the street.</summary>
/// <param name="Sample">A single piece of a look that is spread over the whole street, for its picture.</param>
public sealed record Decoration(string Name, Model Model, Model? Sample = null)
{
    public Decoration(string name, Action<ModelBuilder> draw)
        : this(name, new Model(draw))
    {
    }
}
