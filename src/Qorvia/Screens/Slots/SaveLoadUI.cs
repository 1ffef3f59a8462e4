using System.Text;

namespace Qorvia;

/// <summary>The save slots: whole copies of the player, a file each, beside the one live save.</summary>
public class SaveLoadUI : Component
{
    private const string TimeFormat = "yyyy_MM_dd_hh_mm_ss";

    /// <summary>
    /// A town with every store grand saves in about 8 KB. A larger file is no save of this game; loaded, it would become
    /// the live save and be written out again at every flush.
    /// </summary>
    public const int MaxSlotBytes = 4 << 20;

    /// <summary>Far more saves than anybody makes in one second.</summary>
    private const int MaxNamesTried = 1000;

    public SaveLoadElementUI? ElementTemplate;
    public SceneObject ContentRoot = null!;

    public List<SaveLoadElementUI> Uis { get; private set; } = [];

    public static string GetPath() => App.DataFolder + "/SaveData/";

    public static void CheckPath() => Directory.CreateDirectory(GetPath());

    public void Refresh()
    {
        string[] files = [];
        if (Attempt(() => files = [.. Directory.GetFiles(GetPath()).Where(IsSlot)]) is { } error)
        {
            Log.Info($"The save slots cannot be listed: {error}");
        }

        Uis = ContentRoot.GetComponentsInChildren(ElementTemplate, files.Length + 1);
        foreach (var (index, row) in Uis.Index())
        {
            row.Owner.Name = $"{nameof(SaveLoadElementUI)}_{index}";
            row.Refresh(index < files.Length ? Path.GetFileName(files[index]) : "");
        }
    }

    public void OnButtonSaveClicked(SaveLoadElementUI inRow)
    {
        Report(Attempt(() => WriteNewSlot(Encoding.UTF8.GetBytes(PlayerManager.Player.ToJson()))), "Msg_Slot_SaveFailed");
        Refresh();
    }

    public void AskLoad(SaveLoadElementUI inRow) =>
        MessageDialog.Ask(EDialogTitle.Dialog_Title_Question, () => OnButtonLoadClicked(inRow), "Msg_Slot_LoadQuestion", inRow.FileName);

    /// <summary>Replaces the live save at once and restarts. A button asks first, through <see cref="AskLoad"/>.</summary>
    public void OnButtonLoadClicked(SaveLoadElementUI inRow)
    {
        // A slot deleted since the list was shown fails like one that cannot be read.
        Player? player = null;
        if (Attempt(() => player = Player.FromJson(RegularFile.ReadText(GetPath() + inRow.FileName, MaxSlotBytes))) is { } error)
        {
            Log.Warning($"The save slot cannot be read: {error}");
        }

        if (!GameHelper.ResetGame(player, inKeepAuth: true))
        {
            MessageDialog.Tell(EDialogTitle.Dialog_Title_Error, "Msg_Slot_LoadFailed");
        }
    }

    public void AskDelete(SaveLoadElementUI inRow) => MessageDialog.Ask(
        EDialogTitle.Dialog_Title_Warning, () => OnButtonDeleteClicked(inRow), "Msg_Slot_DeleteQuestion", inRow.FileName);

    /// <summary>Deletes at once. A button asks first, through <see cref="AskDelete"/>.</summary>
    public void OnButtonDeleteClicked(SaveLoadElementUI inRow)
    {
        Report(Attempt(() => File.Delete(GetPath() + inRow.FileName)), "Msg_Slot_DeleteFailed");
        Refresh();
    }

    public void OnButtonCloseClicked() => Owner.SetActive(false);

    // A FIFO or a device in the folder is no slot, and opening it could hold the game for ever; nor is a file too large
    // to load, nor one that a save was still writing when the game was killed.
    private static bool IsSlot(string inPath) =>
        !AtomicFile.IsTemporary(inPath) && RegularFile.IsReadable(inPath, MaxSlotBytes);

    // The hour is on the 12-hour clock, so a name can come round again: the save then takes the next free one, and one
    // that is taken is never written over.
    private static void WriteNewSlot(byte[] inBytes)
    {
        var first = $"{GetPath()}Level_{PlayerManager.Player.Stores.TempleInfo.Level}_{DateTimeHelper.Now.ToText(TimeFormat)}";
        AtomicFile.TakeFirstFree(
            Enumerable.Range(1, MaxNamesTried).Select(copy => copy == 1 ? first : $"{first}_{copy}"),
            path => AtomicFile.WriteNew(path, inBytes));
    }

    /// <summary>Works in the slot folder, and answers what the disk had against it, if anything.</summary>
    private static string? Attempt(Action inWork)
    {
        try
        {
            CheckPath();
            inWork();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    private static void Report(string? inError, string inKey)
    {
        if (inError is not null)
        {
            Log.Warning($"The save slot cannot be changed: {inError}");
            MessageDialog.Tell(EDialogTitle.Dialog_Title_Error, inKey);
        }
    }
}
