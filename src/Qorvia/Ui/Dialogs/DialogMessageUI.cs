namespace Vorthal;

/// <summary>A plain message with one button, or a question with two.</summary>
public class DialogMessageUI : BaseDialogUI
{
    public Text? TextTitle;
    public Text? TextMessage;
    public DialogMessage? Message;
    public Button? ButtonConfirm;
    public Button? ButtonOk;
    public Button? ButtonCancel;

    public override void Refresh(object? inDataObject)
    {
        Message = inDataObject as DialogMessage;
        UIHelper.SetText(TextTitle, Message?.Title);
        UIHelper.SetText(TextMessage, Message?.Message);
        UIHelper.SetActive(ButtonConfirm, !MyParent.IsConfirmMode);
        UIHelper.SetActive(ButtonOk, MyParent.IsConfirmMode);
        UIHelper.SetActive(ButtonCancel, MyParent.IsConfirmMode);
    }
}
