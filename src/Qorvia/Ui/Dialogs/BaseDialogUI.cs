/*
 * Plays a button's sound and then hands the click to the parent dialog, which must be set by then;
 * derived views override the refresh to fill themselves.
 */
namespace Vorthal;

/// <summary>The base of a dialog's content views.</summary>
public class BaseDialogUI : Component
{
    public DialogBox MyParent = null!;

    protected object? DataObject;

    public virtual void Refresh(object? inDataObject)
    {
    }

    public void OnButtonOkClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        MyParent.OnOk();
    }

    public void OnButtonCancelCallback()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        MyParent.OnCancel();
    }
}
