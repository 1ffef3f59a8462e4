/*
 * Builds the temple page from a row of four cards and two details, one for the temple and one for
 * its skill. The cards are created once with the page and collected in page.Buttons, and a click
 * on one reports that card to the page. Both details keep the page as their ParentPage.
 */
namespace Qorvia.Art;

/// <summary>The temple page.</summary>
internal sealed class TemplePageLayout : PageKit
{
    private const int CardCount = 4;

    /// <summary>The four of them fill their well in a 16:9 window.</summary>
    private const float CardWidth = 222;

    public static MainPageTempleV2 Build() => Page<MainPageTempleV2>(page =>
    [
        Halves(
            Cards(out page.LayoutGroup, [.. Enumerable.Range(0, CardCount).Select(index => TempleCard(page, index))]),
            Detail<TempleElementUIV2>(temple => Temple(temple, page)).As(out page.TempleUi),
            Detail<SkillElementUIV2>(skill => Skill(skill, page)).As(out page.SkillUi)),
    ]);

    /// <summary>
    /// Cards enter page.Buttons in index order, as TempleElement_0 to TempleElement_3. The cast
    /// gives OnClick the base type that the page's handler takes.
    /// </summary>
    private static Node TempleCard(MainPageTempleV2 page, int index) => PageWidget<TemplePageButton>(
        card => ListCard(card, LevelTag().As(out card.LevelUi)).OnClick(page.OnPageButtonClicked, (BasePageButton)card))
        .Named($"TempleElement_{index}").Width(CardWidth).Into(page.Buttons);

    private static Node Temple(TempleElementUIV2 temple, MainPageTempleV2 page)
    {
        temple.ParentPage = page;
        var oracle = GoldButton(Icon("Oracle"), Label("Label_AskOracle").OneLine()).Named("ButtonOracle")
            .OnClick(temple.OnButtonOracleClicked).As(out temple.ButtonOracle);
        // Offsets from the top right corner count inwards, so this negative one lifts the button
        // above the body's edge, by the ridge, its own height and a tiny gap.
        return ProducerBody<TempleInfo, TempleRewardUI>(temple, "Temple", lines: [], actions: [])
            .Add(oracle.At(Align.TopRight, y: -Ridge - Theme.ButtonHeight - Theme.GapTiny));
    }

    private static Node Skill(SkillElementUIV2 skill, MainPageTempleV2 page)
    {
        skill.ParentPage = page;
        var facts = Facts(Headline().As(out skill.TextLevelName), Label().Left().As(out skill.TextDesc));
        // The button carries three faces at once: caption with price, maximum level, and lock with
        // condition. The skill element gets a reference to each, to choose between them.
        var button = Action(Label("Label_RaiseSkill").As(out skill.LabelLevelUp), Currency(PriceIcon).As(out skill.LevelUpCost))
            .Add(
                Label("Label_MaxLevel").OneLine().As(out skill.LabelReachMaxLevel),
                Row(Icon("Lock", Theme.IconSmall + Theme.GapSmall), Label().Small().Left().OneLine().As(out skill.TextCondition))
                    .As(out skill.LabelLocked))
            .Toned(Tone.Jade).Named("ButtonSkillLevelUp").OnClick(skill.OnButtonLevelUpClicked).As(out skill.ButtonLevelUp);
        return Illustrated(out skill.ImageIcon, Body(skill, facts, Row(button)));
    }
}
