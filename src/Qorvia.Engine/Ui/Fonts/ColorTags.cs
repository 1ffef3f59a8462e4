namespace Qorvia.Engine;

/// <summary>Reads the markup <c>&lt;color=#RRGGBBAA&gt;…&lt;/color&gt;</c>, in any letter case.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that starts the text, or 0. A closing tag has no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
        {
            return Closing.Length;
        }

        var end = text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') : -1;
        if (end < 0)
        {
            return 0;
        }

        var digits = text[Opening.Length..end];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return 0;
        }

        rgba = digits.Length == 6 ? (rgba << 8) | 0xFF : rgba;
        color = new Color((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
        return end + 1;
    }
}
