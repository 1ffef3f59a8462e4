/*
 * Holds the figures' shared colours as read-only paints, each made from a red, green and blue hex
 * value. Files import this class together with Palette through using static, so a name added here
 * must not also exist there, or its unqualified use becomes ambiguous and fails to compile.
 */
namespace Qorvia.Art;

/// <summary>The colours of hair, skin and cloth that the town's palette lacks.</summary>
internal static class Dyes
{
    /// <summary>
    /// A dark violet-grey, not pure black; White below is likewise slightly warm.
    /// </summary>
    public static readonly Paint Black = Paint.Hex(0x37303C);
    public static readonly Paint White = Paint.Hex(0xFFFDF6);
    public static readonly Paint Silver = Paint.Hex(0xD5D3DA);
    public static readonly Paint Chestnut = Paint.Hex(0x7C4A2E);
    public static readonly Paint Ginger = Paint.Hex(0xDE7230);
    public static readonly Paint Fair = Paint.Hex(0xFFDDBD);
    public static readonly Paint Tanned = Paint.Hex(0xEDB585);
    public static readonly Paint Brown = Paint.Hex(0xC98D62);
    /// <summary>
    /// Face mixes this into the skin for cheeks, so changing it alters each painted face, and the
    /// grin's inner patch too.
    /// </summary>
    public static readonly Paint Blush = Paint.Hex(0xFF8C86);
    public static readonly Paint Scarlet = Paint.Hex(0xE5452F);
    public static readonly Paint Coral = Paint.Hex(0xFA7A62);
    public static readonly Paint Rose = Paint.Hex(0xE9608C);
    public static readonly Paint Plum = Paint.Hex(0x8E3F6B);
    public static readonly Paint Lilac = Paint.Hex(0xB79BDB);
    public static readonly Paint Violet = Paint.Hex(0x6645A8);
    public static readonly Paint Navy = Paint.Hex(0x30447A);
    public static readonly Paint Sky = Paint.Hex(0xA3D3F2);
    public static readonly Paint Teal = Paint.Hex(0x2AA5A5);
    public static readonly Paint Green = Paint.Hex(0x3F9E55);
    public static readonly Paint Olive = Paint.Hex(0x7F8B42);
    public static readonly Paint Yellow = Paint.Hex(0xFFD83D);
    public static readonly Paint Saffron = Paint.Hex(0xF7A62B);
    public static readonly Paint Mustard = Paint.Hex(0xD9A830);
}
