namespace Qorvia.Engine;

/// <summary>One choice from a list that opens over the interface.</summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>Above every panel.</summary>
    private const int PopupOrder = 30_000;

    [Cloned]
    private readonly List<Button> _items = [];
    [Cloned]
    private int _value;

    public List<string> Options { get; } = [];

    /// <summary>Raised by a choice, and also when code changes <see cref="Value"/>.</summary>
    public Signal<int> ValueChanged { get; } = new();

    public Text? Caption { get; set; }

    /// <summary>A child that is active while the list is open. It holds the list and whatever closes it again.</summary>
    public SceneObject? Popup { get; set; }

    /// <summary>The list's frame, which is hung below the control, or above it near the bottom of the screen.</summary>
    public RectTransform? List { get; set; }

    /// <summary>An inactive button with a text, copied beside itself for each option. The chosen one is not interactable.</summary>
    public Button? ItemTemplate { get; set; }

    /// <summary>The list is as high as its items, up to this.</summary>
    public float MaxListHeight { get; set; } = 400;

    /// <summary>The index of the chosen option; 0 while there are none.</summary>
    public int Value
    {
        get => Math.Max(0, Math.Min(_value, Options.Count - 1));
        set
        {
            var previous = Value;
            SetWithoutNotify(value);
            if (Value != previous)
            {
                ValueChanged.Invoke(Value);
            }
        }
    }

    public bool IsOpen => Popup?.IsActiveSelf == true;

    public void SetOptions(IEnumerable<string> options)
    {
        Options.Clear();
        Options.AddRange(options);
        ShowCaption();
    }

    public void SetWithoutNotify(int value)
    {
        _value = value;
        ShowCaption();
    }

    public void Open()
    {
        if (Popup is null || List is null || ItemTemplate?.Transform.Parent is not RectTransform content || Options.Count == 0)
        {
            return;
        }

        var canvas = Popup.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, PopupOrder);
        Popup.SetActive(true);
        ShowItems(ItemTemplate, content);
        Layouts.Flush();
        var frame = List.Size.Y - ((RectTransform)content.Parent!).Size.Y;
        var height = MathF.Min(MaxListHeight, content.Size.Y + frame);
        var side = Owner.RectTransform.WorldRect.Y < height * canvas.ScaleFactor ? 1 : 0;
        (List.AnchorMin, List.AnchorMax, List.Pivot) = (new Vector2(0, side), new Vector2(1, side), new Vector2(0.5f, 1 - side));
        (List.AnchoredPosition, List.SizeDelta) = (Vector2.Zero, new Vector2(0, height));
        content.GetInParent<ScrollRect>()?.Reveal(_items[Value].RectTransform);
    }

    public void Close() => Popup?.SetActive(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen)
        {
            Open();
        }
    }

    protected override void OnLateUpdate() => ShowCaption();

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    private void ShowCaption() => Caption?.Value = Options.Count > 0 ? Options[Value] : "";

    private void ShowItems(Button template, Transform content)
    {
        while (_items.Count < Options.Count)
        {
            var item = template.Clone(content);
            item.Name = $"Option_{_items.Count}";
            item.Clicked.Bind(Choose, _items.Count);
            _items.Add(item);
        }

        foreach (var (index, item) in _items.Index())
        {
            item.Owner.SetActive(index < Options.Count);
            item.Interactable = index != Value;
            item.GetInChildren<Text>()?.Value = Options.ElementAtOrDefault(index);
        }
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}
