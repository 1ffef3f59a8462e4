namespace Qorvia;

/// <summary>The level on a card. It hides itself at level 0.</summary>
public class LevelTagUI : Component
{
    public Text? TextLevel;

    public void Refresh(int inLevel)
    {
        Owner.SetActive(inLevel > 0);
        UIHelper.SetText(TextLevel, LocalizeManager.Localize("Msg_Level").Fill(inLevel));
    }
}
