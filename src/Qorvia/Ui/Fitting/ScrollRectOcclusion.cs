namespace Qorvia;

/// <summary>Switches off the items of a scrolling list that are out of view, with the layout frozen so that the rest stay put.</summary>
public class ScrollRectOcclusion : Component
{
    /// <summary>Waits for a call of <see cref="Init"/> rather than starting by itself.</summary>
    public bool InitByUser;

    private readonly List<RectTransform> _items = [];
    private List<Component> _layout = [];
    private ScrollRect? _scrollRect;
    private bool _hasDisabledGridComponents;

    /// <summary>Lets the list be laid out anew, with the items that are active now or, when sorting, the same ones as before.</summary>
    public void Init(bool isSort = false)
    {
        if (Get<ScrollRect>() is not { Content: { } content } scroll)
        {
            Log.Error("UI_ScrollRectOcclusion => No ScrollRect component found");
            return;
        }

        EnableGridComponents();
        _scrollRect = scroll;
        scroll.ValueChanged.Remove(OnScroll);
        scroll.ValueChanged.Add(OnScroll);
        if (isSort)
        {
            EnableAllItems();
        }
        else
        {
            _items.Clear();
            _items.AddRange(content.Children.OfType<RectTransform>().Where(child => child.Owner.IsActiveSelf));
        }

        _layout = [.. content.Owner.Components.Where(component => component is LayoutGroup or ContentSizeFitter)];
    }

    public void Refresh()
    {
        Owner.SetActive(false);
        Owner.SetActive(true);
        Init();
    }

    public void EnableGridComponents() => SetLayoutFrozen(false);

    public void EnableAllItems() => _items.ForEach(item => item.Owner.SetActive(true));

    public void OnScroll(Vector2 pos)
    {
        if (_scrollRect is null || _items.Count == 0 || !(_scrollRect.Horizontal || _scrollRect.Vertical))
        {
            return;
        }

        SetLayoutFrozen(true);
        var view = Owner.RectTransform;
        var margin = view.Size / 2 + _items[0].SizeDelta;
        foreach (var item in _items)
        {
            var distance = Vector2.Abs(view.InverseTransformPoint(item.Position).XY() - view.Rect.Center);
            UIHelper.SetActive(item, !(_scrollRect.Horizontal && distance.X > margin.X)
                && !(_scrollRect.Vertical && distance.Y > margin.Y));
        }
    }

    protected override void OnWake()
    {
        if (!InitByUser)
        {
            Init();
        }
    }

    private void SetLayoutFrozen(bool inFrozen)
    {
        if (inFrozen == _hasDisabledGridComponents)
        {
            return;
        }

        // A layout that is still pending must run before it is frozen.
        Layouts.Flush();
        _hasDisabledGridComponents = inFrozen;
        foreach (var component in _layout)
        {
            component.Enabled = !inFrozen;
        }
    }
}
