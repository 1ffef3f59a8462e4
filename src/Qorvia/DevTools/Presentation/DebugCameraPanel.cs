/*
 * Ties five sliders to the touch settings of the running CameraController. BeforeOpen copies the
 * camera's values into the sliders, so tuning starts from what is in force, and each handler then
 * writes its slider's value straight back.
 */
namespace Qorvia;

/// <summary>Tunes how the town's camera answers fingers. Nothing is saved.</summary>
public class DebugCameraPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugCameraPanel);

    public SliderValueUI PanSpeed = null!;
    public SliderValueUI RotH = null!;
    public SliderValueUI RotV = null!;
    public SliderValueUI Zoom = null!;
    public SliderValueUI Dampening = null!;

    public override void BeforeOpen()
    {
        // Without a camera the sliders keep the values they had.
        if (CameraController.Instance is { } camera)
        {
            PanSpeed.Value = camera.TouchPanSpeed;
            RotH.Value = camera.TouchRotSpeedH;
            RotV.Value = camera.TouchRotSpeedV;
            Zoom.Value = camera.TouchZoomSpeed;
            Dampening.Value = camera.TouchDampening;
        }
    }

    /// <summary>
    /// The assignment is skipped when there is no camera, here and in the handlers below, so a
    /// slider moved then changes nothing.
    /// </summary>
    public void OnPanSpeedValueChanged(float inValue) => CameraController.Instance?.TouchPanSpeed = inValue;

    public void OnRotHValueChanged(float inValue) => CameraController.Instance?.TouchRotSpeedH = inValue;

    public void OnRotVValueChanged(float inValue) => CameraController.Instance?.TouchRotSpeedV = inValue;

    public void OnZoomValueChanged(float inValue) => CameraController.Instance?.TouchZoomSpeed = inValue;

    public void OnDampeningValueChanged(float inValue) => CameraController.Instance?.TouchDampening = inValue;
}
