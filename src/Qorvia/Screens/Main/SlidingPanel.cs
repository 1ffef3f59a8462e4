/*
 * Moves and fades the content together, from PositionHide to PositionShow on opening and back on
 * closing. Both routines yield for the length of their motion, so whoever runs them goes on when
 * it is over.
 */
namespace Qorvia;

/// <summary>A panel whose content slides and fades in, and out again.</summary>
public abstract class SlidingPanel : BaseUiPanel
{
    public DotweenUI DotweenRoot = null!;
    public float DurationShow;
    public Ease EaseShow;
    public Vector2 PositionShow;
    public float DurationHide;
    public Ease EaseHide;
    public Vector2 PositionHide;

    public override IEnumerator<Wait> ProcessDoTweenOpen()
    {
        // The start is set anew, so an opening does not depend on where an earlier motion left the
        // content.
        DotweenRoot.RectTransform.AnchoredPosition = PositionHide;
        DotweenRoot.Hide();
        DotweenRoot.MoveTo(PositionShow, DurationShow, EaseShow);
        DotweenRoot.FadeIn(DurationShow, EaseShow);
        yield return Wait.Seconds(DurationShow);
    }

    public override IEnumerator<Wait> ProcessDoTweenClose()
    {
        // No start is set here: closing goes from wherever the content stands.
        DotweenRoot.MoveTo(PositionHide, DurationHide, EaseHide);
        DotweenRoot.FadeOut(DurationHide, EaseHide);
        yield return Wait.Seconds(DurationHide);
    }

    /// <summary>Readies the town and the corner widgets for this panel.</summary>
    protected static void PrepareTown(ECameraMode inCameraMode, bool inShowPole)
    {
        CameraController.Instance?.Mode = inCameraMode;
        CameraController.Instance?.RoleFollow = false;
        MainClickPanel.Instance?.FadeIn();
        MainClickPanel.Instance?.OptionMode = OptionUI.EOptionMode.None;
        StreetManager.Instance?.ShowPole = inShowPole;
    }
}
