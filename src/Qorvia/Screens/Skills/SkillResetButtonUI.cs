/*
 * Offers a video and, once it has been watched, resets the skills through SkillManager. A press
 * leads through the ad's result to ResetSkills, which marks the reset as used, then redraws this
 * button and the parent's skills. Refresh draws the state from Info and hands itself to the
 * countdown as its callback.
 */
namespace Qorvia;

/// <summary>Makes every skill ready again in return for a video, and then cools down itself.</summary>
public class SkillResetButtonUI : Component
{
    public TimerProgressUI CoolUi = null!;
    public Text? TextLeftTime;
    public Button? ButtonUseSkill;
    public Image? ImageUnuseable;
    public MainMenuPanelV2? MyParent;

    public SkillResetInfo? Info { get; private set; }

    /// <summary>
    /// False as well while there is no Info, so an early press only makes its sound.
    /// </summary>
    private bool IsReady => Info is { IsUseable: true, IsCooling: false };

    public void Refresh(SkillResetInfo inInfo)
    {
        Info = inInfo;
        Refresh();
    }

    public void Refresh()
    {
        if (Info is null)
        {
            return;
        }

        UIHelper.SetActive(TextLeftTime, Info.IsCooling);
        // Cooling has its own timer, so this picture is kept for a reset that is unusable for
        // another reason.
        UIHelper.SetActive(ImageUnuseable, !Info.IsUseable && !Info.IsCooling);
        UIHelper.SetInteractable(ButtonUseSkill, IsReady);
        UIHelper.SetActive(CoolUi, false);
        if (Info.IsCooling)
        {
            CoolUi.SetCountdownDateTime(Info.CoolEndTime, GameDataManager.GameSettting.GetAdCdSec(EAdType.SkillReset), Refresh);
        }
    }

    public void OnButtonResetSkillClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (IsReady)
        {
            AdsManager.Instance.OrNull()?.ShowAds(OnAdResult);
        }
    }

    public void OnAdResult(bool inIsWatched)
    {
        AnalyticsHelper.LogWatchAd(EAdType.SkillReset, inIsWatched);
        if (inIsWatched)
        {
            ResetSkills();
        }
    }

    public void ResetSkills()
    {
        // The use is recorded before the redraw, which reads the cooling state from Info. Skills
        // are reset before the parent redraws them.
        Info?.UseReset();
        SkillManager.Instance.ResetAllSkill();
        Refresh();
        MyParent?.RefreshSkills();
    }
}
