/*
 * Checks where layouts put their pieces and whether texts fit, in windows of several shapes.
 * Expected rectangles are relative to the parent, whose centre is the origin, and InParent
 * converts a child to that form. Layout follows a change only when a frame is stepped, so a step
 * must come between changing a shown piece and reading it.
 */
namespace Qorvia.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void RowSharesItsRoomAndClosesTheGapOfAHiddenChild()
    {
        var row = Show<LayoutGroup>(() => Row(Box().Size(100, 40), Box().Grow(), Box().Grow(3)).Gap(10).Pad(20).Size(560, 140))
            .RectTransform;
        // Padding leaves 520 of the 560; the fixed box and two gaps take 120, and the other 400 is
        // shared 1 to 3, as 100 and 300.
        Assert.Equal([new Rect(-260, -20, 100, 40), new Rect(-150, -50, 100, 100), new Rect(-40, -50, 300, 100)],
            row.Children.Select(InParent));

        row.GetChild(1).Owner.SetActive(false);
        Game.Step();
        // With one gap fewer, the last box gets 520 - 100 - 10 = 410.
        Assert.Equal(new Rect(-150, -50, 410, 100), InParent(row.GetChild(2)));
    }

    [Fact]
    public void CardGrowsWithItsTextWithinTheFrame()
    {
        var card = Show<LayoutGroup>(() => Card(Row(Icon(), Literal("Tea").Grow())).Width(500).At(Align.Center));
        var (label, before) = (card.GetInChildren<Text>()!, card.RectTransform.Size.Y);

        label.Value = string.Join(' ', Enumerable.Repeat("lantern", 20));
        Game.Step();

        Assert.True(card.RectTransform.Size.Y > before * 2);
        Assert.Equal(Theme.TextBody, label.FittedFontSize);
    }

    [Fact]
    public void GridFillsItsWidthRowByRow()
    {
        var grid = Show<LayoutGroup>(() => Grid(2, 50, Box(), Box(), Box()).Gap(10).Width(210).At(Align.Center)).RectTransform;

        // Each column is (210 - 10) / 2 = 100 wide, and two rows of 50 with their gap make 110, so
        // the top row starts at y = 5.
        Assert.Equal([new Rect(-105, 5, 100, 50), new Rect(5, 5, 100, 50), new Rect(-105, -55, 100, 50)],
            grid.Children.Select(InParent));
    }

    [Theory]
    [InlineData(1200, 900)]
    [InlineData(5250, 2250)]
    public void PinnedPiecesFollowTheWindow(int width, int height)
    {
        var corner = Show<Image>(() => Icon(100).At(Align.TopRight, 25, 25));

        Game.Resize(width, height);
        Game.Step();

        // The icon's middle is 25 + 50 = 75 design units from both edges, and the interface scales
        // with the window's height alone.
        var expected = new Vector2(width, height) - new Vector2(75 * height / Theme.DesignSize.Y);
        Assert.True(Vector2.Distance(expected, Middle(corner)) < 0.01f);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void ThemeSheetsHoldTheirTextsInNarrowAndWideWindows(int width, int height)
    {
        Game.Resize(width, height);
        Func<Node>[] sheets = [ThemeSheets.Languages, ThemeSheets.SampleWindow, ThemeSheets.OverTheTown];

        // The query shows a sheet whenever it is enumerated, so ToList keeps the second assertion
        // from showing them again.
        var texts = sheets.SelectMany(sheet => Show(sheet).GetAllInChildren<Text>()).ToList();

        Assert.NotEmpty(texts);
        Assert.Empty(texts.Where(text => text.Overflows || Fonts.MissingCharacters(text.Value) != "").Select(text => text.Value));
    }

    /// <summary>
    /// Adds the local position to the piece's own rectangle; scale and rotation are not taken into
    /// account.
    /// </summary>
    private static Rect InParent(Transform child)
    {
        var (rect, position) = (child.RectTransform.Rect, child.LocalPosition.XY());
        return Rect.FromCorners(position + rect.Min, position + rect.Max);
    }
}
