/*
 * Starts a game in the town for the window tests, offers short ways to press, go back and read
 * coins or panels, and fails a test at its end if the game collected errors. Stopping the
 * automatic coins in the constructor is what lets AssertGained compare sums closely.
 */
namespace Qorvia.Tests;

/// <summary>The real town on its first evening, with the stores standing still so that coins can be counted.</summary>
public abstract class WindowTest : IDisposable
{
    protected const double VideoSeconds = 7;

    protected WindowTest(DriverOptions? options = null)
    {
        Game = GameDriver.InTown(TownProgress.Growing, options);
        ProduceManager.Instance.StartAutoCoin = false;
    }

    protected static Player Player => PlayerManager.Player;

    protected static double Coins => Value(Player.Coin);

    protected GameDriver Game { get; }

    public void Dispose()
    {
        // Copied before the game goes and asserted last, so the game is released even when errors
        // fail the test.
        var errors = Game.Errors.ToArray();
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>
    /// For example, NumPart 2.5 with KcimalPart 2 is 2.5 * 1000^2 = 2,500,000.
    /// </summary>
    protected static double Value(BigNum number) => number.NumPart * Math.Pow(1000, number.KcimalPart);

    protected static bool IsOpen<T>() where T : BaseUiPanel => CanvasControl.Instance.IsPanelShow<T>();

    protected static T Panel<T>() where T : BaseUiPanel => CanvasControl.Instance.FindPanel<T>()!;

    /// <summary>
    /// The tolerance grows with the balance, as the rounding of doubles does.
    /// </summary>
    protected static void AssertGained(double expected, double before) => Assert.Equal(expected, Coins - before, Coins * 1e-9);

    protected static void AssertFits() => Assert.All(Proofreader.FindFaults(), Assert.Fail);

    protected static void BuyAdFree() =>
        Player.Data.ShopLimitOneList.Datas.Add(GameDataManager.Instance.GetShopDatas().Find(row => row.FreeAds)!.Id);

    /// <summary>Presses each control as soon as it can be, and lets what follows settle.</summary>
    protected void Press(params string[] names)
    {
        foreach (var name in names)
        {
            Game.Until(name);
            Game.Click(name);
            Game.Wait(1);
        }
    }

    protected void Back(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // There is no wait between presses, so a later one arrives before the window has
            // settled.
            Game.Back();
        }

        Game.Wait(1);
    }

    protected void AssertShows(string key, params object[] values) =>
        Assert.Contains(LocalizeManager.Localize(key).Fill(values).Replace("\\n", "\n", StringComparison.Ordinal), Game.Texts());
}
