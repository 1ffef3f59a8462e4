namespace Vorthal;

/// <summary>Shows float texts, each a pooled copy of a hidden template that lies in the layout.</summary>
public class FloatTextCache : Component
{
    public FloatTextUI DefaultText = null!;
    public FloatTextParam Param = new();

    /// <summary>Leaves the texts in their layout's own order, for those that come unasked and must not cover a dialog.</summary>
    public bool StaysUnderPanels;

    [NotCloned]
    public RecycleableCache<FloatTextUI> Cache =>
        field ??= new(DefaultText) { CacheRoot = RectTransform.Create("RecycleableCache", Transform).Owner };

    public void ShowText(FloatShowParam inShowParam) => CloneText().ShowText(inShowParam, Param);

    public void ShowText(string inText) => CloneText().ShowText(inText, Param);

    public void ShowText(string inText, Color inColor) => CloneText().ShowText(inText, inColor, Param);

    public void ShowNumber(int inNumber) => CloneText().ShowNumber(inNumber, Param);

    public void ShowNumber(int inNumber, Color inColor) => CloneText().ShowNumber(inNumber, inColor, Param);

    public void ShowNumber(int inNumber, int inEnumIconId) => CloneText().ShowNumber(inNumber, inEnumIconId, Param);

    public void ShowNumber(int inNumber, Color inColor, int inEnumIconId) =>
        CloneText().ShowNumber(inNumber, inColor, inEnumIconId, Param);

    /// <summary>A text that looks like the template again, beside it and above every panel.</summary>
    public FloatTextUI CloneText()
    {
        var text = Cache.Generator()!;
        text.MyCache = this;
        text.Transform.SetParent(DefaultText.Transform.Parent);
        text.TakeLookOf(DefaultText);
        if (!StaysUnderPanels && text.MyCanvas is { } canvas && CanvasControl.Instance.OrNull() is { } stack)
        {
            canvas.OverrideSorting = true;
            canvas.SortingLayer = stack.Canvas.SortingLayer;
            canvas.SortingOrder = stack.LastSortOrder + 1;
        }

        return text;
    }

    protected override void OnWake() => UIHelper.SetActive(DefaultText, false);
}
