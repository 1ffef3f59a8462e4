namespace Qorvia.Art;

/// <summary>A family of colours for a button, chip or bar: its face, its dark edge and the text on it.</summary>
public sealed record Tone(string Name, Color Face, Color Edge, Color Text)
{
    /// <summary>The action that spends or confirms.</summary>
    public static readonly Tone Jade = new(nameof(Jade), Theme.Jade, Theme.DeepJade, Color.White);

    /// <summary>Closing, and what cannot be undone.</summary>
    public static readonly Tone Red = new(nameof(Red), Theme.Red, Theme.DeepRed, Color.White);

    /// <summary>Rewards and whatever is free.</summary>
    public static readonly Tone Gold = new(nameof(Gold), Theme.Gold, Theme.DeepGold, Theme.Ink);

    /// <summary>Cancelling and other quiet actions.</summary>
    public static readonly Tone Paper = new(nameof(Paper), Theme.Paper, Color.Hex(0xA9814F), Theme.Ink);

    /// <summary>What cannot be used now.</summary>
    public static readonly Tone Stone = new(nameof(Stone), Theme.Stone, Theme.DeepStone, Color.White);

    /// <summary>Dark grounds.</summary>
    public static readonly Tone Smoke = new(nameof(Smoke), Theme.SoftInk, Theme.Ink, Color.White);

    /// <summary>Light text is outlined in the edge colour; ink needs no outline.</summary>
    public bool HasLightText => Text != Theme.Ink;
}
