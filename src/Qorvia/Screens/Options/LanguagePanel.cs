namespace Qorvia;

/// <summary>The language choice of the very first start.</summary>
public class LanguagePanel : BaseUiPanel
{
    public LanguageUI? LanguageRoot;

    private Action? _closeCallback;

    public void Refresh(Action? inCloseCallback)
    {
        _closeCallback = inCloseCallback;

        // The language that this panel speaks is the one that a player who just goes on expects the game in.
        LanguageUI.Store(LocalizeManager.Instance.CurrentLanguage);
        LanguageRoot?.Refresh();
    }

    public void OnButtonClose()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        ClosePanel();
    }

    public override void AfterClose()
    {
        var callback = _closeCallback;
        _closeCallback = null;
        callback?.Invoke();
    }
}
