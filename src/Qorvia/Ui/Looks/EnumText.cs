namespace Vorthal;

/// <summary>Shows one of a list of texts on its object's text.</summary>
public class EnumText : Component, ILocalizeListener
{
    /// <summary>Whether the entries are localisation keys.</summary>
    public bool Localization;
    public bool UseForeignSetting;
    public EnumTextSetting? ForeignSetting;
    public List<string> Texts = [];

    [field: Cloned]
    public int Index { get; private set; }

    public Text MyText => field ??= Owner.GetOrAdd<Text>();

    public void SetText(int inIndex)
    {
        Index = inIndex;
        Refresh();
    }

    public void Refresh()
    {
        if (Texts.Count > 0)
        {
            Index = Texts.IndexOrFirst(Index);
            MyText.Value = Localization && Texts[Index].Length > 0 ? LocalizeManager.Localize(Texts[Index]) : Texts[Index];
        }
    }

    public void OnLanguageChanged()
    {
        if (Localization)
        {
            Refresh();
        }
    }

    protected override void OnWake()
    {
        Texts = UseForeignSetting && ForeignSetting is { } shared ? [.. shared.Texts] : Texts;
        LocalizeManager.Listen(this);
    }

    protected override void OnDestroy() => LocalizeManager.StopListening(this);
}

/// <summary>A list of texts that several labels share.</summary>
public class EnumTextSetting : Component
{
    public List<string> Texts = [];
}
