/*
 * Opens dialogs directly with their data, or with none, and checks what they write and which
 * buttons they allow. The welcome dialog is shown for two residents in turn, and its two sets of
 * texts are compared with each other.
 */
namespace Qorvia.Tests;

public sealed class DialogContentTests : WindowTest
{
    [Fact]
    public void AWelcomeShowsHalfPricesAndWhatTheResidentBringsAndKeepsNothingOfTheLast()
    {
        var residents = Player.Residents;
        residents.HalfPriceCount = 2;
        var guest = Welcome(new() { Info = residents.GetInfos(EResidentType.Festival, false)[0], ExtraDesc = "Came by boat" });
        residents.HalfPriceCount = 0;
        var local = Welcome(new() { Info = residents.Infos[0] });

        // The differences work both ways: a line left over from the guest would stand in both
        // lists and so be missing here. Two tickets halve the price twice, which gives a quarter.
        Assert.Equal(
            ["Lantern Child", "Came by boat", LocalizeManager.Localize("Dialog_Label_FestivalGuest"), (residents.Cost / 4).ToString(), "X2"],
            guest.Except(local));
        Assert.Equal(["Pilgrim", "Coins per tap ×2", "Store income ×2"], local.Except(guest));
        Assert.Single(local, residents.Cost.ToString());
    }

    [Theory]
    [InlineData(false, -1, false)]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, true)]
    public void ASkillsNextLevelCanBeConfirmedOnlyWithEnoughDiamonds(bool isAtLastLevel, int diamondsToSpare, bool canConfirm)
    {
        var skill = Player.Skills.Infos[0];
        skill.Level = isAtLastLevel ? skill.LevelMax : 1;
        // Brings the purse to the cost plus the spare, whatever it held before; a spare of -1
        // leaves it one diamond short.
        Player.AddDiamond(skill.LevelUpCost + diamondsToSpare - Player.Diamond);

        var view = DialogBox.Show(EDialogType.SkillLevelUp, skill)!.GetInChildren<DialogSkillLevelUpUI>()!;
        Game.Wait(1);

        Assert.Equal(canConfirm, Game.CanClick("ButtonOk"));
        // At the last level there is no higher one to show, so both texts have to be the same.
        Assert.Equal(isAtLastLevel, view.TextLevel!.Value == view.TextNextLevel!.Value);
    }

    [Fact]
    public void EveryDialogOpensAndClosesWithoutData()
    {
        foreach (var type in Enum.GetValues<EDialogType>())
        {
            var dialog = DialogBox.Show(type, null)!;
            Press(type == EDialogType.Message ? "ButtonConfirm" : "ButtonOk");
            Assert.False(dialog.Owner.IsActiveInHierarchy);
        }
    }

    private List<string> Welcome(DialogResidentInviteParam param)
    {
        DialogBox.Show(EDialogType.ResidentInvite, param);
        Game.Wait(1);
        // The texts have to be read before the button closes the dialog.
        var texts = Game.Texts(nameof(DialogResidentInviteUI));
        Press("ButtonOk");
        return texts;
    }
}
