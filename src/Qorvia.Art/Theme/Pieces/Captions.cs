namespace Qorvia.Art;

/// <summary>For controls whose dark face turns pale, where white letters would not read.</summary>
internal static class Captions
{
    /// <summary>Writes the texts that are outlined in that edge colour in plain ink or, given none, in outlined white again.</summary>
    public static void Darken(Component control, Color edge, Color? ink)
    {
        foreach (var effect in control.GetAllInChildren<TextEffect>(includeInactive: true).Where(effect => effect.Color == edge))
        {
            effect.Enabled = ink is null;
            effect.Get<Text>()?.Color = ink ?? Color.White;
        }
    }
}
