namespace Vorthal;

/// <summary>Drives the scrolling sprite strips on and below its object.</summary>
public class Background : Component
{
    public List<BackgroundController> BgCtrlList = [];
    public float Offset;
    public float Speed;

    private static Background? _stInstance;

    /// <summary>The offset of the driver that was made last; 0 without one.</summary>
    public static float OffsetValue
    {
        get => _stInstance.OrNull()?.Offset ?? 0;
        set => _stInstance.OrNull()?.Offset = value;
    }

    protected override void OnWake()
    {
        _stInstance = this;
        BgCtrlList = GetAllInChildren<BackgroundController>();
    }

    protected override void OnLateUpdate()
    {
        Offset += Speed * Time.Delta;
        foreach (var strip in BgCtrlList)
        {
            strip.Offset = Offset;
        }
    }
}
