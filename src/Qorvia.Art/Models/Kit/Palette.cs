/*
 * Names the colours that models and shows draw with, so a value changed here recolours each model
 * that uses it. The fields are set once when the class is first used and are read through a static
 * using. Models derive their lighter, darker and uneven tones from them with Shade, Mix and
 * Mottled instead of adding near-duplicates here.
 */
namespace Qorvia.Art;

/// <summary>The paints that the town is coloured with.</summary>
public static class Palette
{
    /// <summary>
    /// Two hex digits each for red, green and blue: 0xC8402F is 200, 64 and 47.
    /// </summary>
    public static readonly Paint Red = Paint.Hex(0xC8402F);
    public static readonly Paint DeepRed = Paint.Hex(0x962C26);
    public static readonly Paint Orange = Paint.Hex(0xE8873A);
    public static readonly Paint Gold = Paint.Hex(0xF2BE45);
    public static readonly Paint Brick = Paint.Hex(0xB5654A);
    public static readonly Paint Terracotta = Paint.Hex(0xD0704A);
    public static readonly Paint Plaster = Paint.Hex(0xF1E3C8);
    /// <summary>
    /// Also a lightener: roofs mix 0.3 of it into their eave ends and 0.45 into plain ridges.
    /// </summary>
    public static readonly Paint Paper = Paint.Hex(0xFFF6E3);
    public static readonly Paint Stone = Paint.Hex(0xB9B2A4);
    public static readonly Paint PaleStone = Paint.Hex(0xDDD3BE);
    public static readonly Paint DarkStone = Paint.Hex(0x868378);
    public static readonly Paint Slate = Paint.Hex(0x62748A);
    public static readonly Paint Ink = Paint.Hex(0x3B2A24);
    public static readonly Paint Iron = Paint.Hex(0x434A52);
    public static readonly Paint Bronze = Paint.Hex(0xB98A3E);
    public static readonly Paint Wood = Paint.Hex(0xA9713F);
    public static readonly Paint DarkWood = Paint.Hex(0x6E452C);
    public static readonly Paint PaleWood = Paint.Hex(0xD9AE72);
    /// <summary>
    /// Blossoms mix 0.7 of it into their hearts, so it tints flowers as well.
    /// </summary>
    public static readonly Paint Straw = Paint.Hex(0xE6C878);
    public static readonly Paint Earth = Paint.Hex(0xB98F60);
    public static readonly Paint Sand = Paint.Hex(0xEBD7A4);
    public static readonly Paint Jade = Paint.Hex(0x3E9C7F);
    public static readonly Paint Leaves = Paint.Hex(0x74B35A);
    public static readonly Paint DarkLeaves = Paint.Hex(0x468C52);
    public static readonly Paint Lime = Paint.Hex(0xA5CB62);
    public static readonly Paint Water = Paint.Hex(0x58B7C9);
    public static readonly Paint Blue = Paint.Hex(0x3C78B4);
    public static readonly Paint Indigo = Paint.Hex(0x34457F);
    public static readonly Paint Night = Paint.Hex(0x1E2A55);
    public static readonly Paint Purple = Paint.Hex(0x8A5BA8);
    public static readonly Paint Pink = Paint.Hex(0xF4A3B5);
    public static readonly Paint Skin = Paint.Hex(0xF7CFA6);

    /// <summary>Window paper: cream by day, lamplit at night.</summary>
    public static readonly Paint Pane = Paint.Hex(0xFFCE85).Lit();

    /// <summary>
    /// Already lit, so a model can use it as it is.
    /// </summary>
    public static readonly Paint LanternRed = Paint.Hex(0xEE4E34).Lit();
}
