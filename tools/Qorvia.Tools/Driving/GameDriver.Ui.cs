namespace Qorvia.Tools;

// Finding and pressing things by name, as UiProbe.Match understands it.
public sealed partial class GameDriver
{
    /// <summary>Presses the first match that a finger can reach, scrolling to it if need be. Fails when there is none.</summary>
    public void Click(string name)
    {
        var matches = UiProbe.Match(name);
        var target = matches.Find(match => UiProbe.ReachOf(match) is not null) ?? matches.FirstOrDefault();
        Click(target ?? throw Failure($"Nothing on the screen is called {name}."));
    }

    /// <summary>Presses the component's object through the hit test, scrolling to it if need be. Fails when it is covered.</summary>
    public void Click(Component component)
    {
        var target = component.Owner.RectTransform;
        if (!target.Owner.IsActiveInHierarchy)
        {
            throw Failure($"{target.Path} is not active.");
        }

        if (UiProbe.ReachOf(target) is null && target.Parent?.GetInParent<ScrollRect>() is { } list)
        {
            list.Reveal(target);
            Step();
        }

        Tap(UiProbe.ReachOf(target) ?? throw Failure(UiPointer.HitAt(target.WorldRect.Center) is { } cover
            ? $"{target.Path} is covered by {cover.Transform.Path}."
            : $"{target.Path} is off the screen or takes no presses."));
    }

    public bool IsVisible(string name) => UiProbe.Match(name).Exists(UiProbe.IsVisible);

    public bool CanClick(string name) => UiProbe.Match(name).Exists(IsReady);

    /// <summary>Plays until the object is in sight and, if it is a control, until it can be pressed.</summary>
    public void Until(string name, double seconds = 30) => Until(
        () => UiProbe.Match(name).Exists(match => match.GetInParent<Selectable>() is null ? UiProbe.IsVisible(match) : IsReady(match)),
        seconds,
        name);

    /// <summary>The texts in sight, back to front: all of them, or those on and below the objects of that name.</summary>
    public List<string> Texts(string? name = null)
    {
        var roots = name is null ? null : UiProbe.Match(name);
        return
        [
            .. UiProbe.VisibleGraphics().OfType<Text>()
                .Where(text => roots?.Exists(text.Transform.IsChildOf) != false)
                .Select(text => text.Value),
        ];
    }

    /// <summary>Every control that a finger can use now.</summary>
    public List<Selectable> UsableControls() => SceneObject.FindAll<Selectable>().FindAll(control => IsReady(control.Owner.RectTransform));

    public string Tree() => UiProbe.Tree();

    private static bool IsReady(RectTransform target) =>
        target.GetInParent<Selectable>()?.IsUsable != false && UiProbe.ReachOf(target) is not null;
}
