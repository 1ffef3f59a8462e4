/*
 * Checks what lies over the town: the balances in the corner, the message board and the skill bar.
 * The tests change the player or post notices and then read texts and usable controls from the
 * screen. Post sends notices and steps once so that the board can show them, and SkipTo moves the
 * wall clock to a moment and lets the screen settle. Game.Wait, by contrast, plays the seconds
 * out, as the fades need.
 */
namespace Qorvia.Tests;

/// <summary>The balances, the notices and the skill bar.</summary>
public sealed class HudTests : PageTest
{
    private static MessageBoardUI Board => MainClickPanel.Instance!.MessageBoardUi;

    [Fact]
    public void TheCornerShowsTheBalancesAndTakesNoPressesWhileFadedOut()
    {
        Start(TownProgress.Growing, LanternFestival);
        Player.Tokens.Set(LanternToken, 37);
        // The income label fades in and out, so the texts are read while it is clearly visible.
        Game.Until(() => SceneObject.FindFirst<CoinUI>()!.CanvasGroupAutoCoin.Alpha > 0.9f);

        Assert.Equal([Player.Coin.ToString()], Game.Texts("Coins"));
        Assert.Equal([Player.Diamond.ToText()], Game.Texts("Diamonds"));
        Assert.Equal(["37"], Game.Texts("Tokens"));
        // Comparing whole lists also shows that each corner holds this one text and no other.
        Assert.Equal(["＋" + ProduceManager.Instance.CoinAuto], Game.Texts("CoinUI"));

        MainClickPanel.Instance!.FadeOut();
        Settle();
        // A faded panel may still exist in the scene, so the test asks for usable controls and not
        // for visible ones.
        Assert.Empty(Game.UsableControls().Select(control => control.Name).Intersect(["ButtonOption", "ButtonDiamondBuy"]));

        // The start time lies within the festival's last hour, so a day later it is over and the
        // tokens leave the corner.
        Game.Clock.ShiftWallClock(TimeSpan.FromDays(1));
        MainClickPanel.Instance.FadeIn();
        Settle();
        Assert.Equal(["Coins"], Visible("Coins", "Tokens"));
    }

    [Fact]
    public void NoticesReplaceCountDownAndGoEachInTheirOwnWay()
    {
        Start();
        // The half second keeps the label away from a change of second while the notices are
        // posted. A part of a second is shown rounded up, so a little over 309 seconds reads
        // 05:10.
        var end = DateTimeHelper.Now.AddSeconds(309.5 - Board.FadeSeconds);
        Post(new() { Id = "twice", Message = "a" }, new() { Id = "twice", Message = "b" });
        // Only IsUnique replaces a notice with the same id: "d" drives out "c", while "a" and "b"
        // stay side by side.
        Post(new() { Id = "once", Message = "c" }, new() { Id = "once", Message = "d", IsUnique = true });
        Post(new MessageBoardData { Id = "ever", Message = "e", Infinite = true, TickTime = true });
        Post(new MessageBoardData { Id = "timed", Message = "f" }.CountingDownTo(end));
        Assert.Equal(["a", "b", "d", "e", "f - 05:10"], Notices());

        // Outlasts the default show time, so only the infinite notice and the one with its own end
        // remain.
        Game.Wait(10.1);
        Assert.Equal(["e", "f - 05:00"], Notices());

        MessageBoardHelper.Remove("ever");
        // The countdown's end has now passed, so it goes by itself; the infinite notice had to be
        // removed by id.
        Game.Clock.ShiftWallClock(TimeSpan.FromMinutes(5));
        Game.Step(4);
        Assert.Empty(Notices());
    }

    [Fact]
    public void ANoticeRemovedWhileItFadesDoesNotFadeItsSuccessor()
    {
        Start();
        Post(new MessageBoardData { Id = "note", Message = "old" });
        // Stops halfway through the old notice's fade; the range check proves that it really is
        // fading.
        Game.Wait(Board.DefaultShowSeconds + (Board.FadeSeconds / 2));
        Assert.InRange(Shown<CanvasGroup>("Message_note").Alpha, 0.1f, 0.9f);

        Post(new MessageBoardData { Id = "note", Message = "new", IsUnique = true });
        // A fade still running from the old notice would reach zero in this time, so an alpha of 1
        // shows that it did not pass to the new one.
        Game.Wait(Board.FadeSeconds);
        Assert.Equal(1, Shown<CanvasGroup>("Message_note").Alpha);
    }

    [Fact]
    public void ASkillRunsCoolsAndComesBackByItselfOrThroughTheReset()
    {
        const string Use = "Skill_0/ButtonUseSkill";
        Start(player => player.Skills.Infos[0].Level = 1);
        var (skill, button) = (Player.Skills.Infos[0], Shown<SkillButtonUI>("Skill_0"));
        Assert.Equal([Use], Usable());

        Press(Use);
        Assert.True(button.EffectUi.Owner.IsActiveSelf);
        Assert.Equal(["ButtonResetSkill"], Usable());

        // The clock lands on the end itself, and the frames played in Settle carry it past.
        SkipTo(skill.EffectEndTime);
        Assert.Equal((false, true), (button.EffectUi.Owner.IsActiveSelf, button.CoolUi.Owner.IsActiveSelf));

        SkipTo(skill.CoolEndTime);
        Assert.Equal([Use], Usable());

        Press(Use, "ButtonResetSkill");
        Game.Until(Use);
        // The reset has made the skill usable again, but it is itself spent: with the skill
        // running once more, neither button answers.
        Press(Use);
        Assert.Empty(Usable());

        string[] Usable() => [.. new[] { Use, "Skill_2/ButtonUseSkill", "ButtonResetSkill" }.Where(Game.CanClick)];
    }

    [Fact]
    public void ALockedSkillNamesOnlyWhatItStillWaitsForAndUnlocksOnceThatComes()
    {
        Start(player =>
        {
            (player.Residents.Infos[0].InviteCount, player.Residents.Infos[0].PlaceCount) = (0, 0);
            player.Stores.TempleInfo.DoLevelUp(150 - player.Stores.TempleInfo.Level);
        });
        var pilgrim = Player.Residents.Infos[0];
        // At temple level 150 the second skill waits only for the resident, while the third lacks
        // the temple level too. Each text is compared as a whole, so a condition already met may
        // not appear in it.
        Assert.Contains("Needs: Pilgrim", Game.Texts("Skill_1"));
        Assert.Contains("Temple Lv. 250\nNeeds: Pilgrim", Game.Texts("Skill_2"));

        // The main panel gives the first resident as it opens.
        Press("ButtonMenu");
        var dialogs = new List<string>();
        // Closing one dialog can bring up the next, so this collects texts until no OK button is
        // left.
        while (Game.CanClick("ButtonOk"))
        {
            dialogs.AddRange(Game.Texts("DialogBox"));
            Press("ButtonOk");
        }

        Assert.Contains("A new skill!", dialogs);
        Press("ButtonMenuOff");

        Assert.Equal((1, 1, 1, 0), (pilgrim.InviteCount, Player.Skills.Infos[0].Level, Player.Skills.Infos[1].Level, Player.Skills.Infos[2].Level));
        Assert.Contains("Temple Lv. 250", Game.Texts("Skill_2"));
        Assert.True(Game.CanClick("Skill_1/ButtonUseSkill"));
    }

    private void SkipTo(DateTime time)
    {
        Game.Clock.ShiftWallClock(time - DateTimeHelper.Now);
        Settle();
    }

    private void Post(params MessageBoardData[] notices)
    {
        Array.ForEach(notices, MessageBoardHelper.Send);
        Game.Step();
    }

    private List<string> Notices() => Game.Texts("Messages");
}
