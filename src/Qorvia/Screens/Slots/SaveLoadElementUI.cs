namespace Qorvia;

/// <summary>One save slot, or the empty row that makes a new one.</summary>
public class SaveLoadElementUI : Component
{
    public Button? ButtonSave;
    public Button? ButtonLoad;
    public Button? ButtonDelete;
    public Text? TextFileName;

    /// <summary>Stands in the empty row in place of a name.</summary>
    public Text? LabelEmpty;

    public string FileName { get; private set; } = "";

    public void Refresh(string inFileName)
    {
        FileName = inFileName;
        var isEmpty = inFileName.Length == 0;
        UIHelper.SetText(TextFileName, inFileName);
        UIHelper.SetActive(LabelEmpty, isEmpty);
        UIHelper.SetActive(ButtonSave, isEmpty);
        UIHelper.SetActive(ButtonLoad, !isEmpty);
        UIHelper.SetActive(ButtonDelete, !isEmpty);
    }
}
