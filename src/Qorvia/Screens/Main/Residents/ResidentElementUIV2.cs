namespace Qorvia;

/// <summary>A resident's card. It stays hidden until the resident is discovered.</summary>
public class ResidentElementUIV2 : PageElement<ResidentInfo>
{
    public SceneObject? CountRoot;
    public Text? TextCount;

    /// <summary>Entry 1 once the resident's conditions are met, else entry 0.</summary>
    public EnumColor? ColorInvited;

    /// <summary>On, like <see cref="LabelWaiting"/>, while the resident could come but has never been invited.</summary>
    public ImageMaterialSwapRecursive? ConditionsEffect;
    public SceneObject? LabelWaiting;

    public ResidentInfo? Info { get; private set; }

    public override void Refresh(ResidentInfo inRow)
    {
        Info = inRow;
        Refresh();
    }

    public override void Refresh()
    {
        if (Info is null)
        {
            return;
        }

        IsNew = PlayerManager.Player.Residents.NewDatas.IsNew(Info.Id);
        Owner.SetActive(Info.Discovery);
        ShowFace(Info.Data.Name, Info.Data.Picture, EAtlasType.RolePictureAtlas);
        BwEffect?.Active = false;

        var isMet = ConditionHelper.GetConditions(Info.Data.UnlockConditions).IsMeet;
        var isWaiting = isMet && Info.InviteCount == 0;
        ConditionsEffect?.Active = isWaiting;
        UIHelper.SetActive(LabelWaiting, isWaiting);
        UIHelper.SetActive(ImageLocked, !isMet && Info.InviteCount == 0);
        UIHelper.SetEnum(ColorInvited, isMet ? 1 : 0);
        RefreshInviteCount();
    }

    /// <summary>How many walk the street, of how many were invited.</summary>
    public void RefreshInviteCount()
    {
        if (Info is not null)
        {
            UIHelper.SetActive(CountRoot, Info.InviteCount > 0);
            UIHelper.SetText(TextCount, "{0}/{1}".Fill(Info.PlaceCount, Info.InviteCount));
        }
    }
}
