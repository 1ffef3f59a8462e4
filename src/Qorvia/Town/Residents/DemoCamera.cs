/*
 * Shows one model under ModelRoot and turns it about its upright axis each frame by RotateSpeed.
 * SetModel makes the whole change: it clears the root, loads the model, starts the idle clip,
 * resets the turn and places the camera. LoadModel alone adds a model without clearing the last
 * one.
 */
namespace Qorvia;

/// <summary>Shows one resident's model turning in front of a camera of its own.</summary>
public class DemoCamera : SceneSingleton<DemoCamera>
{
    public Camera Camera = null!;
    public SceneObject? CameraRoot;
    public Transform ModelRoot = null!;

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed;

    private bool _isIdle;

    public SceneObject? Model { get; private set; }

    public Animator? ModelAni { get; private set; }

    public bool Enable
    {
        get => Owner.IsActiveSelf;
        set => Owner.SetActive(value);
    }

    public void SetModel(string inPath, Vector3 inCameraOffset)
    {
        ModelRoot.DestroyChildren();
        LoadModel(inPath);
        _isIdle = true;
        ModelAni?.Play(ResidentAI.IdleState);
        ModelRoot.LocalRotation = Quaternion.Identity;
        Camera.Transform.LocalPosition = inCameraOffset;
    }

    /// <summary>
    /// When nothing can be placed, Model and ModelAni both end up null, and SwitchAni then does
    /// nothing.
    /// </summary>
    public void LoadModel(string inPath)
    {
        Model = ModelRoot.Place(inPath);
        ModelAni = Model?.Get<Animator>();
        if (Model is not null)
        {
            // The model takes the layer of its root, whatever layer it came with.
            Model.SetLayer(ModelRoot.Owner.Layer);
        }
    }

    public void SwitchAni()
    {
        if (ModelAni is not null)
        {
            ModelAni.Play(_isIdle ? ResidentAI.WalkState : ResidentAI.IdleState);
            _isIdle = !_isIdle;
        }
    }

    protected override void OnStart() => Enable = false;

    protected override void OnUpdate() => ModelRoot.LocalEuler += new Vector3(0, Time.Delta * RotateSpeed, 0);
}
