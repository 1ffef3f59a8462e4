/*
 * Drives the resident page by its buttons and compares labels, purse and invite counts with the
 * player's data. Each test starts its own game, reaches the page through the menu, and reads the
 * chosen resident from the page's invitation view. Where a test changes the model directly, a new
 * selection, an event or a settled frame has to follow before the page is read.
 */
namespace Qorvia.Tests;

/// <summary>Inviting residents.</summary>
public sealed class ResidentPageTests : PageTest
{
    private static ResidentInviteUI Invitation => Page<MainPageResidentV2>().InviteUi;

    [Fact]
    public void TicketsCutThePriceAndTheCountersFollowAnInvitation()
    {
        Start(player => player.Residents.HalfPriceCount = 2);
        var fullPrice = Player.Residents.Cost;
        Player.SetCoin(fullPrice / 4);
        Press("ButtonMenu", "TabResident", "ResidentElement_1");
        // The purse already holds the quarter price that two tickets give, yet the button stays
        // shut until store 1 is raised to level 25.
        Assert.False(Game.CanClick("ButtonInvite"));

        Player.Stores.Infos[1].Level = 25;
        // The level was set on the model, so another resident is chosen and then this one again to
        // draw the invitation anew.
        Press("ResidentElement_0", "ResidentElement_1");
        Assert.Equal(["Invite", $"{fullPrice}", $"{fullPrice / 4}"], Game.Texts("ButtonInvite"));
        Press("ButtonInvite", "ButtonOk");

        Assert.True(Player.Coin < fullPrice / 4);
        Assert.Contains("1/1", Game.Texts("ResidentElement_1"));
        Assert.Contains("2/12", Game.Texts("SubPages"));
    }

    [Fact]
    public void AnUndiscoveredResidentIsNeitherShownNorChosenUntilDiscovered()
    {
        Start();
        var (first, second) = (Player.Residents.Infos[0], Player.Residents.Infos[1]);
        first.Discovery = false;
        Press("ButtonMenu", "TabResident");
        Assert.False(Game.IsVisible("ResidentElement_0"));
        Assert.Same(second, Invitation.Info);

        first.Discovery = true;
        // The flag changes nothing on an open page by itself; the event announces the discovery.
        EGameEvent.ResidentDiscover.Post(first.Id);
        Player.Residents.NewDatas.AddNew(second.Id);
        Settle();
        // Showing the second resident clears its new mark, and going back proves that the first
        // can now be chosen.
        Press("ResidentElement_1", "ResidentElement_0");
        Assert.False(Player.Residents.NewDatas.IsNew(second.Id));
        Assert.Same(first, Invitation.Info);
    }

    [Fact]
    public void AGuestComesForTokensOrDiamondsButOnlyAtItsOwnFestival()
    {
        Start(time: LanternFestival);
        Press("ButtonMenu", "TabResident", "ResidentElement_1", "SubTabResidentFestival");
        var guest = Invitation.Info!;
        Assert.Contains("Invite", Game.Texts("ButtonInvite"));

        Player.Tokens.Set(LanternToken, guest.Data.TokenPrice);
        Player.Diamond = 2 * guest.Data.DiamondPrice;
        Settle();
        Press("ButtonInvite", "ButtonOk", "ButtonInviteDiamond", "ButtonOk");
        // The first invitation empties the tokens and the second takes one diamond price of two,
        // which leaves one.
        Assert.Equal((2, 0, guest.Data.DiamondPrice), (guest.InviteCount, Player.Tokens.Get(LanternToken), Player.Diamond));

        // Three seconds before midnight, so the wait of five carries the open page past the
        // festival's end.
        Game.Clock.ShiftWallClock(new DateTime(2027, 2, 26, 23, 59, 57) - DateTimeHelper.Now);
        Game.Wait(5);
        Assert.False(Invitation.FestivalDescRoot!.IsActiveSelf);
        Assert.False(Game.CanClick("ButtonInviteDiamond"));

        Game.Clock.ShiftWallClock(new DateTime(2027, 6, 1) - DateTimeHelper.Now);
        // The handler is called directly because a click is no longer possible; it has to refuse
        // by itself, leaving count and diamonds alone.
        Invitation.OnButtonInviteDiamondClicked();
        Assert.Equal((2, guest.Data.DiamondPrice), (guest.InviteCount, Player.Diamond));
    }
}
