/*
 * Ends the punch still running and sets Root back to scale one before a new punch, so that a
 * replay does not start from a half-punched size.
 */
namespace Vorthal;

/// <summary>Punches a page's contents when the page is shown.</summary>
public class PageContentsUI : Component
{
    public Transform? Root;
    public Vector3 Scale = Vector3.One;
    public float Duration = 1;
    public int Vibrato = 10;
    public float Elasticity = 1;

    private Tween? _punch;

    public void PlayShowAni()
    {
        _punch?.Kill();
        UIHelper.SetLocalScale(Root, Vector3.One);
        _punch = Root?.PunchScale(Scale, Duration, Vibrato, Elasticity);
    }
}
