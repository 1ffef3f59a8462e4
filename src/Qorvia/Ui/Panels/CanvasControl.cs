namespace Vorthal;

/// <summary>A scene's root canvas and the stack of its panels: one panel of each type, the last one shown on top.</summary>
public partial class CanvasControl : Component
{
    public Action<string>? OnShowPanelCallback;
    public Action? OnHidePanelCallback;

    /// <summary>The sort order below the first panel.</summary>
    public int StartSortOrder;
    public bool IsSingleton = true;

    /// <summary>The present scene's stack. Every scene has one.</summary>
    public static CanvasControl Instance { get; private set; } = null!;

    public Canvas Canvas => field ??= Get<Canvas>()!;

    public CanvasScaler Scaler => field ??= Get<CanvasScaler>()!;

    public RectTransform CanvasRect => (RectTransform)Transform;

    /// <summary>The highest sort order handed out.</summary>
    public int LastSortOrder { get; protected set; }

    /// <summary>The panel that receives the back key.</summary>
    public BaseUiPanel? TopPanel { get; private set; }

    protected Dictionary<Type, BaseUiPanel> PanelMap { get; } = [];

    /// <summary>Where the template of a panel type usually lies.</summary>
    public static string PathOf<T>()
        where T : BaseUiPanel => "UIPrefabs/" + typeof(T).Name;

    /// <summary>Loads the panel if need be, brings it to the front and opens it. The callback runs once it is open.</summary>
    public BaseUiPanel? ShowPanel(Type inType, string inResourcePath, Action? inCallback = null)
    {
        if (GetPanel(inType, inResourcePath) is not { } panel)
        {
            return null;
        }

        ResetResolution(panel);
        panel.Transform.SetAsLastSibling();
        ResortingPanel();
        foreach (var other in AllPanels().Where(other => other != panel))
        {
            other.AfterOtherPanelShow();
        }

        panel.OpenPanel(inCallback);
        OnShowPanelCallback?.Invoke(inResourcePath);
        return panel;
    }

    public T? ShowPanel<T>(string? inResourcePath = null, Action? inCallback = null)
        where T : BaseUiPanel => ShowPanel(typeof(T), inResourcePath ?? PathOf<T>(), inCallback) as T;

    /// <summary>Closes the panel if it is shown; only then does the callback run.</summary>
    public BaseUiPanel? HidePanel(Type inType, Action? inCallback = null)
    {
        var panel = FindPanel(inType);
        if (panel is { Owner.IsActiveSelf: true })
        {
            panel.ClosePanel(inCallback);
            OnHidePanelCallback?.Invoke();
        }

        return panel;
    }

    public T? HidePanel<T>(Action? inCallback = null)
        where T : BaseUiPanel => HidePanel(typeof(T), inCallback) as T;

    /// <summary>The loaded panel of that type; this never loads one.</summary>
    public BaseUiPanel? FindPanel(Type inType) => PanelMap.GetValueOrDefault(inType).OrNull();

    public T? FindPanel<T>()
        where T : BaseUiPanel => FindPanel(typeof(T)) as T;

    /// <summary>The panel, loaded if need be, and shown or hidden without opening, closing or renumbering.</summary>
    public BaseUiPanel? GetPanel(Type inType, string inResourcePath, bool inDefaultShow = true)
    {
        if (FindPanel(inType) is { } known)
        {
            known.Owner.SetActive(inDefaultShow);
            return known;
        }

        return inType.IsSubclassOf(typeof(BaseUiPanel)) && ResourceHelper.Load<BaseUiPanel>(inResourcePath) is { } loaded
            ? Adopt(inType, loaded, inResourcePath, inDefaultShow)
            : null;
    }

    public T? GetPanel<T>(string? inResourcePath = null, bool inDefaultShow = true)
        where T : BaseUiPanel => GetPanel(typeof(T), inResourcePath ?? PathOf<T>(), inDefaultShow) as T;

    public void PreloadPanel<T>(string? inResourcePath = null)
        where T : BaseUiPanel
    {
        if (!ContainPanel<T>())
        {
            StartRoutine(Preload(typeof(T), inResourcePath ?? PathOf<T>()));
        }
    }

    public bool ContainPanel<T>()
        where T : BaseUiPanel => FindPanel<T>() is not null;

    public bool IsPanelShow<T>()
        where T : BaseUiPanel => UIHelper.GetActive(FindPanel<T>());

    /// <summary>Hides every loaded panel at once, without hooks, animations or callbacks.</summary>
    public void HideAllPanels()
    {
        foreach (var panel in PanelMap.Values.ToArray())
        {
            UIHelper.SetActive(panel, false);
        }

        CheckTopPanel();
    }

    /// <summary>Numbers all panels, hidden ones too, in hierarchy order.</summary>
    public void ResortingPanel()
    {
        LastSortOrder = StartSortOrder;
        foreach (var panel in AllPanels())
        {
            GiveNextSortOrder(panel);
            panel.OnResorted();
        }

        CheckTopPanel();
    }

    public void CheckTopPanel()
    {
        TopPanel = GetAllInChildren<BaseUiPanel>().LastOrDefault();
        TopPanel?.OnPanelTop();
    }

    public void OnPanelClosed() => CheckTopPanel();

    /// <summary>Gives a pooled panel, which the stack does not keep, the stack's layer and the next sort order.</summary>
    public void InitPanelCanvas(BaseUiPanel inPanel)
    {
        inPanel.Owner.SetLayer(Owner.Layer);
        GiveNextSortOrder(inPanel);
    }

    /// <summary>Puts a pooled panel under the stack, above all others.</summary>
    public void PlaceOnTop(BaseUiPanel inPanel)
    {
        inPanel.InitialPanel();
        InitPanelCanvas(inPanel);
        inPanel.Transform.SetParent(Transform);
        inPanel.Transform.SetAsLastSibling();
        ResetResolution(inPanel);
        ResortingPanel();
    }

    public void ResetResolution(BaseUiPanel inPanel) => (inPanel.Transform as RectTransform)?.SetSize(Scaler.ReferenceResolution);

    public void ResetAllResolution() => AllPanels().ForEach(ResetResolution);

    protected override void OnWake()
    {
        if (IsSingleton)
        {
            Instance = this;
        }
    }

    protected override void OnUpdate()
    {
        // A closing panel has had its answer. Its mask keeps the pointer off, and this the key.
        if (Input.WasReleased(Key.Escape) && TopPanel.OrNull() is { IsClosing: false } panel)
        {
            panel.OnBackButtonClicked();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    private List<BaseUiPanel> AllPanels() => GetAllInChildren<BaseUiPanel>(includeInactive: true);

    private void GiveNextSortOrder(BaseUiPanel inPanel)
    {
        inPanel.PanelCanvas.OverrideSorting = true;
        inPanel.PanelCanvas.SortingLayer = Canvas.SortingLayer;
        LastSortOrder = inPanel.AddSortOrder(LastSortOrder);
    }

    private IEnumerator<Wait> Preload(Type inType, string inResourcePath)
    {
        yield return Wait.For(ResourceHelper.LoadAsyncAsset<BaseUiPanel>(inResourcePath, inFinishCallback: null));

        // The panel may have been shown meanwhile, and a second copy would take its place.
        if (FindPanel(inType) is null && Resources.Exists(inResourcePath))
        {
            GetPanel(inType, inResourcePath, inDefaultShow: false);
        }
    }

    private BaseUiPanel Adopt(Type inType, BaseUiPanel inPanel, string inResourcePath, bool inShow)
    {
        inPanel.Name = inResourcePath[(inResourcePath.LastIndexOf('/') + 1)..];
        PanelMap[inType] = inPanel;
        inPanel.Transform.SetParent(Transform);
        inPanel.InitialPanel();
        inPanel.Owner.SetLayer(Owner.Layer);
        inPanel.Owner.SetActive(inShow);
        return inPanel;
    }
}
