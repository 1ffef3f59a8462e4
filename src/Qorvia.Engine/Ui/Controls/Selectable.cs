namespace Qorvia.Engine;

/// <summary>The look that a control has now.</summary>
public enum ControlState
{
    Rest,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>A control that answers the pointer by swapping its image's sprite. A missing sprite leaves the image's own.</summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _isHovered;
    private bool _isHeld;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>The image that shows the state; when none is given, the one on the same object.</summary>
    public Image? Image { get => field ?? Owner?.Get<Image>(); set; }

    public Sprite? HighlightedSprite { get; set => Change(ref field, value); }

    public Sprite? PressedSprite { get; set => Change(ref field, value); }

    public Sprite? DisabledSprite { get; set => Change(ref field, value); }

    /// <summary>Raised whenever the look is applied, for parts that follow it.</summary>
    public Signal<ControlState> StateShown { get; } = new();

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : IsEngaged || (_isHeld && _isHovered) ? ControlState.Pressed
        : _isHovered ? ControlState.Hover
        : ControlState.Rest;

    /// <summary>Whether it would answer the pointer now: it runs, is interactable and no canvas group locks it.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowInput(Transform);

    /// <summary>Keeps the pressed look wherever the pointer is.</summary>
    protected bool IsEngaged { get; set => Change(ref field, value); }

    public void OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);

    public void OnPointerExit(PointerEvent pointer) => Change(ref _isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref _isHeld, IsUsable);

    public virtual void OnPointerUp(PointerEvent pointer) => Change(ref _isHeld, false);

    protected override void OnEnable() => Change(ref _isHovered, UiPointer.IsHovering(Transform));

    protected override void OnDisable()
    {
        (_isHovered, _isHeld, IsEngaged) = (false, false, false);
        ShowState();
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        if (IsRunning)
        {
            ShowState();
        }
    }

    private void ShowState()
    {
        Image?.OverrideSprite = State switch
        {
            ControlState.Hover => HighlightedSprite,
            ControlState.Pressed => PressedSprite,
            ControlState.Disabled => DisabledSprite,
            _ => null,
        };
        StateShown.Invoke(State);
    }
}
