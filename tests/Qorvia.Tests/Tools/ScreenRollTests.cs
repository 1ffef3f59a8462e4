/*
 * Checks that ScreenRoll lists a screen as missed until Note is called while it shows: the main
 * menu is off the list at once, the option panel only after it is opened and noted.
 */
namespace Qorvia.Tests;

public sealed class ScreenRollTests
{
    [Fact]
    public void AScreenThatNoPictureShowsIsNamedUntilOneDoes()
    {
        using var game = GameDriver.InTown(TownProgress.Growing);
        var roll = new ScreenRoll();
        roll.Note();
        Assert.Contains("OptionPanel is in no picture", roll.Missed);
        Assert.Contains("DialogSkillLevelUpUI is in no picture", roll.Missed);
        Assert.DoesNotContain("MainMenuPanelV2 is in no picture", roll.Missed);

        game.Click("ButtonOption");
        game.Wait(1);
        roll.Note();
        Assert.DoesNotContain("OptionPanel is in no picture", roll.Missed);
    }
}
