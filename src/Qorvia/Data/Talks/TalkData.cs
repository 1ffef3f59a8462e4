using System.Text.RegularExpressions;

namespace Qorvia;

/// <summary>One line of a talk scene.</summary>
public class TalkData : DataRecord<TalkData>, IEditorListData
{
    public const string LocalizeKeyName = "{0}_{1:00}_Name";
    public const string LocalizeKeyText = "{0}_{1:00}_Text";

    private const int EditorNameLength = 10;

    public int ConversationId;
    public int TalkId;
    public string PictureLeft = "";
    public string PictureRight = "";
    public string AudioEffect = "";
    public float AudioDelay;
    public string AudioMusic = "";
    public ETalkSpeed TalkSpeed;

    /// <summary>Empty hides the background.</summary>
    public string Background = "";

    /// <summary>The side that speaks. None shows no text box; Both centres the text, without a name.</summary>
    public ETalkSeat TalkSeat;

    /// <summary>The pictures that move in before the line, move out after it, and shake.</summary>
    public ETalkSeat InSeat, OutSeat, ShakeSeat;

    public bool CanSkip;

    /// <summary>The scene goes on without a tap.</summary>
    public bool AutoNext;

    public LocalizeTableData LocalizeName = new();
    public LocalizeTableData LocalizeText = new();

    public string KeyName => LocalizeKeyName.Fill(ConversationId, TalkId);

    public string KeyText => LocalizeKeyText.Fill(ConversationId, TalkId);

    public string Name => LocalizeName.GetMessage();

    public string Text => LocalizeText.GetMessage();

    public int GetId() => TalkId;

    public string GetName() => "";

    /// <summary>The beginning of the line, without tags and line breaks.</summary>
    public string GetEditorName()
    {
        var plain = Regex.Replace(LocalizeText.GetEditorMessage(), "<.*?>", "").Replace("\\n", "");
        return plain.Length >= EditorNameLength ? plain[..EditorNameLength] + "..." : plain;
    }

    void IEditorListData.SetData(IEditorListData inOther) => SetData((TalkData)inOther);

    IEditorListData IEditorListData.Clone() => Clone();
}
