namespace Vorthal;

/// <summary>The base of every screen. A panel is made once, hidden when it closes, and sorted by <see cref="CanvasControl"/>.</summary>
public class BaseUiPanel : Component, ILocalizeListener
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    /// <summary>Opens and closes through <see cref="ProcessDoTweenOpen"/> and its partner rather than through the animator.</summary>
    public bool UseDoTweenAnimation;

    /// <summary>Has the states "Open" and "Close", and is enabled only while one of them plays.</summary>
    public Animator? PanelAnimator;

    /// <summary>Covers the panel while it opens or closes, so that it takes no input meanwhile.</summary>
    public Transform? FrontMask;
    public Button? BaseButtonTutorial;
    public bool ShowTutorialButton;
    public Sprite? TutorialImageSprite;

    protected Routine? ShowHideCoroutine;

    private Canvas? _panelCanvas;
    private bool _isFirstTimeOnTop = true;

    public Canvas PanelCanvas
    {
        get
        {
            if (_panelCanvas.IsMissing())
            {
                InitialPanel();
            }

            return _panelCanvas!;
        }
    }

    public PointerReceiver RayCaster => PanelCanvas.Owner.GetOrAdd<PointerReceiver>();

    /// <summary>The panel has been told to close, and is still playing its way out.</summary>
    public bool IsClosing { get; private set; }

    // A hidden panel cannot run a routine, and whoever waits for its callback must not wait for ever.
    private bool CanAnimate => (UseDoTweenAnimation || PanelAnimator.IsAlive()) && Owner.IsActiveInHierarchy;

    public void InitialPanel()
    {
        _panelCanvas = Owner.GetOrAdd<Canvas>();
        _panelCanvas.OverrideSorting = true;
        Owner.GetOrAdd<PointerReceiver>();
        PanelAnimator = PanelAnimator.OrNull() ?? Get<Animator>();
        UIHelper.SetEnable(PanelAnimator, false);
        FrontMask = FrontMask.OrNull() ?? Transform.Find(nameof(FrontMask));
        Mask(false);
    }

    /// <summary>Takes the orders after the given one, and answers the last that it took.</summary>
    public virtual int AddSortOrder(int inLastOrder) => PanelCanvas.SortingOrder = inLastOrder + 1;

    public int GetSortOrder() => PanelCanvas.SortingOrder;

    public string GetSortName() => PanelCanvas.SortingLayer;

    /// <summary>The same number for all panels of one sorting layer.</summary>
    public int GetSortID() => GetSortName().GetHashCode(StringComparison.Ordinal);

    /// <summary>An open or close that is still running is dropped, with its callback.</summary>
    public virtual void OpenPanel(Action? inCallback = null)
    {
        IsClosing = false;
        UIHelper.SetActive(BaseButtonTutorial, ShowTutorialButton);
        BeforeOpen();
        Owner.SetActive(true);
        Animate(OpenAnimation(), () =>
        {
            AfterOpen();
            Mask(false);
            inCallback?.Invoke();
            SendShowMessage();
        });
    }

    /// <inheritdoc cref="OpenPanel"/>
    public virtual void ClosePanel(Action? inCallback = null)
    {
        IsClosing = true;
        UIHelper.SetActive(BaseButtonTutorial, false);
        BeforeClose();
        Animate(CloseAnimation(), () =>
        {
            OnPanelClosed();
            inCallback?.Invoke();
        });
    }

    /// <summary>Only the animation: no hooks, no activation and no events.</summary>
    public void PlayOpenAni() => Animate(OpenAnimation(), inFinish: null);

    /// <inheritdoc cref="PlayOpenAni"/>
    public void PlayCloseAni() => Animate(CloseAnimation(), inFinish: null);

    public void StopShowHideCoroutine()
    {
        ShowHideCoroutine?.Stop();
        ShowHideCoroutine = null;
    }

    public void OnPanelTop()
    {
        var isFirstTime = _isFirstTimeOnTop;
        _isFirstTimeOnTop = false;
        OnTop(isFirstTime);
    }

    public void OnResorted()
    {
        ParticleRendererResort();
        AfterResorted();
    }

    public virtual void ParticleRendererResort() => CanvasControl.ParticleRendererResort(Owner, PanelCanvas);

    /// <summary>Called on the top panel when the back key is released.</summary>
    public virtual void OnBackButtonClicked() { }

    /// <summary>Called on every panel after the stack has renumbered the sort orders.</summary>
    public virtual void AfterResorted() { }

    public virtual void BeforeOpen() { }

    public virtual void AfterOpen() { }

    public virtual void BeforeClose() { }

    public virtual void AfterClose() { }

    /// <summary>Called on every other panel, hidden ones too, when the stack shows a panel.</summary>
    public virtual void AfterOtherPanelShow() { }

    /// <summary>Called at every check that finds this panel on top, whether or not it was on top before.</summary>
    public virtual void OnTop(bool inIsFirstTime) { }

    public virtual void OnLanguageChanged() { }

    public virtual IEnumerator<Wait> ProcessDoTweenOpen()
    {
        yield break;
    }

    public virtual IEnumerator<Wait> ProcessDoTweenClose()
    {
        yield break;
    }

    protected static void SetAnimatorTrigger(Animator? inAnimator, string inTriggerName)
    {
        UIHelper.SetEnable(inAnimator, true);
        inAnimator.OrNull()?.Play(inTriggerName);
    }

    protected override void OnStart() => LocalizeManager.Listen(this);

    protected override void OnDestroy() => LocalizeManager.StopListening(this);

    protected void SetAnimatorTrigger(string inTriggerName) => SetAnimatorTrigger(Get<Animator>(), inTriggerName);

    protected void Mask(bool inOnOff) => UIHelper.SetActive(FrontMask, inOnOff);

    protected void OnPanelClosed()
    {
        IsClosing = false;
        Owner.SetActive(false);
        UIHelper.SetEnable(PanelAnimator, false);
        AfterClose();
        CanvasControl.Instance.OrNull()?.CheckTopPanel();
        SendHideMessage();
    }

    protected void SendShowMessage() => Post("_Show");

    protected void SendHideMessage() => Post("_Hide");

    private static IEnumerator<Wait> Sequence(IEnumerator<Wait> inAnimation, Action? inFinish)
    {
        // Always a later frame, so that the routine's handle is stored before its last step can start another one.
        var startFrame = Time.Frame;
        yield return Wait.For(inAnimation);
        if (Time.Frame == startFrame)
        {
            yield return Wait.Frame;
        }

        inFinish?.Invoke();
    }

    private void Post(string inSuffix)
    {
        if (FrameworkManager.IsAvailable)
        {
            FrameworkManager.Instance.SendMessage(Name + inSuffix);
        }
    }

    private void Animate(IEnumerator<Wait> inAnimation, Action? inFinish)
    {
        StopShowHideCoroutine();
        if (CanAnimate)
        {
            ShowHideCoroutine = StartRoutine(Sequence(inAnimation, inFinish));
        }
        else
        {
            inFinish?.Invoke();
        }
    }

    private IEnumerator<Wait> OpenAnimation()
    {
        Mask(true);
        yield return Wait.For(UseDoTweenAnimation ? ProcessDoTweenOpen() : PlayState(OpenState));
        if (!UseDoTweenAnimation)
        {
            UIHelper.SetEnable(PanelAnimator, false);
        }

        Mask(false);
    }

    private IEnumerator<Wait> CloseAnimation()
    {
        Mask(true);
        yield return Wait.For(UseDoTweenAnimation ? ProcessDoTweenClose() : PlayState(CloseState));
        Mask(false);
    }

    private IEnumerator<Wait> PlayState(string inState)
    {
        PanelAnimator!.Enabled = true;
        if (PanelAnimator.HasState(inState))
        {
            PanelAnimator.Play(inState);
        }

        return AnimatorHelper.WaitAnimationEnd(PanelAnimator);
    }
}
