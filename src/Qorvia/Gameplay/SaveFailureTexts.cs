namespace Qorvia;

/// <summary>What the player is told when the game cannot be saved: the notice that stays meanwhile, and the question at a quit.</summary>
public static class SaveFailureTexts
{
    public static string NoticeKey(SaveFailure inFailure) => "Msg_SaveFailed_" + Reason(inFailure);

    public static string QuestionKey(SaveFailure inFailure) => "Dialog_Label_SaveFailed_" + Reason(inFailure);

    /// <summary>Loads the texts when nothing has yet: after the first run, the logo shows before the tables are read.</summary>
    public static void EnsureLoaded()
    {
        if (FrameworkManager.IsAvailable && !LocalizeManager.Instance.HasMessages)
        {
            GameDataManager.Instance.Initial();
        }
    }

    private static string Reason(SaveFailure inFailure) => inFailure switch
    {
        SaveFailure.DiskFull => "DiskFull",
        SaveFailure.CannotWrite => "CannotWrite",
        SaveFailure.NewerCopyUnread => "NewerCopyUnread",
        SaveFailure.InUse => "InUse",
        _ => "Other",
    };
}
