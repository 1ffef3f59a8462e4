using System.Globalization;

namespace Qorvia;

/// <summary>
/// Offers back a newer save that could not be read when the game started from an older copy, and can be now: it is the
/// player's progress, no damage. The player chooses whether to go back to it, told what this game would leave behind;
/// staying, the player is told where it is kept. Until answered it is asked again whenever it is not on screen (after a
/// scene change, say), and at the next start when the player quit first.
/// </summary>
public static class NewerSaveQuestion
{
    public const string TitleKey = "Dialog_Title_NewerSave";
    public const string MessageKey = "Dialog_Label_NewerSave";
    public const string GoBackKey = "Label_GoBackToNewerSave";
    public const string StayKey = "Label_KeepPlaying";
    public const string KeptKey = "Dialog_Label_NewerSaveKept";
    public const string RefusedKey = "Dialog_Label_NewerSaveRefused";

    /// <summary>Where the game stood when it went on from the older copy: what going back would leave behind is counted from it.</summary>
    public const string KeyStart = "OlderCopyStart";

    private static DialogBox? _question;

    // What is said after an answer; the question waits behind it.
    private static DialogBox? _notice;
    private static bool _isStartNoted;

    static NewerSaveQuestion() => App.OnShutdown(() => (_question, _notice, _isStartNoted) = (null, null, false));

    /// <summary>For every frame: notes where a game that goes on from an older copy starts, and asks while a newer one is on offer.</summary>
    public static void Review()
    {
        if (!FrameworkManager.IsAvailable || !FrameworkManager.IsExist<PlayerManager>() || PrefsHelper.IsReadOnly || !PlayerManager.Instance.IsInitialized)
        {
            return;
        }

        if (!_isStartNoted)
        {
            _isStartNoted = true;
            if (Settings.OlderCopySavedAt is not null)
            {
                NoteStart();
            }
        }

        if (Settings.NewerCopy is not { } newer || App.IsQuitRequested || GameHelper.IsAskingToQuit || IsOpen(_question) || IsOpen(_notice))
        {
            return;
        }

        SaveFailureTexts.EnsureLoaded();
        if (LocalizeManager.Instance.HasMessages)
        {
            _question = DialogBox.Show(EDialogType.Message, Question(newer), GoBack, Stay);
        }
    }

    /// <summary>Whether the question is on screen now.</summary>
    public static bool IsAsking => IsOpen(_question);

    private static bool IsOpen(DialogBox? inDialog) => inDialog.OrNull() is { Owner.IsActiveInHierarchy: true, IsClosing: false };

    private static void NoteStart()
    {
        var player = PlayerManager.Player;
        PrefsHelper.SetData(KeyStart, new OlderCopyStart
        {
            At = Time.UtcNow.ToString("O", CultureInfo.InvariantCulture),
            Coin = player.Coin,
            Levels = LevelsOf(player),
        });
    }

    private static int LevelsOf(Player inPlayer) => Saturating.Add(inPlayer.Stores.TempleInfo.Level, inPlayer.Stores.GetTotalStoreLevel());

    /// <summary>
    /// Says when the newer save was made, and what going back leaves behind: the coins gained and the levels raised since
    /// the game went on from the older copy, and from when.
    /// </summary>
    private static DialogMessage Question(NewerCopy inNewer)
    {
        if (PrefsHelper.GetData<OlderCopyStart?>(KeyStart, null) is not { } start)
        {
            NoteStart();
            start = PrefsHelper.GetData(KeyStart, new OlderCopyStart());
        }

        var player = PlayerManager.Player;
        var coins = player.Coin - start.Coin;
        var since = DateTime.TryParse(start.At, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at) ? Shown(at) : "";
        return new DialogMessage
        {
            Title = LocalizeManager.Localize(TitleKey),
            Message = LocalizeManager.Localize(MessageKey).Fill(
                inNewer.SavedAt is { } savedAt ? Shown(savedAt) : "",
                since,
                (coins > BigNum.Zero ? coins : BigNum.Zero).ToString(),
                Math.Max(LevelsOf(player) - start.Levels, 0)),
            OkKey = GoBackKey,
            CancelKey = StayKey,
        };
    }

    private static string Shown(DateTime inUtc) =>
        TimeZoneInfo.ConvertTimeFromUtc(inUtc.ToUniversalTime(), Time.LocalZone).ToText(DateTimeHelper.PresentDateTimeFormate);

    private static void GoBack()
    {
        _question = null;
        if (!GameHelper.GoBackToNewerSave(out _))
        {
            _notice = DialogBox.Show(EDialogType.Message, DialogMessage.Localized(EDialogTitle.Dialog_Title_Notice, RefusedKey), () => { });
        }
    }

    private static void Stay()
    {
        _question = null;
        if (Settings.NewerCopy is not { } newer)
        {
            return;
        }

        Settings.DeclineNewerCopy();
        PrefsHelper.SetString(KeyStart, "");
        PrefsHelper.SaveNow();
        _notice = DialogBox.Show(
            EDialogType.Message,
            new DialogMessage
            {
                Title = LocalizeManager.Localize(nameof(EDialogTitle.Dialog_Title_Notice)),
                Message = LocalizeManager.Localize(KeptKey).Fill(newer.Folder, newer.KeptAs),
            },
            () => { });
    }

    /// <summary>Where the game stood when it went on from the older copy.</summary>
    public sealed class OlderCopyStart
    {
        /// <summary>When, in UTC, in the round-trip form.</summary>
        public string At = "";
        public BigNum Coin;
        public int Levels;
    }
}
