namespace Qorvia.Art;

/// <summary>The kinds of window that a store can have.</summary>
public enum Glazing
{
    Barred,
    Shuttered,
    Round,
}

/// <summary>The colours and the writing that a store keeps at every size.</summary>
/// <param name="Trim">Posts and cornices.</param>
/// <param name="Accent">Doors, shutters, signboards and cloth.</param>
/// <param name="Name">What its signboard says; the first character stands for its trade.</param>
public sealed record Livery(Paint Wall, Paint Trim, Paint Tiles, Paint Accent, string Name, Glazing Glazing = Glazing.Barred)
{
    public Paint Ridge { get; init; } = Tiles.Mix(Palette.Paper, 0.55f);

    public Paint WindowFrames { get; init; } = Trim;

    /// <summary>The colours of what stands in its shop windows.</summary>
    public Paint[] Wares { get; init; } = [Accent, Tiles];

    public string Trade => Name[..1];
}
