/*
 * Counts the player's actions in two parallel arrays, one all-time and one for the day, both
 * indexed by the enum's number. AddRecord raises both counts, then stores them and posts an event
 * through Publish. ResetRecords clears the day's counts, or both, and moves the daily date on.
 * Load and Save exchange the state with the settings store under one key per value, while the
 * serialization hooks carry the dates as text in a JSON copy.
 */
namespace Qorvia;

/// <summary>The counters that missions watch, all-time and for the day, with the dates of the last reset and sign-in.</summary>
public class PlayerMissionRecords : IRecordHooks
{
    public const int DailyResetHours = 4;
    /// <summary>
    /// The fixed keys below share this prefix, so an EMissionRecords member called DailyDate would
    /// write its count over the reset date.
    /// </summary>
    public const string KeyPref = "Mission_";
    public const string KeyDailyPref = "Mission_Daily_";
    public const string KeyDailyDate = "Mission_DailyDate";
    public const string KeySignInDate = "Mission_SignInDate";
    public const string KeyDailyMissionFinal = "Mission_DailyFinal";
    public const string KeyDailyResetTime = "Mission_DailyResetTime";

    /// <summary>
    /// The array lengths come from here and the members' numbers are the indexes, so the enum must
    /// stay numbered from 0 without gaps or duplicates.
    /// </summary>
    private static readonly EMissionRecords[] Types = Enum.GetValues<EMissionRecords>();

    /// <summary>The all-time and the day's counters, by <see cref="EMissionRecords"/> number.</summary>
    public int[] Records = new int[Types.Length], DailyRecords = new int[Types.Length];

    /// <summary>Today's bonus for finishing every daily mission has been taken.</summary>
    public bool DailyMissionFinal;

    /// <summary>
    /// Text forms of the two dates, written by OnBeforeSerialize and parsed again by
    /// OnAfterDeserialize; between those calls they may lag behind the DateTime fields.
    /// </summary>
    [Stored] private string _strDailyDate = "";
    [Stored] private string _strSignInDate = "";
    private DateTime _dailyDate;
    private DateTime _signInDate;
    /// <summary>
    /// True only while ResetRecords runs; a count added meanwhile changes the arrays, but AddRecord
    /// neither stores nor posts it.
    /// </summary>
    private bool _isReseting;

    /// <summary>The date of the last daily reset.</summary>
    public DateTime DailyDate
    {
        get => _dailyDate;
        set
        {
            // The time of day is dropped, and the date goes to the settings store at once, without
            // waiting for Save.
            _dailyDate = value.Date;
            SaveDailyDate();
        }
    }

    public DateTime SignInDate
    {
        get => _signInDate;
        set
        {
            _signInDate = value.Date;
            SaveSignInDate();
        }
    }

    /// <summary>
    /// A reset on Monday, at whatever hour, gives Tuesday 04:00: midnight of Monday plus one day
    /// and four hours.
    /// </summary>
    public DateTime DailyResetTime => MakeResetTime(_dailyDate);

    /// <summary>The small hours of the next day, so that an evening's play is not cut at midnight.</summary>
    public DateTime MakeResetTime(DateTime inDateTime) => Saturating.Add(inDateTime.Date, TimeSpan.FromDays(1, DailyResetHours));

    public string GetKey(EMissionRecords inRecordType) => KeyPref + inRecordType;

    public string GetDailyKey(EMissionRecords inRecordType) => KeyDailyPref + inRecordType;

    public int GetRecord(EMissionRecords inRecordType, bool inDailyValue) =>
        (inDailyValue ? DailyRecords : Records)[(int)inRecordType];

    public void AddRecord(EMissionRecords inRecordType, int inCount)
    {
        var index = (int)inRecordType;
        Records[index] = Saturating.Add(Records[index], inCount);
        DailyRecords[index] = Saturating.Add(DailyRecords[index], inCount);
        if (!_isReseting)
        {
            Publish(inRecordType);
        }
    }

    /// <summary>Starts a new day, and with <paramref name="inDailyOnly"/> false also forgets the all-time counts.</summary>
    public void ResetRecords(bool inDailyOnly)
    {
        _isReseting = true;
        try
        {
            Array.Clear(DailyRecords);
            if (!inDailyOnly)
            {
                Array.Clear(Records);
            }

            // Both arrays are cleared before the first event goes out, so a listener that reads
            // another record's count does not find a value from before the reset.
            Array.ForEach(Types, Publish);
            DailyMissionFinal = false;
            SaveDailyFinal();
            // Set last, so that a failure in an earlier step leaves the old date in place.
            DailyDate = DateTimeHelper.Now;
        }
        catch (Exception error)
        {
            // The failure is only logged, so a caller cannot tell from the return that the reset
            // stopped halfway.
            Log.Warning(error.ToString());
        }
        finally
        {
            _isReseting = false;
        }
    }

    public void Load()
    {
        LoadAllRecord();
        LoadDailyDate();
        LoadDailyFinal();
        LoadSignInDate();
    }

    public void Save()
    {
        SaveAllRecord();
        SaveDailyDate();
        SaveDailyFinal();
        SaveSignInDate();
    }

    public void LoadAllRecord() => Array.ForEach(Types, LoadRecord);

    public void SaveAllRecord() => Array.ForEach(Types, SaveRecord);

    public void LoadRecord(EMissionRecords inRecordType)
    {
        // A missing key counts as 0 and a negative stored count is raised to 0.
        Records[(int)inRecordType] = Math.Max(PrefsHelper.GetInt(GetKey(inRecordType), 0), 0);
        DailyRecords[(int)inRecordType] = Math.Max(PrefsHelper.GetInt(GetDailyKey(inRecordType), 0), 0);
    }

    public void SaveRecord(EMissionRecords inRecordType)
    {
        PrefsHelper.SetInt(GetKey(inRecordType), Records[(int)inRecordType]);
        PrefsHelper.SetInt(GetDailyKey(inRecordType), DailyRecords[(int)inRecordType]);
    }

    /// <summary>The day of a first start counts as already reset.</summary>
    public void LoadDailyDate() =>
        DailyDate = PrefsHelper.GetString(KeyDailyDate, "") is { Length: > 0 } text
            ? DateTimeHelper.GetDate(text)
            : DateTimeHelper.Now;

    public void SaveDailyDate() => PrefsHelper.SetString(KeyDailyDate, _dailyDate.ToText(DateTimeHelper.DateFormate));

    /// <summary>
    /// Fills the field and not the property, so that loading does not write the date back;
    /// LoadDailyDate does go through its property and stores what it read.
    /// </summary>
    public void LoadSignInDate() => _signInDate = DateTimeHelper.GetDate(PrefsHelper.GetString(KeySignInDate, ""));

    public void SaveSignInDate() => PrefsHelper.SetString(KeySignInDate, _signInDate.ToText(DateTimeHelper.DateFormate));

    public void LoadDailyFinal() => DailyMissionFinal = PrefsHelper.GetBool(KeyDailyMissionFinal, false);

    public void SaveDailyFinal() => PrefsHelper.SetBool(KeyDailyMissionFinal, DailyMissionFinal);

    public void OnBeforeSerialize()
    {
        _strDailyDate = _dailyDate.ToText(DateTimeHelper.DateFormate);
        _strSignInDate = _signInDate.ToText(DateTimeHelper.DateFormate);
    }

    /// <summary>
    /// Resizing keeps each count at its index, adds zeros for new kinds and cuts off surplus ones;
    /// a null array becomes one of zeros. Without it, a short array would make GetRecord fail on
    /// the later kinds.
    /// </summary>
    public void OnAfterDeserialize()
    {
        _dailyDate = DateTimeHelper.GetDate(_strDailyDate);
        _signInDate = DateTimeHelper.GetDate(_strSignInDate);

        // A copy from another version may know fewer or more kinds of record.
        Array.Resize(ref Records, Types.Length);
        Array.Resize(ref DailyRecords, Types.Length);
    }

    private void Publish(EMissionRecords inRecordType)
    {
        // Stored before the event is posted, so that a listener reading the settings finds the new
        // count.
        SaveRecord(inRecordType);
        EGameEvent.MissionRecordUpdated.Post(inRecordType);
    }
}
