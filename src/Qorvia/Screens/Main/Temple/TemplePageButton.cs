namespace Qorvia;

/// <summary>The card of the temple or of one of its skills.</summary>
public class TemplePageButton : PageElement
{
    public LevelTagUI? LevelUi;

    public void Refresh(string inName, string inIcon, int inLevel)
    {
        ShowFace(inName, inIcon);
        LevelUi?.Refresh(inLevel);
        UIHelper.SetActive(ImageLocked, inLevel == 0);
        BwEffect?.Active = inLevel == 0;
    }
}
