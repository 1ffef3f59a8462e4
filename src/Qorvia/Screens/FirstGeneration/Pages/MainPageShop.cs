/*
 * Builds eight rows: the diamonds, six coin amounts scaled by CoinTap, and the fixed Fortune.
 */
namespace Qorvia;

/// <summary>A fixed list of offers, none of which can be bought.</summary>
public class MainPageShop : RowPage<ShopElementUI>
{
    private const int Diamonds = 1000;

    private static readonly BigNum[] TapCounts = [new("1A"), new("10A"), new("1C"), new("1F"), new("1H"), new("1AA")];
    private static readonly BigNum Fortune = new("500ZZ");

    public List<ShopElementUI> StoreUIs { get; private set; } = [];

    public override void Refresh()
    {
        // The products are worked out at each Refresh, so they follow CoinTap. Skipping the
        // diamond row leaves seven rows for these seven amounts.
        BigNum[] coins = [.. TapCounts.Select(taps => ProduceManager.Instance.CoinTap * taps), Fortune];
        StoreUIs = GetRows(1 + coins.Length);
        StoreUIs.FirstOrDefault()?.Refresh(ECurrency.Diamond, Diamonds);
        foreach (var (row, amount) in StoreUIs.Skip(1).Zip(coins))
        {
            row.Refresh(ECurrency.Coin, amount);
        }
    }
}
