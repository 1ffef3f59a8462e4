namespace Vorthal;

/// <summary>The current language, the texts by key, and those who want to know when the language changes.</summary>
public class LocalizeManager : Framework
{
    /// <summary>The key of the stored language, and the name of the event that announces a change.</summary>
    public const string LanguageSettingKey = "Language";

    private static readonly int LanguageCount = Enum.GetValues<ELanguage>().Length;

    private readonly List<ILocalizeListener> _listeners = [];
    private readonly Dictionary<string, LocalizeTableData> _messages = [];

    public static LocalizeManager Instance => FrameworkManager.GetFramework<LocalizeManager>();

    public ELanguage CurrentLanguage
    {
        get;
        protected set
        {
            field = value;
            Fonts.Script = ScriptOf(value);
        }
    }

    public bool HasMessages => _messages.Count > 0;

    public string CurrentLanageName => GetLanageName((int)CurrentLanguage);

    public static string Localize(string? inKey) => Instance.GetMessage(inKey);

    /// <summary>The name of a language, in that language.</summary>
    public static string GetLanageName(int inLange) =>
        Instance.GetLocalizeTableData($"System_Language_{inLange}").GetMessage(inLange);

    public static int LangCount() => LanguageCount;

    /// <summary>Adds a listener, unless the game is shutting down.</summary>
    public static void Listen(ILocalizeListener inListener) => Instance?.AddListener(inListener);

    /// <summary>Removes a listener, unless the service has gone before it.</summary>
    public static void StopListening(ILocalizeListener inListener) => Instance?.RemoveListener(inListener);

    /// <summary>The script whose face a language is set in.</summary>
    public static FontScript ScriptOf(ELanguage inLanguage) => inLanguage switch
    {
        ELanguage.ChineseTraditional => FontScript.TraditionalChinese,
        ELanguage.ChineseSimplified => FontScript.SimplifiedChinese,
        ELanguage.Japanese => FontScript.Japanese,
        ELanguage.Korean => FontScript.Korean,
        _ => FontScript.Latin,
    };

    /// <summary>The rows are indexed first, so that the listeners find their texts.</summary>
    public void Initial(List<LocalizeTableData> inDatas)
    {
        SetData(inDatas);
        LoadSetting();
    }

    public void SetData(List<LocalizeTableData> inDatas) => inDatas.ForEach(row => _messages[row.Key] = row);

    /// <summary>The message in the current language or, when that is empty, in the first language.</summary>
    public string GetMessage(string? inKey)
    {
        var row = GetLocalizeTableData(inKey);
        return row.GetMessage((int)CurrentLanguage) is { Length: > 0 } message ? message : row.DefaultMessage();
    }

    public LocalizeTableData GetLocalizeTableData(string? inKey)
    {
        if (!string.IsNullOrEmpty(inKey) && _messages.TryGetValue(inKey, out var row))
        {
            return row;
        }

        Log.Warning("Get localize key not found:" + (string.IsNullOrEmpty(inKey) ? "Null Or Empty" : inKey));
        return new LocalizeTableData();
    }

    /// <summary>Takes the stored language or, on the first run, the one that suits the device.</summary>
    public void LoadSetting()
    {
        // A stored value that is no number reads as no language offered, so the one taken is stored anew: a damaged value
        // is left out of the next save, and the next start must not take the player for a new one.
        var isStored = PrefsHelper.HasKey(LanguageSettingKey);
        var wanted = isStored ? (ELanguage)PrefsHelper.GetInt(LanguageSettingKey, -1) : GetSystemLanage();
        var isOffered = LocalizeSetting.Instance.ActiveLanguages.Contains(wanted);
        CurrentLanguage = isOffered ? wanted : ELanguage.ChineseTraditional;
        if (!isStored || !isOffered)
        {
            SaveSetting();
        }

        SendNotification();
    }

    public void SaveSetting() => PrefsHelper.SetInt(LanguageSettingKey, (int)CurrentLanguage);

    public void SetLanguage(ELanguage inLang)
    {
        if (inLang != CurrentLanguage)
        {
            CurrentLanguage = inLang;
            SaveSetting();
            SendNotification();
        }
    }

    public void SendNotification()
    {
        if (FrameworkManager.IsAvailable)
        {
            FrameworkManager.Instance.SendMessage(LanguageSettingKey);
        }

        // A list that redraws itself makes new rows, which register while the others are still being told.
        foreach (var listener in _listeners.ToArray())
        {
            Guard.Run(listener.OnLanguageChanged);
        }
    }

    public void AddListener(ILocalizeListener? inListener)
    {
        if (inListener is not null && !_listeners.Contains(inListener))
        {
            _listeners.Add(inListener);
        }
    }

    public void RemoveListener(ILocalizeListener? inListeneer) => _listeners.Remove(inListeneer!);

    /// <summary>
    /// Shows the texts in the machine's own language, where the game has it, without storing a choice: for what must be
    /// said before the player can choose.
    /// </summary>
    public void SpeakSystemLanguage()
    {
        var spoken = App.Host.SystemLanguage.Split('-', '_', '.') switch
        {
            ["ja", ..] => ELanguage.Japanese,
            ["ko", ..] => ELanguage.Korean,
            ["es", ..] => ELanguage.Spanish,
            ["fr", ..] => ELanguage.French,
            ["de", ..] => ELanguage.German,
            _ => GetSystemLanage(),
        };
        if (spoken != CurrentLanguage)
        {
            CurrentLanguage = spoken;
            SendNotification();
        }
    }

    /// <summary>The language that the very first run takes for a machine of the given language tag, such as "zh-TW".</summary>
    public static ELanguage FirstRunLanguageOf(string inSystemLanguage) => inSystemLanguage.Split('-', '_', '.') switch
    {
        ["zh", "Hans" or "CN" or "SG", ..] => ELanguage.ChineseSimplified,
        ["zh", ..] => ELanguage.ChineseTraditional,
        _ => ELanguage.English,
    };

    protected static ELanguage GetSystemLanage() => FirstRunLanguageOf(App.Host.SystemLanguage);
}
