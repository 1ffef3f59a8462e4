namespace Qorvia;

/// <summary>Plays any conversation in the talk panel, without the rest of the game.</summary>
public class TalkPanelTester : Component
{
    public const string SceneName = "TalkTestScene";

    private const float MusicBlendSeconds = 2;

    /// <summary>Its object is the template of the music.</summary>
    public AudioSource BGM = null!;

    public int TalkIndex;
    public List<ConversationTableData> Conversations = [];
    public List<string> ConversationTitles = [];

    /// <summary>Offers the titles. Its choice is the <see cref="TalkIndex"/>.</summary>
    public Dropdown? DropdownTalk;

    public void OnTalkChosen(int inIndex) => TalkIndex = inIndex;

    public void StartTlak()
    {
        if (Conversations.ElementAtOrDefault(TalkIndex) is { } conversation)
        {
            CanvasControl.Instance.ShowPanel<TalkPanel>()?.Play(conversation, null);
        }
    }

    public void StopTalk() => CanvasControl.Instance.HidePanel<TalkPanel>();

    protected override void OnStart()
    {
        DebugUiHelper.Inital();
        GameDataManager.Instance.Initial();
        SpriteAtlasManager.Instance.Initial(Enum.GetNames<EAtlasType>());
        AudioManager.Instance.PlayMusic(BGM.Owner, false, true, MusicBlendSeconds);
        Conversations = GameDataManager.Instance.GetTableData<ConversationTableData>(EGameDatas.Conversation).Datas;
        ConversationTitles = Conversations.ConvertAll(row => "{0}:{1}".Fill(row.Id, row.GetEditorName()));
        DropdownTalk?.SetOptions(ConversationTitles);
    }
}
