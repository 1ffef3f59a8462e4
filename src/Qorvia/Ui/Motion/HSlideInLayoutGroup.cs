namespace Vorthal;

/// <summary>Slides a row's items in from the right, by shrinking its spacing from the width of the view.</summary>
public class HSlideInLayoutGroup : Component
{
    public ScrollRect ScrollRect = null!;
    public HorizontalLayoutGroup LayoutGroup = null!;

    /// <summary>An empty first item, so that the first real one slides as well.</summary>
    public SceneObject? EmptyObject;
    public float Duration;
    public Ease EaseMode = Ease.OutQuad;
    public SceneObject? FrontMask;

    [Cloned]
    private float? _defaultSpace;

    /// <summary>Drops a running slide and its callback.</summary>
    public void PlayAni(float inDuration, Action? inCallback = null)
    {
        var rest = _defaultSpace ??= LayoutGroup.Spacing;
        var width = ScrollRect.RectTransform.GetWidth();
        UIHelper.SetActive(FrontMask, true);
        UIHelper.SetActive(EmptyObject, true);
        this.Count(inDuration, share => LayoutGroup.Spacing = float.Lerp(width, rest, EaseMode.At(share)), () =>
        {
            Settle();
            inCallback?.Invoke();
        });
    }

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (_defaultSpace is { } space)
        {
            LayoutGroup.Spacing = space;
        }

        UIHelper.SetActive(FrontMask, false);
    }
}
