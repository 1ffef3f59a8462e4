namespace Qorvia.Engine;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [Cloned]
    private bool _isOn;

    /// <summary>Raised by a click, and also when code changes <see cref="IsOn"/>.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>Active exactly while it is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active exactly while it is off.</summary>
    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetWithoutNotify(value);
                ValueChanged.Invoke(value);
            }
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnStart() => SetWithoutNotify(_isOn);
}
