namespace Qorvia.Art;

/// <summary>An interface object while its layout is being written. Every call changes it and answers it, so that calls chain.</summary>
public sealed partial class Node
{
    private readonly LayoutElement _element;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Rect = RectTransform.Create(name);
        Owner.Layer = Layers.Ui;
        _element = Owner.Add<LayoutElement>();
        Rect.Stretch();
        Add(children);
    }

    public RectTransform Rect { get; }

    public SceneObject Owner => Rect.Owner;

    /// <summary>Where a node is wanted, a string is a label with that localisation key.</summary>
    public static implicit operator Node(string key) => UiKit.Label(key);

    public Node Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            child.Rect.SetParent(Rect);
        }

        return this;
    }

    public Node Named(string name) => Then(() => Owner.Name = name);

    public Node Hidden() => Then(() => Owner.SetActive(false));

    /// <summary>Adds a component.</summary>
    public Node With(Component component) => Then(() => Owner.Add(component));

    /// <summary>Adds a component and stores it in a field.</summary>
    public Node With<T>(T component, out T field) where T : Component? => With((field = component)!);

    /// <summary>Stores the object in a field.</summary>
    public Node As(out SceneObject field)
    {
        field = Owner;
        return this;
    }

    /// <summary>Stores the first component of the field's type, on this object or below it.</summary>
    public Node As<T>(out T field) where T : Component?
    {
        field = Find<T>();
        return this;
    }

    /// <summary>Appends the first component of the list's type, on this object or below it.</summary>
    public Node Into<T>(List<T> list) where T : Component? => Do<T>(list.Add);

    /// <summary>Hands over the first component of a type, on this object or below it, for settings that have no word here.</summary>
    public Node Do<T>(Action<T> change) where T : Component? => Then(() => change(Find<T>()));

    /// <summary>Makes it a button, if it is not one yet, that calls a component's method.</summary>
    public Node OnClick(Action handler) => Then(() => AsButton().Clicked.Bind(handler));

    public Node OnClick<T>(Action<T> handler, T argument) => Then(() => AsButton().Clicked.Bind(handler, argument));

    public Node OnToggle(Action<bool> handler) => Do<Toggle>(toggle => toggle.ValueChanged.Bind(handler));

    public Node OnSlide(Action<float> handler) => Do<Slider>(slider => slider.ValueChanged.Bind(handler));

    public Node OnType(Action<string> handler) => Do<InputField>(input => input.ValueChanged.Bind(handler));

    public Node OnChoose(Action<int> handler) => Do<Dropdown>(dropdown => dropdown.ValueChanged.Bind(handler));

    public Node Disabled() => Do<Selectable>(control => control.Interactable = false);

    public T Find<T>() where T : Component? =>
        Owner.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on or below {Owner.Name}.");

    private Button AsButton()
    {
        Blocking();
        return Owner.GetOrAdd<Button>();
    }

    private Node Then(Action change)
    {
        change();
        return this;
    }
}
