namespace Qorvia.Tools;

/// <summary>How the town stood at the end of a sitting. <paramref name="HandToStores"/> compares two incomes a second.</summary>
internal sealed record Visit(
    int Day, int LevelsBought, int StoresOpen, int TempleLevel, int Residents, double HandToStores, BigNum CoinAuto, int Diamonds)
{
    public override string ToString() =>
        $"day {Day,2}  levels {LevelsBought,3}  stores {StoresOpen,2}  temple {TempleLevel,3}  residents {Residents,2}"
        + $"  hand {HandToStores,5:0.00}  income {CoinAuto,8}  diamonds {Diamonds}";
}
