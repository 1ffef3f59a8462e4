/*
 * Draws the resident held by the parameter. An argument of another type leaves Param null, and a
 * parameter without resident data is passed over as well; in both cases the earlier contents stay.
 */
namespace Qorvia;

/// <summary>Tells that a resident has been discovered.</summary>
public class DialogResidentDiscoverUI : DialogPictureUI
{
    public Text? TextExtraDesc;

    public DialogResidentDiscoverParam? Param { get; private set; }

    public override void Refresh(object? inDataObject)
    {
        Param = inDataObject as DialogResidentDiscoverParam;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (Param?.Info?.Data is { } resident)
        {
            Present(resident.Icon, resident.Name);
            UIHelper.SetText(
                TextExtraDesc,
                string.IsNullOrEmpty(Param.ExtraDesc) ? LocalizeManager.Localize("Dialog_Label_CanInvite") : Param.ExtraDesc);
        }
    }
}
