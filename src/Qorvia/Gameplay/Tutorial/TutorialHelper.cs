namespace Qorvia;

/// <summary>Chains the tutorials into the learning path: the opening, the temple, stores, residents and the first skill.</summary>
public static class TutorialHelper
{
    public const int FirstResidentId = 101;
    public const int LoyaltyResidentId = 703;

    /// <summary>The number of daily rewards that earns <see cref="LoyaltyResidentId"/>.</summary>
    private const int LoyaltyDays = 21;

    /// <summary>Whether the player is on the part of the path that goes on only in the main panel.</summary>
    public static bool NeedsMainPanel =>
        Tutorial.IsTutorialFinished(ETutorialFlag.Opening) && !Tutorial.IsTutorialFinished(ETutorialFlag.Resident);

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static Player Player => PlayerManager.Player;

    /// <summary>Starts whichever tutorial is due, and pays the gifts that are. It may be called at any time.</summary>
    public static void ChekcTutorial()
    {
        Log.Info("ChekcTutorial");
        StartInTurn(ETutorialFlag.Temple, "Do Tutorial Temple");
        StartInTurn(ETutorialFlag.Store, "Do Tutorial Store");
        StartInTurn(ETutorialFlag.Resident, "Do Tutorial Resiendt");
        if (Tutorial.IsTutorialFinished(ETutorialFlag.Resident))
        {
            InviteOnce(FirstResidentId);
            if (Player.DailyRewards.Days >= LoyaltyDays)
            {
                InviteOnce(LoyaltyResidentId);
            }
        }

        CheckSkillTutorial();
    }

    public static bool IsAllowStore() => IsPastFirstStep(ETutorialFlag.Store);

    public static bool IsAllowResident() => IsPastFirstStep(ETutorialFlag.Resident);

    /// <summary>
    /// Whether the screen that a tutorial plays on is in front. Its next step waits for that, so that it neither breaks into a
    /// dialog or a street show nor points at a page that the player has left.
    /// </summary>
    public static bool IsOnStage(ETutorialFlag inFlag) => FrontPanel() switch
    {
        null => true,

        // The main panel picks its page when it has opened, and would undo a choice made before.
        MainGamePanelV2 panel => !UIHelper.GetActive(panel.FrontMask),
        MainMenuPanelV2 => inFlag is ETutorialFlag.Opening or ETutorialFlag.Skill1,
        _ => false,
    };

    internal static void StartSkillTutorial() => StartInTurn(ETutorialFlag.Skill1, "Do Tutorial Skill1");

    internal static void Invite(int inResidentId) =>
        RewardHelper.PayReward(new RewardData { Type = ERewardType.ResidentInvite, Id = inResidentId, Count = 1 });

    private static void InviteOnce(int inResidentId)
    {
        if (Player.Residents.GetInfo(inResidentId) is not { InviteCount: > 0 })
        {
            Invite(inResidentId);
        }
    }

    // All the earlier ones, since a damaged save may have gaps, and two tutorials at once would take the overlay from each other.
    private static void StartInTurn(ETutorialFlag inFlag, string inLog)
    {
        if (Enum.GetValues<ETutorialFlag>().Where(flag => flag >= ETutorialFlag.Opening && flag < inFlag).All(Tutorial.IsTutorialFinished))
        {
            Log.Info(inLog);
            Tutorial.StartTutorial(inFlag);
        }
    }

    private static void CheckSkillTutorial()
    {
        if (Player.Skills.GetInfo(SkillManager.Skill_1_id) is not { Unlocked: true } skill
            || Tutorial.IsTutorialFinished(ETutorialFlag.Skill1))
        {
            return;
        }

        if (skill.IsCooling)
        {
            Tutorial.SaveFinished(ETutorialFlag.Skill1);
        }
        else if (skill.IsUseable)
        {
            StartSkillTutorial();
        }
    }

    private static bool IsPastFirstStep(ETutorialFlag inFlag) =>
        Tutorial.IsTutorialFinished(inFlag) || Tutorial.GetTutorialId(inFlag) > 1;

    /// <summary>The top panel, not counting the tutorial's overlay, nor a debug panel that may be watching it.</summary>
    private static BaseUiPanel? FrontPanel()
    {
        var stack = CanvasControl.Instance.OrNull()?.Transform;
        for (var index = (stack?.ChildCount ?? 0) - 1; index >= 0; index--)
        {
            if (stack!.GetChild(index).Get<BaseUiPanel>() is { Owner.IsActiveSelf: true } panel and not (TutorialPanel or BaseDebugUiPanel))
            {
                return panel;
            }
        }

        return null;
    }
}
