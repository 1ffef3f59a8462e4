namespace Qorvia;

/// <summary>A resident in the manager's list: a shadow while out of reach, grey until invited, then in colour with a count.</summary>
public class ResidentElementIcon : Component
{
    public Image? ImageIcon;

    /// <summary>Entry 1 for a resident who is or can be invited.</summary>
    public EnumColor? ColorInvited;

    public SceneObject? LockMark;
    public SceneObject? CountRoot;
    public Text? TextCount;
    public ImageMaterialSwapRecursive? ConditionsEffect;

    public ResidentInfo? Info { get; private set; }

    public Conditions? Conditions { get; private set; }

    public void Refresh(ResidentInfo inInfo)
    {
        Info = inInfo;
        Conditions = ConditionHelper.GetConditions(inInfo.Data.UnlockConditions);
        Refresh();
    }

    public void Refresh()
    {
        if (Info is null || Conditions is null)
        {
            return;
        }

        var isInvited = Info.InviteCount > 0;
        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, Info.Data.Icon);
        ConditionsEffect?.Active = Conditions.IsMeet && !isInvited;
        UIHelper.SetEnum(ColorInvited, Conditions.IsMeet || isInvited ? 1 : 0);
        UIHelper.SetActive(LockMark, !Conditions.IsMeet && !isInvited);
        RefreshCount();
    }

    public void RefreshCount()
    {
        UIHelper.SetActive(CountRoot, Info?.InviteCount > 0);
        UIHelper.SetText(TextCount, "{0}/{1}".Fill(Info?.PlaceCount ?? 0, Info?.InviteCount ?? 0));
    }
}
