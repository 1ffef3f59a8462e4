/*
 * Plays cloud backup and restore between devices that share one cloud folder, in which an account
 * has a JSON node with the whole player and another with a short summary. BackUpTheDesk makes the
 * usual starting point: 777 diamonds, temple level 10, bound to the account. SwitchTo then changes
 * the device, Answers.Plan decides how a coming database call ends, and Answer expects a dialog
 * and presses its button. What reached the cloud is read straight from the nodes, past the
 * database.
 */
using Qorvia.Desktop;

namespace Qorvia.Tests;

public sealed class BackupTests : ServicesTest
{
    private const int DeskDiamonds = 777;

    [Fact]
    public void ASecondDeviceRestoresTheTown_AndTheFirstIsWarnedOfItsNewerCopy()
    {
        BackUpTheDesk();
        var uid = FirebaseManager.Instance.Uid;
        Assert.Equal(uid, Player.Data.BindUid);

        SwitchTo("laptop");
        // This is the desk's account too: the uid matches below, and the restored player stays
        // bound to it.
        SignIn("mei");
        Assert.False(Game.CanClick("ButtonCloudSave"));
        Assert.Contains("Temple level 10", Page.TextCloudPlayerProfile!.Value);
        Press("ButtonCloudLoad");
        Answer("Msg_CloudLoad_Question", "ButtonOk");
        Game.Enter();
        Assert.Equal((DeskDiamonds, 10, uid), (Player.Diamond, Player.Stores.TempleInfo.Level, Player.Data.BindUid));
        Assert.Equal(EFirebaseAuth.Facebook, FirebaseManager.Instance.AuthType);

        Player.Diamond = 999;
        DatabaseHelper.AutoSavePlayer();
        // The laptop's restored player comes from the latest copy in the cloud, so replacing that
        // copy needs no question.
        AssertNoDialog();
        Assert.Equal(999, CloudPlayer().Diamond);

        SwitchTo("desk");
        // The desk still has its 777 diamonds. Refusing the offer must not let the next save
        // overwrite 999, so two questions guard the copy and both must be accepted.
        Answer("Msg_NewerDataFound", "ButtonCancel");
        DatabaseHelper.AutoSavePlayer();
        Answer("Msg_CloudSave_NewerDataFound", "ButtonOk");
        Answer("Msg_CloudSave_Question", "ButtonCancel");
        Assert.Equal(999, CloudPlayer().Diamond);

        DatabaseHelper.AutoSavePlayer();
        Answer("Msg_CloudSave_NewerDataFound", "ButtonOk");
        Answer("Msg_CloudSave_Question", "ButtonOk");
        Assert.Equal(DeskDiamonds, CloudPlayer().Diamond);
        Game.ThrowIfErrors();
    }

    [Fact]
    public void AMorningsCalendarSignInAndNewerCopyComeInTurn_AndTheRestoredTownIsPaidItsNight()
    {
        Settle();
        TownProgress.Growing(Player);
        SignIn();
        // Dated back a day, the local backup time makes the cloud copy look newer. Signing out and
        // saving locally carry that state, and the need to sign in, over the restart.
        Player.Data.LastBackUpTime = DateTimeHelper.Now.AddDays(-1);
        FirebaseManager.Instance.SignOut();
        Player.SaveLocal();
        Game.Restart(TimeSpan.FromDays(1).TotalSeconds);
        Game.Enter();

        Press("ButtonReward");
        Press("SignInSheet/ButtonAccept");
        Answer("Msg_NewerDataFound", "ButtonOk");
        Answer("Msg_CloudLoad_Question", "ButtonOk");
        Game.Enter();
        // The restored copy was made before the calendar was claimed, so its reward is due again.
        Press("ButtonReward");
        Game.Until("OfflineCoinPanel/ButtonGet");

        var produce = ProduceManager.Instance;
        // One day taken, not two, and the offer at its ceiling, since the absence was longer than
        // MaxOfflineSeconds.
        Assert.Equal((1, produce.CoinAuto * ProduceManager.MaxOfflineSeconds), (Player.DailyRewards.Days, produce.OfflineOffer));
        Game.ThrowIfErrors();
    }

    [Fact]
    public void AnAutomaticSaveOfANewPlayerAsksBeforeItReplacesTheAccountsCopy()
    {
        BackUpTheDesk();
        SwitchTo("laptop");
        SignIn();

        // The new player is not bound to the account, so even an automatic save has to ask.
        DatabaseHelper.AutoSavePlayer();
        Answer("Msg_CloudSave_NewerDataFound", "ButtonCancel");

        AssertTheDesksCopyIsSafe();
    }

    // The copy's times were read as written in the laptop's zone, nine hours off the desk's.
    [Fact]
    public void ATownRestoredInAnotherZoneKeepsWhatIsLeftOfItsBuff()
    {
        SwitchTo("desk");
        Player.Stores.TempleInfo.DoLevelUp(9);
        Player.Buffs.BuffProduceDouble.AddSeconds(1800);
        SignIn();
        var left = (Player.Buffs.BuffProduceDouble.EndTime - DateTimeHelper.Now).TotalSeconds;

        SwitchTo("laptop");
        Game.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
        SignIn("mei");
        Press("ButtonCloudLoad");
        Answer("Msg_CloudLoad_Question", "ButtonOk");
        Game.Enter();

        // Some game time passes on the way, hence up to 300 seconds less; a shift of whole hours
        // would fall far outside.
        Assert.InRange((Player.Buffs.BuffProduceDouble.EndTime - DateTimeHelper.Now).TotalSeconds, left - 300, left);
        Assert.True(Game.IsVisible("Message_BuffProduceDouble"));
    }

    // The backup time names the cloud's copy, whose summary holds the same text: moved with the zone, it would differ.
    [Theory]
    [InlineData("Asia/Tokyo")]
    [InlineData("America/New_York")]
    public void AJourneyAfterABackupFindsNoNewerCopyInTheCloud(string zone)
    {
        BackUpTheDesk();
        // One zone lies ahead of the desk's and one behind, so a time moved either way would show.
        Game.Restart(600, TimeZoneInfo.FindSystemTimeZoneById(zone));
        Game.Enter();
        AssertNoDialog();

        DatabaseHelper.AutoSavePlayer();
        AssertNoDialog();
        Assert.Equal(DeskDiamonds, CloudPlayer().Diamond);
    }

    [Theory]
    [InlineData(Fate.Answered, true)]
    [InlineData(Fate.Failed, false)]
    [InlineData(Fate.Cancelled, false)]
    public void AtTheStartOnlyASummaryThatWasReadOffersTheNewerCopy(Fate fate, bool isOffered)
    {
        BackUpTheDesk();
        // With the local backup time a day older, the cloud's summary counts as newer if it can be
        // read.
        Player.Data.LastBackUpTime = Player.Data.LastBackUpTime.AddDays(-1);
        Game.Restart();
        // Planned between restart and entry, so that it meets the summary read of the start.
        Answers.Plan(Call.ReadSummary, fate);
        Game.Enter();

        if (isOffered)
        {
            Answer("Msg_NewerDataFound", "ButtonCancel");
        }

        AssertNoDialog();
        Assert.Equal(DeskDiamonds, Player.Diamond);
    }

    [Theory]
    [InlineData(Fate.Failed)]
    [InlineData(Fate.Cancelled)]
    public void AReadThatDoesNotCompleteBindsAndWritesNothing(Fate fate)
    {
        BackUpTheDesk();
        SwitchTo("laptop");
        // A plan is used up by the read it meets, so it is renewed before each step. Sign-in and
        // the button report the failure, while the automatic save keeps quiet.
        Answers.Plan(Call.ReadSummary, fate);
        SignIn();
        Answer("Msg_CloudLoad_Failed");

        Answers.Plan(Call.ReadSummary, fate);
        Press("ButtonCloudSave");
        Answer("Msg_CloudSave_Failed");

        Answers.Plan(Call.ReadSummary, fate);
        DatabaseHelper.AutoSavePlayer();
        AssertNoDialog();
        AssertTheDesksCopyIsSafe();
    }

    [Theory]
    [InlineData("{\"TempleLevel\":")]
    [InlineData("{}")]
    [InlineData("{\"TempleLevel\":10,\"Coin\":\"5\",\"PlayedTime\":60,\"BindUid\":\"\"}")]
    [InlineData("{\"TempleLevel\":10,\"_strBackupTime\":\"\"}")]
    [InlineData("{\"TempleLevel\":10,\"_strBackupTime\":\"not a date\"}")]
    [InlineData("{\"TempleLevel\":10,\"_strBackupTime\":\"10000/01/01 00:00:00\"}")]
    [InlineData("{\"TempleLevel\":10,\"_strBackupTime\":\"99999999999999999\"}")]
    [InlineData("{\"TempleLevel\":10,\"_strBackupTime\":99999999999999999}")]
    public void ASummaryThatCannotTellWhenItsCopyWasMadeNeverDecidesByItself(string damaged)
    {
        // The cases run from cut-off JSON over a missing or empty time to text that is no date, a
        // year past the 9999 that DateTime can hold, and a long row of digits as text or as a
        // number.
        BackUpTheDesk();
        var summary = NodeOf(DatabaseHelper.TableBackupInfos);
        File.WriteAllText(summary, damaged);
        // Both nodes byte for byte: until both questions are accepted, nothing in them may change.
        var nodes = NodeBytes();

        SwitchTo("laptop");
        SignIn();
        Answer("Msg_CloudLoad_Failed");
        DatabaseHelper.AutoSavePlayer();
        AssertNoDialog();
        Assert.False(Player.IsDataBound);
        Assert.Equal(nodes, NodeBytes());

        // Behind it may lie a newer copy from another device: the start offers it, and the hourly save asks first.
        SwitchTo("desk");
        Answer("Msg_UnreadableDataFound", "ButtonOk");
        // The level has to come from the player's copy, as a summary such as {} holds none.
        Assert.Contains("Temple level 10", Assert.Single(SceneObject.FindAll<DialogMessageUI>()).TextMessage!.Value);
        Answer("Msg_CloudLoad_Question", "ButtonCancel");
        // Marks the desk's player, so that the copy written at the end can be told from the one
        // with 777.
        Player.Diamond = 5;
        PlayToTheHour();
        // The first time the warning is refused, the second time the question after it; either
        // refusal has to stop the save.
        Answer("Msg_CloudSave_UnreadableFound", "ButtonCancel");
        PlayToTheHour();
        Answer("Msg_CloudSave_UnreadableFound", "ButtonOk");
        Answer("Msg_CloudSave_Question", "ButtonCancel");
        Assert.Equal(nodes, NodeBytes());

        PlayToTheHour();
        Answer("Msg_CloudSave_UnreadableFound", "ButtonOk");
        Answer("Msg_CloudSave_Question", "ButtonOk");
        var written = RecordJson.FromJson<BackupInfo>(File.ReadAllText(summary))!;
        // The accepted save replaces the damaged summary too, so the next start has nothing to
        // ask.
        Assert.Equal((true, 10, 5), (written.HasBackupTime, written.TempleLevel, CloudPlayer().Diamond));
        Game.Restart();
        Game.Enter();
        AssertNoDialog();
        Game.ThrowIfErrors();
    }

    [Theory]
    [InlineData("a FIFO")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a folder")]
    [InlineData("a node too large")]
    [InlineData("a node out of reach")]
    [InlineData(OutOfReach.Loop)]
    [InlineData(OutOfReach.Dangling)]
    public void ANodeThatIsNoFileFailsTheReadAndHoldsNothingUp(string stray)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && stray is not ("a folder" or "a node too large"), "Windows has no such files.");
        Assert.SkipWhen(stray == "a node out of reach" && Environment.UserName == "root", "Nothing is out of the reach of root.");
        BackUpTheDesk();
        // The player's node goes first, for the restore; the summary follows for the saves, which
        // read it before they write.
        Replace(NodeOf(DatabaseHelper.TablePlayers), stray);
        Press("ButtonCloudLoad");
        Answer("Msg_CloudLoad_Failed");

        // It is there, so it is no missing copy that a save could simply replace.
        var summary = NodeOf(DatabaseHelper.TableBackupInfos);
        Replace(summary, stray);
        DatabaseHelper.AutoSavePlayer();
        AssertNoDialog();
        Press("ButtonCloudSave");
        Answer("Msg_CloudSave_Failed");
        // The save must leave the stray in place. Of these, IsRegular accepts just the oversized
        // node, as the one out of reach cannot be looked up.
        Assert.Equal(stray == "a node too large", RegularFile.IsRegular(summary));
        Assert.Equal(stray.Contains("link", StringComparison.Ordinal), new FileInfo(summary).LinkTarget is not null);
        Assert.Equal(DeskDiamonds, Player.Diamond);
        foreach (var table in Directory.GetDirectories(CloudFolder))
        {
            // Gives search rights back, without which the folder's contents could not be cleared
            // away.
            SetMode(table, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    // As a second device that shares the cloud folder leaves them while it writes the same node.
    [Fact]
    public void ABackupLeavesAnotherWritersTemporaryFilesAlone()
    {
        BackUpTheDesk();
        var node = NodeOf(DatabaseHelper.TablePlayers);
        // Two forms a temporary name can take, neither of them belonging to the coming save.
        string[] others = [node + AtomicFile.TemporarySuffix, $"{node}.0a1b2c3d4e5f{AtomicFile.TemporarySuffix}"];
        Array.ForEach(others, other => File.WriteAllText(other, "half a copy"));
        Player.Diamond++;

        Press("ButtonCloudSave");
        Answer("Msg_CloudSave_Question", "ButtonOk");

        Assert.Equal(Player.Diamond, CloudPlayer().Diamond);
        Assert.All(others, other => Assert.Equal("half a copy", File.ReadAllText(other)));
    }

    [Theory]
    [InlineData(Call.WritePlayer, Fate.Failed)]
    [InlineData(Call.WriteSummary, Fate.Failed)]
    [InlineData(Call.WriteSummary, Fate.Cancelled)]
    public void AFailedWriteIsNoBackup(Call call, Fate fate)
    {
        // This first sign-in finds no copy and saves at once, so it runs into the planned failure.
        Answers.Plan(call, fate);
        var before = Player.Data.LastBackUpTime;
        SignIn();
        Answer("Msg_CloudSave_Failed");

        Assert.Equal(("", before), (Player.Data.BindUid, Player.Data.LastBackUpTime));
        // The summary stands for a complete backup: when either write fails there is none, and the
        // page has nothing to load.
        Assert.False(File.Exists(NodeOf(DatabaseHelper.TableBackupInfos)));
        Assert.False(Game.CanClick("ButtonCloudLoad"));

        // The automatic save fails silently; the one asked for by button is reported.
        Answers.Plan(call, fate);
        DatabaseHelper.AutoSavePlayer();
        AssertNoDialog();
        Answers.Plan(call, fate);
        Press("ButtonCloudSave");
        Answer("Msg_CloudSave_Question", "ButtonOk");
        Answer("Msg_CloudSave_Failed");
        Assert.Equal(("", before), (Player.Data.BindUid, Player.Data.LastBackUpTime));

        Press("ButtonCloudSave");
        Answer("Msg_CloudSave_Question", "ButtonOk");
        Assert.True(Player.IsDataBound);
        // Local and cloud backup times must agree, or a later start could take the copy for a
        // newer one.
        Assert.Equal(Player.Data.LastBackUpTime, CloudPlayer().Data.LastBackUpTime);
    }

    [Fact]
    public void AWriteThatNeverArrivesLeavesThePlayerUnbound()
    {
        // The answer is not released in this test, and the restart ends the wait for it.
        Answers.Plan(Call.WriteSummary, Fate.Late);
        SignIn();
        Game.Restart();
        Game.Enter();

        Assert.False(Player.IsDataBound);
    }

    [Fact]
    public void ADeclinedSaveLeavesTheCloudsSummaryOnThePage_InWhateverLanguageIsChosen()
    {
        BackUpTheDesk();
        var line = Page.TextCloudPlayerProfile!.Value;
        // Raises the local level to 15, so the page must go on showing the cloud's 10, before and
        // after the change of language.
        Player.Stores.TempleInfo.DoLevelUp(5);

        Press("ButtonCloudSave");
        Answer("Msg_CloudSave_Question", "ButtonCancel");

        Assert.Equal(line, Page.TextCloudPlayerProfile.Value);
        Press("Deutsch");
        Assert.Contains("Tempelstufe 10", Page.TextCloudPlayerProfile.Value);
    }

    [Fact]
    public void ThePageShowsTheSummary_AndTheRestoreQuestionTheCopyItself()
    {
        BackUpTheDesk();
        var node = NodeOf(DatabaseHelper.TableBackupInfos);
        var summary = RecordJson.FromJson<BackupInfo>(File.ReadAllText(node))!;
        // Makes the summary disagree with the player's copy, 99 against 10, to show which of them
        // each text is read from.
        summary.TempleLevel = 99;
        File.WriteAllText(node, RecordJson.ToJson(summary));

        SwitchTo("laptop");
        SignIn();
        Assert.Contains("Temple level 99", Page.TextCloudPlayerProfile!.Value);
        Press("ButtonCloudLoad");

        Assert.Contains("Temple level 10", Assert.Single(SceneObject.FindAll<DialogMessageUI>()).TextMessage!.Value);
    }

    [Fact]
    public void TheOfferAtTheStartNamesTheCoinsThatRestoringLoads_ThoughTheSummaryOfThatCopyWasLost()
    {
        BackUpTheDesk();
        Player.SetCoin(new BigNum("53.095A"));
        // The player's node is written before the summary, so this failure leaves 53.095A in the
        // copy and the earlier coins in the summary.
        Answers.Plan(Call.WriteSummary, Fate.Failed);
        Press("ButtonCloudSave");
        Answer("Msg_CloudSave_Question", "ButtonOk");
        Answer("Msg_CloudSave_Failed");

        // A different sum for the local player tells it from the copy, and the older backup time
        // below brings up the offer.
        Player.SetCoin(new BigNum("52.743A"));
        Player.Data.LastBackUpTime = Player.Data.LastBackUpTime.AddDays(-1);
        Game.Restart();
        Game.Enter();
        Settle();
        Assert.EndsWith("Coins 53.095A", Assert.Single(SceneObject.FindAll<DialogMessageUI>()).TextMessage!.Value);
        Answer("Msg_NewerDataFound", "ButtonOk");
        Assert.EndsWith("Coins 53.095A", Assert.Single(SceneObject.FindAll<DialogMessageUI>()).TextMessage!.Value);
        Answer("Msg_CloudLoad_Question", "ButtonOk");
        Game.Enter();

        Assert.Equal(["53.095A"], Game.Texts("Coins"));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("not json")]
    [InlineData("")]
    public void ACopyThatHoldsNoPlayerIsNotOffered(string node)
    {
        BackUpTheDesk();
        File.WriteAllText(NodeOf(DatabaseHelper.TablePlayers), node);

        Press("ButtonCloudLoad");
        Answer("Msg_CloudLoad_Failed");

        Assert.Equal(DeskDiamonds, Player.Diamond);
    }

    [Fact]
    public void AnotherProfileIsWarnedAndSignedOut()
    {
        BackUpTheDesk();
        var uid = Player.Data.BindUid;
        FirebaseManager.Instance.SignOut();

        // Another name gives another uid, which must not replace the one the player is bound to.
        SignIn("Somebody else");
        Answer("Dialog_Label_DataBind_OtherUID");

        Assert.False(FirebaseManager.Instance.IsDataLinked);
        Assert.True(Game.CanClick("DataBindUI/ButtonSignIn"));
        Assert.Equal(uid, Player.Data.BindUid);
        Assert.Equal(2, Directory.GetFiles(CloudFolder, "*", SearchOption.AllDirectories).Length);
    }

    [Theory]
    [InlineData("../../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("/escaped")]
    [InlineData("")]
    public void AUserIdCannotLeadOutsideTheCloudFolder(string uid)
    {
        Settle();
        bool? written = null;
        var read = EDbLoadResult.None;

        DatabaseHelper.SavePlayer(uid, Player, success => written = success);
        DatabaseHelper.LoadPlayerAsync(uid, (result, _) => read = result);
        // Results come later through the callbacks, so neither has run yet, even for a refused id.
        Assert.Equal((null, EDbLoadResult.None), (written, read));
        Settle();

        Assert.Equal((false, EDbLoadResult.Faulted), (written, read));
        // From a table's folder, ../../escaped climbs to the parent of CloudFolder, so the search
        // starts there.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(CloudFolder)!, "*escaped*", SearchOption.AllDirectories));
    }

    private void BackUpTheDesk()
    {
        SwitchTo("desk");
        Player.Diamond = DeskDiamonds;
        // Nine levels on top of the first make the level 10 that the tests look for.
        Player.Stores.TempleInfo.DoLevelUp(9);
        // The account has no copy yet, so signing in makes the backup without a question.
        SignIn();
    }

    private void AssertTheDesksCopyIsSafe()
    {
        Assert.False(Player.IsDataBound);
        Assert.Equal(DeskDiamonds, CloudPlayer().Diamond);
    }

    /// <summary>Plays until the day's play time comes to a whole hour, when the cloud copy is brought up to date.</summary>
    private void PlayToTheHour()
    {
        var missions = MissionManager.Instance;
        const int Hour = MissionManager.AutoSaveMins;
        // Brings the count to one minute short of a full hour. Were Hour 60 and the count 130, 60
        // - 1 - 10 = 49 would make 179, and one more minute of play 180.
        missions.AddRecord(EMissionRecords.PlayTime, Hour - 1 - (missions.GetRecord(EMissionRecords.PlayTime, true) % Hour));
        Game.Until(() => missions.GetRecord(EMissionRecords.PlayTime, true) % Hour == 0, seconds: 61);
    }

    private static void Replace(string node, string stray)
    {
        // Read before the delete, since several cases put the old content back.
        var copy = File.ReadAllText(node);
        File.Delete(node);
        switch (stray)
        {
            case "a FIFO":
                Garbler.MakeFifo(node);
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(node, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(node);
                break;
            case OutOfReach.Loop or OutOfReach.Dangling:
                File.WriteAllText(node, copy);
                OutOfReach.Make(node, stray);
                break;
            case "a node out of reach":
                // A folder that may not be searched hides what it holds, which still is there.
                File.WriteAllText(node, copy);
                // Read without execute lets the folder be listed but nothing in it be opened.
                SetMode(Path.GetDirectoryName(node)!, UnixFileMode.UserRead);
                break;
            default:
                // The copy itself, which would be read but for the padding.
                File.WriteAllText(node, copy + new string(' ', FolderDatabase.MaxNodeBytes));
                break;
        }
    }

    private static void SetMode(string folder, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, mode);
        }
    }

    private byte[][] NodeBytes() =>
        [File.ReadAllBytes(NodeOf(DatabaseHelper.TablePlayers)), File.ReadAllBytes(NodeOf(DatabaseHelper.TableBackupInfos))];

    /// <summary>
    /// Follows the account signed in at the moment, so it needs a sign-in first.
    /// </summary>
    private string NodeOf(string table) => Path.Combine(CloudFolder, table, FirebaseManager.Instance.Uid + ".json");

    private Player CloudPlayer() => Player.FromJson(File.ReadAllText(NodeOf(DatabaseHelper.TablePlayers)))!;
}
