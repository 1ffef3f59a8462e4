/*
 * Builds the small rows that show a price, a production figure and a list of conditions. Each
 * method passes a layout to Widget, which makes the component, lets the layout fill its fields
 * through out arguments, and returns the node that carries it. Pictures are picked by number, so
 * the order of each sprite list matters.
 */
namespace Qorvia.Art;

// The widgets that every buying screen shares.
public abstract partial class UiKit
{
    /// <summary>A <see cref="CurrencyUI"/>: any price, or the wait for a video.</summary>
    public static Node Currency(float iconSize = Theme.IconSmall) => Widget<CurrencyUI>(price =>
    {
        // The place in the list is the number that picks the picture: 0 is blank, 1 the coin, 2
        // the diamond.
        var icons = new EnumIcon { Sprites = [EmptySprite, IconSprite("Coin"), IconSprite("Diamond")] };
        // With has to store the timer before As can fill its TextTimer, so those two calls cannot
        // be swapped.
        return Row(
                Icon("Coin", iconSize).With(icons, out price.EnumCurrency),
                Label().OneLine().As(out price.TextValue),
                Row(Icon("Clock", iconSize), Label().OneLine()).Gap(Theme.GapTiny).Named("Wait").Hidden()
                    .With(Countdown(TextInk.Ink), out price.CountdownUi).As(out price.CountdownUi!.TextTimer),
                Label("Label_Free").OneLine().Hidden().As(out price.TextFreeAd))
            .Named(nameof(Currency)).Gap(Theme.GapTiny);
    });

    /// <summary>A <see cref="CoinProduceUI"/>.</summary>
    public static Node Production() => Widget<CoinProduceUI>(produce => Row(
            Icon(Theme.IconSmall).With(new EnumIcon { Sprites = [IconSprite("Tap"), IconSprite("Income")] }, out produce.EnumIconProduce),
            Label().OneLine().As(out produce.TextValue))
        .Named(nameof(Production)).Gap(Theme.GapTiny));

    /// <summary>A <see cref="ConditionsUI"/>.</summary>
    public static Node ConditionList() => Widget<ConditionsUI>(list =>
    {
        // The row is built outside the layout, so the column below starts empty. Picture 0 is the
        // lock, 1 the check.
        list.ElementTemplate = Template<ConditionElementUI>(row => Row(
            Icon(Theme.IconTiny).With(new EnumIcon { Sprites = [IconSprite("Lock"), IconSprite("Check")] }, out row.EnumIconMeet),
            Label().Small().Left().OneLine().As(out row.TextCondition)).Left());
        return Column().Named(nameof(ConditionList)).Gap(0).As(out list.Content);
    });
}
