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

    private string? _okKey;
    private string? _cancelKey;

    public override void Refresh(object? inDataObject)
    {
        Message = inDataObject as DialogMessage;
        UIHelper.SetText(TextTitle, Message?.Title);
        UIHelper.SetText(TextMessage, Message?.Message);
        UIHelper.SetActive(ButtonConfirm, !MyParent.IsConfirmMode);
        UIHelper.SetActive(ButtonOk, MyParent.IsConfirmMode);
        UIHelper.SetActive(ButtonCancel, MyParent.IsConfirmMode);
        Relabel(ButtonOk, ref _okKey, Message?.OkKey);
        Relabel(ButtonCancel, ref _cancelKey, Message?.CancelKey);
    }

    // The dialog is pooled, so a label that one question changed goes back to the layout's for the next.
    private static void Relabel(Button? inButton, ref string? inLayoutKey, string? inKey)
    {
        if (inButton?.GetInChildren<TextLocalize>() is { } label)
        {
            inLayoutKey ??= label.Key;
            label.Key = inKey ?? inLayoutKey;
            label.Refresh();
        }
    }
}
