namespace Qorvia;

/// <summary>Hosts a talk scene. Whoever plays one closes the panel when it has ended.</summary>
public class TalkPanel : BaseUiPanel
{
    public new const string Name = "UIPrefabs/TalkPanel";

    public ConversationUI ConversationUi = null!;

    private bool _mainClickPanelActive;

    public ConversationTableData? Conversation { get; private set; }

    public void Play(int inId, Action? inCallback) => Play(GameDataManager.Instance.GetConversation(inId), inCallback);

    /// <summary>Without a conversation the panel closes, and calls back all the same.</summary>
    public void Play(ConversationTableData? inConversation, Action? inCallback)
    {
        Conversation = inConversation;
        if (inConversation is null)
        {
            ClosePanel(inCallback);
            return;
        }

        HideOtherPanel();
        ConversationUi.Play(inConversation, () =>
        {
            RestoreOtherPanel();
            inCallback?.Invoke();
        });
    }

    public void HideOtherPanel()
    {
        _mainClickPanelActive = UIHelper.GetActive(MainClickPanel.Instance);
        MainClickPanel.Instance?.MainCanvasGroup.Alpha = 0;
    }

    public void RestoreOtherPanel()
    {
        if (_mainClickPanelActive)
        {
            MainClickPanel.Instance?.MainCanvasGroup.Alpha = 1;
        }
    }

    /// <summary>A scene that is cut short gives the display back too.</summary>
    public override void AfterClose() => RestoreOtherPanel();
}
