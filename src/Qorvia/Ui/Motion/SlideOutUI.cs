/*
 * Runs a cycle of states: None, Playing while the buttons slide out, Show, Fading, and None again.
 * InvokeEvent takes each click, reports it, and starts the slide or calls a running fade back;
 * OnUpdate starts the fade once the quiet time is over. The tweens in _tweeners move or fade the
 * buttons, while a routine beside them waits for their end and changes the state. ResetAllButtons
 * brings everything back to None, also when the component is enabled or disabled.
 */
namespace Vorthal;

/// <summary>A button that slides further buttons out of itself when pressed, and fades them away after a quiet time.</summary>
public class SlideOutUI : Component
{
    public float AutoFadeoutSec;
    public float DurationFadeout;
    public Ease EaseFadeout = Ease.OutQuad;
    public SceneObject? FixedObjet;

    /// <summary>Shown while the buttons slide, so that none is pressed meanwhile.</summary>
    public SceneObject? FrontMask;
    public List<SlideOutSetting> Settings = [];
    public SlideOutOnClickEvent OnClickEvent = new();
    public Signal OnShowEvent = new();

    /// <summary>
    /// Holds null for a fading button without a CanvasGroup, hence the conditional Kill in
    /// StopMotion.
    /// </summary>
    private readonly List<Tween?> _tweeners = [];
    /// <summary>
    /// Game time after which OnUpdate may start the fade: a click at 10 with AutoFadeoutSec 3 gives
    /// 13, and a further click moves it on.
    /// </summary>
    private double _fadeoutStartTime;

    public enum EStatus
    {
        None,
        Playing,
        Show,
        Fading,
    }

    public EStatus Status { get; private set; }

    public void OnButtonFixed_Clicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        InvokeEvent(1);
    }

    public void OnButtonSlideOut_Clicked(SceneObject inTarget)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // Two entries with the same target both report, in list order; a target in no entry only
        // makes the sound.
        Settings.FindAll(setting => setting.Target == inTarget).ForEach(setting => InvokeEvent(setting.Param));
    }

    /// <summary>
    /// A click in Playing or Show does no more than report its level and put the fade off.
    /// </summary>
    public void InvokeEvent(int inLevel)
    {
        OnClickEvent.Invoke(inLevel, this);
        _fadeoutStartTime = Time.Game + AutoFadeoutSec;
        Log.Info($"{Name} Level {inLevel} Clicked");
        if (Status == EStatus.Fading)
        {
            // The fade tweens must end before the alpha is set, or they would go on lowering it.
            StopMotion();
            Settings.ForEach(setting => UIHelper.SetAlpha(setting.CanvasGroup, 1));
            Status = EStatus.Show;
        }
        else if (Status == EStatus.None && Owner.IsActiveInHierarchy)
        {
            ShowButtons();
        }
    }

    public void Hide()
    {
        if (Status != EStatus.None)
        {
            ResetAllButtons();
        }
    }

    public void ShowButtons()
    {
        // Must come first: it empties _tweeners and puts the buttons where their slide begins.
        ResetAllButtons();
        foreach (var setting in Settings)
        {
            setting.Target.SetActive(true);
            var place = UIHelper.GetLocalPos(FixedObjet) + setting.Offset;
            _tweeners.Add(setting.Target.Transform.TweenLocalPosition(place, setting.Duration).SetEase(setting.EaseMode));
        }

        StartRoutine(SlideOut());
        OnShowEvent.Invoke();
    }

    public void FadeoutButtons()
    {
        StopMotion();
        StartRoutine(FadeAway());
    }

    public void DoFadeout() =>
        _tweeners.AddRange(Settings.Select(setting => setting.CanvasGroup?.FadeOut(DurationFadeout, EaseFadeout)));

    public void ResetAllButtons()
    {
        StopMotion();
        foreach (var setting in Settings)
        {
            setting.Target.Transform.LocalPosition = UIHelper.GetLocalPos(FixedObjet);
            setting.Target.SetActive(false);
            UIHelper.SetAlpha(setting.CanvasGroup, 1);
        }

        UIHelper.SetActive(FrontMask, false);
        Status = EStatus.None;
    }

    protected override void OnEnable() => ResetAllButtons();

    protected override void OnDisable() => ResetAllButtons();

    protected override void OnUpdate()
    {
        if (Status == EStatus.Show && Time.Game > _fadeoutStartTime)
        {
            FadeoutButtons();
        }
    }

    private void StopMotion()
    {
        StopAllRoutines();
        _tweeners.ForEach(tween => tween?.Kill());
        _tweeners.Clear();
    }

    private IEnumerator<Wait> SlideOut()
    {
        Status = EStatus.Playing;
        UIHelper.SetActive(FrontMask, true);
        // The longest slide decides: durations 0.2 and 0.5 wait 0.5, and an empty list waits 0.
        yield return Wait.Seconds(Settings.Select(setting => setting.Duration).DefaultIfEmpty().Max());
        Status = EStatus.Show;
        UIHelper.SetActive(FrontMask, false);
    }

    private IEnumerator<Wait> FadeAway()
    {
        Status = EStatus.Fading;
        DoFadeout();
        yield return Wait.Seconds(DurationFadeout);

        // Buttons that stayed out unseen would still spend the player's coins.
        ResetAllButtons();
    }
}

/// <summary>Raised with the level of the clicked button, and its widget.</summary>
public class SlideOutOnClickEvent : Signal<int, SlideOutUI>;
