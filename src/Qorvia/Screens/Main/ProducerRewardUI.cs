/*
 * Shows one building's progress bar or, once a reward is due, its picture and button. The building
 * is stored, so the parameterless Refresh can redraw it from its current values.
 */
namespace Qorvia;

/// <summary>A building's way to its next doubling, and the button that takes one that is due.</summary>
public abstract class ProducerRewardUI : Component
{
    public SceneObject? ProgressRoot;
    public Image? ImageProgress;
    public Text? TextProgress;
    public Image? ImageReward;
    public Button? ButtonReward;

    public ProducerInfo? Info { get; private set; }

    public void Refresh(ProducerInfo inInfo)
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

        // The bar and the button are never on together, and a building that is locked with no
        // reward due shows neither.
        UIHelper.SetActive(ProgressRoot, Info.GetUnlocked() && !Info.IsRewardable);
        UIHelper.SetActive(ImageReward, Info.IsRewardable);
        UIHelper.SetActive(ButtonReward, Info.IsRewardable);
        UIHelper.SetFillAmount(ImageProgress, Info.RewardProgress);
        UIHelper.SetText(TextProgress, LocalizeManager.Localize("Msg_NextReward").Fill(Info.NextRewardLevel));
    }
}

/// <inheritdoc/>
public class TempleRewardUI : ProducerRewardUI;

/// <inheritdoc/>
public class StoreRewardUI : ProducerRewardUI;
