/*
 * Turns the slider values into the rotation and scale of the scene entry's anchor, from which the
 * marker is posed. StartSetting sets the ranges and start values, and later slider changes write
 * straight through. The scale slider is an exponent: with a BasicScale of 0.005, 0 gives 0.005 and
 * 1 gives 0.05.
 */
namespace Qorvia;

/// <summary>The two sliders that turn and size the town.</summary>
public class ARKitUI : Component
{
    private const float HalfTurn = 180;

    public float ScaleMin, ScaleMax, RotateMin, RotateMax;
    public float BasicScale = 0.005f;
    public SceneObject RotateRoot = null!, ScaleRoot = null!;
    public Slider SliderRotate = null!, SliderScale = null!;

    /// <summary>
    /// Shifts the slider by half a turn, so -180 gives 0 degrees and 90 gives 270.
    /// </summary>
    public float TownRoate => SliderRotate.Value + HalfTurn;

    /// <summary>The slider counts powers of ten.</summary>
    public float TownScale => MathF.Pow(10, SliderScale.Value) * BasicScale;

    public void StartSetting()
    {
        (SliderRotate.MinValue, SliderRotate.MaxValue, SliderRotate.Value) = (RotateMin, RotateMax, RotateMin);
        (SliderScale.MinValue, SliderScale.MaxValue, SliderScale.Value) = (ScaleMin, ScaleMax, 0);
        UpdateRoate();
        UpdateScale();
    }

    public void UpdateRoate() => ARKitSceneEntry.Instance?.AnchorRotate = new Vector3(0, TownRoate, 0);

    public void UpdateScale() => ARKitSceneEntry.Instance?.AnchorScale = new Vector3(TownScale);

    public void OnSliderRotateValueChanged(float inValue) => UpdateRoate();

    public void OnSliderScaleValueChanged(float inValue) => UpdateScale();
}
