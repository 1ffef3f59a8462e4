namespace Vorthal;

/// <summary>Keeps its object's text at the message of a key, in the current language.</summary>
public class TextLocalize : Component, ILocalizeListener
{
    public string Key = "";

    public Text? Text => field ??= Get<Text>();

    public void Refresh() => UIHelper.SetText(Text, LocalizeManager.Localize(Key));

    public void OnLanguageChanged() => Refresh();

    protected override void OnWake()
    {
        if (FrameworkManager.IsAvailable)
        {
            LocalizeManager.Listen(this);

            // A label that wakes before the table is loaded is told when it is.
            if (LocalizeManager.Instance.HasMessages)
            {
                Refresh();
            }
        }
    }

    protected override void OnDestroy() => LocalizeManager.StopListening(this);
}
