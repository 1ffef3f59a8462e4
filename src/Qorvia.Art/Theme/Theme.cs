namespace Qorvia.Art;

/// <summary>
/// Every colour and measure of the interface. Lengths are design units: the screen is 1125 high and 1500 to 2625 wide.
/// </summary>
public static class Theme
{
    public static readonly Vector2 DesignSize = new(2436, 1125);

    /// <summary>The screen's width at 4:3. What fits in this fits everywhere.</summary>
    public const float NarrowestWidth = 1500;

    public static readonly Color Red = Color.Hex(0xC8402F);
    public static readonly Color DeepRed = Color.Hex(0x7C2018);
    public static readonly Color Orange = Color.Hex(0xE8873A);
    public static readonly Color Gold = Color.Hex(0xF2BE45);
    public static readonly Color PaleGold = Color.Hex(0xFFE9A6);
    public static readonly Color DeepGold = Color.Hex(0x9A6216);
    public static readonly Color Jade = Color.Hex(0x3E9C7F);
    public static readonly Color DeepJade = Color.Hex(0x1B5A48);
    public static readonly Color Water = Color.Hex(0x58B7C9);
    public static readonly Color Night = Color.Hex(0x1E2A55);
    public static readonly Color Stone = Color.Hex(0xB9B2A4);
    public static readonly Color DeepStone = Color.Hex(0x6F685C);
    public static readonly Color Paper = Color.Hex(0xFFF6E3);
    public static readonly Color Plaster = Color.Hex(0xF1E3C8);
    public static readonly Color Tan = Color.Hex(0xD9BC8C);
    public static readonly Color Ink = Color.Hex(0x3B2A24);

    /// <summary>Text of second rank on paper.</summary>
    public static readonly Color SoftInk = Color.Hex(0x7D6150);

    /// <summary>Text on a button that cannot be pressed.</summary>
    public static readonly Color DisabledInk = Color.Hex(0x4A4238);

    /// <summary>Gains and met conditions, dark enough to read on paper.</summary>
    public static readonly Color Good = Color.Hex(0x23795F);

    /// <summary>Prices out of reach and warnings.</summary>
    public static readonly Color Bad = Red;

    /// <summary>What lies over the town behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x161226).WithAlpha(0.62f);

    /// <summary>What lies between the town and small light text.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.7f);

    /// <summary>The smallest text: 14 pixels in a window 720 high. Shrinking stops here.</summary>
    public const float TextTiny = 22;
    public const float TextSmall = 27;
    public const float TextBody = 33;
    public const float TextHeading = 40;
    public const float TextTitle = 50;
    public const float TextDisplay = 72;

    public const float GapTiny = 6;
    public const float GapSmall = 12;
    public const float Gap = 20;
    public const float GapLarge = 32;

    /// <summary>The distance that things keep from the edge of the screen.</summary>
    public const float ScreenMargin = 28;

    public const float RadiusSmall = 16;
    public const float Radius = 26;

    public const float IconTiny = 36;
    public const float IconSmall = 52;
    public const float IconMedium = 80;
    public const float IconLarge = 128;
    public const float IconHuge = 200;

    public const float ButtonWidth = 340;
    public const float ButtonHeight = 100;
    public const float PriceButtonHeight = 124;
    public const float SmallButtonWidth = 220;
    public const float SmallButtonHeight = 76;
    public const float RoundButtonSize = 116;
    public const float SmallRoundButtonSize = 84;

    /// <summary>The thickness of a button's lower edge, and how far its face sinks when pressed.</summary>
    public const float ButtonLip = 9;
    public const float ButtonTravel = 6;

    public const float FieldHeight = 76;
    public const float ChipHeight = 46;
    public const float BarHeight = 36;
    public const float GrooveHeight = 28;
    public const float PlateHeight = 68;
    public const float TabBarHeight = 108;
    public const float HeaderHeight = 96;

    public const float DialogWidth = 960;
    public const float WideWindowWidth = 1380;

    /// <summary>The tallest window whose roof still shows.</summary>
    public const float TallWindowHeight = 940;

    /// <summary>The main panel takes the lower two fifths of the screen.</summary>
    public const float MainPanelHeight = 450;

    public const float OpenSeconds = 0.3f;
    public const float PopInterval = 0.05f;
}
