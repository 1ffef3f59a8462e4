/*
 * Checks how text is broken into lines, fitted to its box and matched with glyphs from several
 * faces. The line and fitting tests show a label and read its ShownLines, FittedFontSize and
 * Overflows, while the glyph tests ask Fonts directly.
 */
namespace Qorvia.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// A bar in the expected text parts the lines, and widths are in ems, so four full-width
    /// characters fill 4. In the fourth case the full stop may not begin a line, so the character
    /// before it moves down too. Valid colour tags vanish in any letter case, and an invalid one
    /// stays as text.
    /// </summary>
    [Theory]
    [InlineData("tea house opens", 5.2f, "tea house|opens")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("廟口茶館開張", 4, "廟口茶館|開張")]
    [InlineData("廟口茶館。開張", 4, "廟口茶|館。開張")]
    [InlineData("廟口茶「芝麻」", 4, "廟口茶|「芝麻」")]
    [InlineData("廟口茶館今天開張了", 8, "廟口茶館今天|開張了")]
    [InlineData("ゴマのチョコ", 4, "ゴマの|チョコ")]
    [InlineData("賺到了1.500A", 5, "賺到了|1.500A")]
    [InlineData("찻집이 열었어요", 6, "찻집이|열었어요")]
    [InlineData("le thé ouvert !", 6.6f, "le thé|ouvert !")]
    [InlineData("a <COLOR=#FF0000ff>b</Color> <color=oops>", 20, "a b <color=oops>")]
    public void LinesBreakWhereTheLanguageAllows(string text, float ems, string lines)
    {
        var label = Show<Text>(() => Literal(text).Size(ems * Theme.TextBody, 1000));

        Assert.Equal(lines.Split('|'), label.ShownLines);
    }

    // The Simplified face has them in the left half of their square, where they read as half width.
    [Theory]
    [InlineData(FontScript.TraditionalChinese)]
    [InlineData(FontScript.SimplifiedChinese)]
    public void BothChineseSetTheFullWidthQuestionMarkAndColonInTheMiddleOfTheirSquare(FontScript script)
    {
        foreach (var mark in "？：！；")
        {
            var glyph = Fonts.Find(mark, script);
            var ink = glyph.Face.Trace(glyph.Id, 1).Bounds;
            Assert.Equal(1, glyph.Advance, 0.01);
            // Traced at size 1, the ink is measured in ems, and Offset has to bring its centre to
            // the middle of the square.
            Assert.Equal(0.5, glyph.Offset + ((ink.Left + ink.Right) / 2), 0.02);
        }
    }

    [Fact]
    public void TextShrinksBeforeItCutsAWordAndOwnsUpWhenThatIsNotEnough()
    {
        var label = Show<Text>(() => Literal("Einstellungen").Size(400, 200));
        Assert.Equal(Theme.TextBody, label.FittedFontSize);

        label.RectTransform.SetSizeAlong(Axis.Horizontal, label.PreferredWidth * 0.8f);
        Assert.InRange(label.FittedFontSize, Theme.TextTiny, Theme.TextBody * 0.8f);
        Assert.Single(label.ShownLines);
        Assert.False(label.Overflows);

        label.RectTransform.SetSizeAlong(Axis.Horizontal, label.PreferredWidth * 0.5f);
        // Half the width would need letters smaller than TextTiny, so the size stops there and
        // Overflows reports the rest.
        Assert.Equal(Theme.TextTiny, label.FittedFontSize);
        Assert.True(label.Overflows);
    }

    /// <summary>
    /// The emoji occurs three times but is named once, and neither the line break nor the narrow
    /// space counts as missing.
    /// </summary>
    [Fact]
    public void FacesStandInForEachOtherAndNameWhatNoneOfThemHas() =>
        Assert.Equal("😀", Fonts.MissingCharacters("繁 简 한 ゴ œß\u202F\n😀😀"));
}
