namespace Vorthal;

/// <summary>Shrinks an object, by default its own, while it is pressed.</summary>
public class ClickFeedback : Component, IPointerDownHandler, IPointerExitHandler, IPointerUpHandler
{
    public SceneObject? TargetObject;

    /// <summary>While it is not interactable, presses are ignored. By default the first button on or below this object.</summary>
    public Button? TargetButton;
    public bool UseGlobalSetting = true;
    public ClickFeedbackParam Param = new();

    private bool _isPressed;

    public Tween? CurrentTweener { get; private set; }

    private ClickFeedbackParam ParamInForce => UseGlobalSetting ? ClickFeedbackSetting.Instance.Param : Param;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (TargetButton.OrNull() is not { Interactable: false })
        {
            _isPressed = true;
            DoTween(ParamInForce.DownScale, ParamInForce.Duration, ParamInForce.EaseType);
        }
    }

    public virtual void OnPointerExit(PointerEvent pointer) => Release();

    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    public void DoTween(Vector3 inScale, float inDuration, Ease inEase)
    {
        CurrentTweener?.Kill();
        CurrentTweener = TargetObject.OrNull()?.Transform.TweenScale(inScale, inDuration).SetEase(inEase);
    }

    protected override void OnStart()
    {
        TargetObject ??= Owner;
        TargetButton ??= GetInChildren<Button>();
    }

    // A control that is hidden under the finger never hears of its release.
    protected override void OnDisable() => Release();

    /// <summary>A mouse that only passes over must not touch a scale that something else is animating.</summary>
    private void Release()
    {
        if (_isPressed)
        {
            _isPressed = false;
            DoTween(ParamInForce.UpScale, ParamInForce.Duration, ParamInForce.EaseType);
        }
    }
}
