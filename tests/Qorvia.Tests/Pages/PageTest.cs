namespace Qorvia.Tests;

/// <summary>The real game in its town, played by pressing what is on the screen. Any logged error fails the test.</summary>
public abstract class PageTest : IDisposable
{
    protected const int LanternToken = 1;

    /// <summary>The festival ends with the last second of 26 February.</summary>
    protected static readonly DateTime LanternFestival = new(2027, 2, 26, 23, 0, 0);

    protected static Player Player => PlayerManager.Player;

    protected static MainGamePanelV2 Panel => CanvasControl.Instance.FindPanel<MainGamePanelV2>()!;

    protected GameDriver Game { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Game.ThrowIfErrors();
    }

    protected static T Shown<T>(string name) where T : Component => Assert.Single(UiProbe.Match(name)).GetInChildren<T>()!;

    protected static T Page<T>() where T : BaseMainPageUIV2 => Assert.IsType<T>(Panel.ActivePage);

    protected void Start(Action<Player>? progress = null, DateTime? time = null, bool showsLinkHint = false, TimeZoneInfo? zone = null) => Game = GameDriver.InTown(
        player =>
        {
            TownProgress.Welcomed(player);
            PrefsHelper.SetBool(MainPageShopV2.KeyNotShowAgain, !showsLinkHint);
            progress?.Invoke(player);
        },
        time is null && zone is null ? null : new DriverOptions { StartTime = time ?? new DriverOptions().StartTime, Zone = zone ?? TimeZoneInfo.Utc });

    /// <summary>Presses each in turn, and lets the screen and any show in the street come to rest.</summary>
    protected void Press(params string[] names)
    {
        foreach (var name in names)
        {
            Game.Click(name);
            Settle();
        }
    }

    protected void Settle()
    {
        Game.Wait(1.5);
        Game.Until(() => !CanvasControl.Instance.IsPanelShow<MaskPanel>() || CanvasControl.Instance.TopPanel is DialogBox);
        Game.Wait(0.5);
    }

    protected string[] Visible(params string[] names) => [.. names.Where(Game.IsVisible)];
}
