/*
 * Shows one resident's texts, counts and model, and moves its figures between street and home.
 * Each move changes PlaceCount, saves it, asks ResidentManager to spawn or remove one figure, then
 * redraws only the counts. The two buttons keep PlaceCount from passing InviteCount or falling
 * below zero.
 */
namespace Qorvia;

/// <summary>One resident up close, with the buttons that send its figures out into the street or home.</summary>
public class ResidentDetailUI : Component
{
    public Text? TextName;
    public Text? TextDesc;
    public Text? TextConditions;
    public Text? TextHave;
    public Text? TextShow;
    public Text? TextHide;

    /// <summary>Shows what the model viewer sees.</summary>
    public RawImage? ImageModel;

    public ResidentInfo? Info { get; private set; }

    public void Refresh(ResidentInfo inInfo)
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

        UIHelper.SetText(TextName, Info.Data.Name);
        UIHelper.SetText(TextDesc, Info.Data.Description);
        UIHelper.SetText(TextConditions, ConditionHelper.GetConditionDesc(Info.Data.UnlockConditions, inShort: false));
        // The picture is the demo camera's target, so it is hidden when there is no such camera.
        UIHelper.SetActive(ImageModel, DemoCamera.Instance is not null);
        ImageModel?.Texture = DemoCamera.Instance?.Camera.Target;
        RefreshCount();
    }

    public void RefreshCount()
    {
        if (Info is not null)
        {
            var format = LocalizeManager.Localize("Msg_Resident_Count");
            UIHelper.SetText(TextHave, format.Fill(Info.InviteCount));
            UIHelper.SetText(TextShow, format.Fill(Info.PlaceCount));
            // Those at home are not stored but derived: 5 invited and 2 placed leave 3.
            UIHelper.SetText(TextHide, format.Fill(Info.InviteCount - Info.PlaceCount));
        }
    }

    public void OnButtonShowClciked()
    {
        // When all invited figures are already out, the button does nothing and gives no message.
        if (Info is null || Info.PlaceCount >= Info.InviteCount)
        {
            return;
        }

        var most = GameDataManager.GameSettting.ResidentActiveMax;
        // This limit is on the total of placed residents, not on this one's figures, so it can
        // stop a resident who still has some at home.
        if (PlayerManager.Player.Residents.GetTotalPlaced() >= most)
        {
            MessageDialog.Tell(EDialogTitle.Dialog_Title_Notice, "Msg_ResidentActiveMax", most);
            return;
        }

        Info.PlaceCount++;
        Info.Save(inCalculateCost: false);
        ResidentManager.Instance?.AsynSpawnResident(Info.Data, 1);
        RefreshCount();
    }

    public void OnButtonHideClicked()
    {
        // The pattern also fails on a null Info, so a press before the first Refresh is harmless.
        if (Info is { PlaceCount: > 0 })
        {
            Info.PlaceCount--;
            Info.Save(inCalculateCost: false);
            ResidentManager.Instance?.UnSpawnResident(Info.Data, 1);
            RefreshCount();
        }
    }

    public void OnButtonResidentClicked() => DemoCamera.Instance?.SwitchAni();
}
