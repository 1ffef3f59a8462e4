/*
 * Adds each message as a copy of a hidden template line, and clears by destroying the content's
 * children.
 */
namespace Qorvia;

/// <summary>A scrolling list of lines of text.</summary>
public class MessageView : Component
{
    public ScrollRect ScrollRect = null!;
    public Transform ContentRoot = null!;
    public Text? DefaultText;

    public List<Text> TextLists { get; } = [];

    public void Add(string inMessage)
    {
        var line = DefaultText!.Clone(ContentRoot);
        line.Value = inMessage;
        line.Owner.SetActive(true);
        ScrollRect.HorizontalNormalizedPosition = 0;
    }

    public void Clear()
    {
        ContentRoot.DestroyChildren();
        TextLists.Clear();
    }

    protected override void OnWake()
    {
        DefaultText ??= RectTransform.Create(nameof(DefaultText)).Owner.Add<Text>();
        // Kept under this component instead of ContentRoot, whose children Clear destroys. It is
        // inactive, which is why Add switches each copy on.
        DefaultText.Transform.SetParent(Transform);
        DefaultText.Owner.SetActive(false);
    }
}
