/*
 * Binds a row to a building and redraws it. Refresh with an info stores it and runs the plain
 * Refresh, which draws the icon and leaves the rest to the subclass's Show. A level-up click is
 * ignored until an info is bound, so LevelUp can rely on Info when called from there.
 */
namespace Qorvia;

/// <summary>A building's row, whose larger level-ups slide out of the button for one level.</summary>
public abstract class ProducerRow<TInfo> : ProducerDetail<TInfo> where TInfo : ProducerInfo
{
    public Image? ImageIcon;
    public SlideOutUI SlideoutButtons = null!;

    public void Refresh(TInfo inInfo)
    {
        Info = inInfo;
        Refresh();
    }

    public override void Refresh()
    {
        if (Info is not null)
        {
            SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, Info.Data.Icon);
            UIHelper.SetActive(SlideoutButtons, true);
            Show(Info);
        }
    }

    public void RefreshButtons() => RefreshAffordable();

    public void OnButtonLevelUpClicked(int inLevelCount, SlideOutUI inSlideOut)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (Info is not null)
        {
            LevelUp(inLevelCount);
        }
    }

    public virtual void OnSlideOutShowEvent()
    {
    }

    protected abstract void Show(TInfo inInfo);
}
