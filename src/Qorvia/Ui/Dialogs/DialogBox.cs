namespace Vorthal;

/// <summary>The game's modal dialog. Each one comes from a pool, so dialogs stack with the newest on top.</summary>
public class DialogBox : BaseUiPanel
{
    public new const string Name = "UIPrefabs/DialogBox";

    /// <summary>The content views, in the order of <see cref="EDialogType"/>.</summary>
    public List<BaseDialogUI?> DialogUIs = [];

    protected EDialogType DialogType;
    protected object? DataObject;
    protected Action? OnOkCallback;
    protected Action? OnCancelCallback;

    private static RecycleableCache<DialogBox>? _cache;

    private bool _isAnswered;

    static DialogBox() => App.OnShutdown(ReleaseCache);

    public static RecycleableCache<DialogBox> Cache => _cache ??= RecycleableFramework.Instance.GetCache<DialogBox>(Name);

    public static DialogBox? MakeInstance => FrameworkManager.IsAvailable ? Cache.Generator() : null;

    /// <summary>Whether the dialog is a question, which it is when it has a cancel callback.</summary>
    public bool IsConfirmMode => OnCancelCallback is not null;

    public static DialogBox? Show(
        EDialogType inDialogType, object? inDataObject, Action? inOkCallback = null, Action? inCancelCallback = null)
    {
        if (CanvasControl.Instance.IsMissing() || MakeInstance is not { } dialog)
        {
            Log.Error("DialogBox is null.");
            return null;
        }

        CanvasControl.Instance.PlaceOnTop(dialog);
        dialog.Refresh(inDialogType, inDataObject, inOkCallback, inCancelCallback);
        dialog.OpenPanel();
        return dialog;
    }

    /// <summary>Forgets the pool, so that the next use fetches it again.</summary>
    public static void ReleaseCache() => _cache = null;

    public void OnOk() => Answer(OnOkCallback);

    /// <summary>Takes down a question that no longer holds, with neither of its answers.</summary>
    public void Withdraw() => Answer(null);

    /// <summary>Says something else in the same dialog, with the same answers, for a question whose grounds have changed.</summary>
    public void Restate(object inDataObject)
    {
        DataObject = inDataObject;
        DialogUIs.ElementAtOrDefault((int)DialogType)?.Refresh(inDataObject);
    }

    public void OnCancel() => Answer(OnCancelCallback);

    public override void OnBackButtonClicked() =>
        Answer(DataObject is DialogMessage { IsBackOk: true } ? OnOkCallback : OnCancelCallback ?? OnOkCallback);

    protected void Refresh(EDialogType inDialogType, object? inDataObject, Action? inOkCallback, Action? inCancelCallback)
    {
        (DialogType, DataObject, OnOkCallback, OnCancelCallback) = (inDialogType, inDataObject, inOkCallback, inCancelCallback);
        _isAnswered = false;
        foreach (var (index, view) in DialogUIs.Index())
        {
            UIHelper.SetActive(view, index == (int)inDialogType);
        }

        DialogUIs.ElementAtOrDefault((int)inDialogType)?.Refresh(inDataObject);
    }

    /// <summary>A dialog answers once, whatever is pressed while it closes, and closes even when its callback fails.</summary>
    private void Answer(Action? inCallback)
    {
        if (_isAnswered)
        {
            return;
        }

        _isAnswered = true;
        Guard.Run(inCallback);
        ClosePanel(() =>
        {
            if (FrameworkManager.IsAvailable)
            {
                Cache.Recycle(this);
            }
        });
    }
}
