/*
 * Checks the resident manager, where residents are put on the street or sent home, against the
 * number that really walk in the town. The constructor opens it while seven are out, and the tests
 * compare its labels with that count.
 */
namespace Qorvia.Tests;

public sealed class ResidentWindowTests : WindowTest
{
    public ResidentWindowTests() => Press("ButtonMenu", "TabResident", "ButtonResidentManager");

    private static ResidentManagerPanel Manager => Panel<ResidentManagerPanel>();

    private static int Walking => ResidentManager.Instance!.ResidentList.Count;

    [Fact]
    public void ResidentsGoHomeAndComeOutAgainUpToTheStreetsRoom()
    {
        Press("ButtonStoreAll");
        Assert.Equal(("0/7", 0), (Manager.TextTotalPlaced!.Value, Walking));

        GameDataManager.GameSettting.ResidentActiveMax = 3;
        // Two of this resident are owned, so the third press adds nothing.
        Press("ResidentElementIcon_0", "ButtonShow", "ButtonShow", "ButtonShow");
        Assert.True(DemoCamera.Instance is { Enable: true, Model: not null });
        Assert.Equal(2, Walking);

        // The first press fills the street to 3 and the second is refused. Of the two hides, the
        // first brings it back to 2 and the second finds nobody left.
        Press("ButtonBack", "ResidentElementIcon_1", "ButtonShow", "ButtonShow");
        AssertShows("Msg_ResidentActiveMax", 3);
        Press("ButtonConfirm", "ButtonHide", "ButtonHide");
        Back();

        Assert.False(DemoCamera.Instance.Enable);
        Assert.Equal(("2/<color=#D0104C>3</color>", 2), (Manager.TextTotalPlaced.Value, Walking));
        Assert.Equal(["2/2", "0/2"], Manager.Icons.Take(2).Select(icon => icon.TextCount!.Value));

        Game.Restart();
        Game.Enter();
        Assert.Equal(2, Player.Residents.GetTotalPlaced());
    }

    [Fact]
    public void OnlyResidentsWithinReachCanBeLookedAt()
    {
        Player.Stores.Infos[4].DoLevelUp(100, false);
        // Leaving the tab and returning lets the icons follow the new store level.
        Press("TabSpecial", "TabCommon");
        Game.Click(Manager.Icons.Find(icon => !ConditionHelper.IsMeet(icon.Info!))!);
        Assert.False(UIHelper.GetActive(Manager.DetailUi));

        Game.Click(Manager.Icons.Find(icon => icon.Info!.InviteCount == 0 && ConditionHelper.IsMeet(icon.Info))!);
        Press("ButtonShow");
        // A resident within reach but not yet invited opens its details, yet ButtonShow puts
        // nobody out.
        Assert.Equal(("0", 7), (Manager.DetailUi.TextShow!.Value, Walking));
    }

    [Fact]
    public void FestivalGuestsAreListedAllYearAndClosingCallsBackOnce()
    {
        Press("TabFestival");
        Assert.Equal((8, "0/8", "0.0%"), (Manager.Icons.Count, Manager.TextTypeCollected!.Value, Manager.TextTypeCollectedPercent!.Value));

        var calls = 0;
        Manager.OnPanelClosedCallback += () => calls++;
        // The second press must not call back again.
        Back(times: 2);
        Assert.Equal((1, false), (calls, IsOpen<ResidentManagerPanel>()));
    }
}
