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
    public TextLocalize? LabelOk;
    public TextLocalize? LabelCancel;

    // The layout's labels, which a pooled dialog goes back to after a question that had its own.
    private string? _usualOkKey;
    private string? _usualCancelKey;

    public override void Refresh(object? inDataObject)
    {
        Message = inDataObject as DialogMessage;
        UIHelper.SetText(TextTitle, Message?.Title);
        UIHelper.SetText(TextMessage, Message?.Message);
        Relabel(LabelOk, ref _usualOkKey, Message?.OkKey);
        Relabel(LabelCancel, ref _usualCancelKey, Message?.CancelKey);
        UIHelper.SetActive(ButtonConfirm, !MyParent.IsConfirmMode);
        UIHelper.SetActive(ButtonOk, MyParent.IsConfirmMode);
        UIHelper.SetActive(ButtonCancel, MyParent.IsConfirmMode);
    }

    private static void Relabel(TextLocalize? inLabel, ref string? inUsualKey, string? inKey)
    {
        if (inLabel is null)
        {
            return;
        }

        inUsualKey ??= inLabel.Key;
        inLabel.Key = inKey ?? inUsualKey;
        inLabel.Refresh();
    }
}
