namespace Qorvia;

/// <summary>The base of the main panel's five pages.</summary>
public class BaseMainPageUIV2 : Component
{
    /// <summary>How long the camera takes to reach what a page shows.</summary>
    public const float CameraSeconds = 1;

    /// <summary>Covers the page while it comes in.</summary>
    public SceneObject? FrontMask;
    public DotweenUI? InfoRoot;
    public float DurationShow;

    protected static Player Player => PlayerManager.Player;

    /// <summary>Starts the page afresh. The panel calls it whenever it shows the page.</summary>
    public virtual void Refresh(object[]? inParam) { }

    public virtual void OnLanguageChanged() { }

    protected static string CountText(int inCount, int inTotal) => "{0}/{1}".Fill(inCount, inTotal);

    /// <summary>Fades the page in behind its mask, which the caller takes away once the first choice is made.</summary>
    protected void BeginEntrance()
    {
        InfoRoot?.Hide();
        InfoRoot?.FadeIn(DurationShow, Ease.OutQuad);
        UIHelper.SetActive(FrontMask, true);
    }

    protected static void ClearMarks(BasePageButton inButton) => (inButton.Selected, inButton.IsNew) = (false, false);
}
