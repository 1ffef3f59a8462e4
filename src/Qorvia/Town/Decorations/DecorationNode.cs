/*
 * Shows one decoration at a time under the model root by cloning a template found by part and
 * name. LoadModel clears the old model before it looks for the new one, and falls back to the
 * default template when nothing loads. Both ways end in Show, which sets the Child that later
 * requests are compared with.
 */
namespace Qorvia;

/// <summary>The slot in which one part of the street shows its decoration.</summary>
public class DecorationNode : Component
{
    public EDecorationPart Part;
    public Transform? ModelRoot;
    public CameraAnchor? CameraAnchor;
    public SceneObject? DefaultTemplate;

    /// <summary>The model on show, named as it was loaded.</summary>
    public SceneObject? Child { get; private set; }

    public static string ResourcePath(EDecorationPart inPart, string inName) => $"Prefabs/Decoration/{inPart}/{inName}";

    public void Refresh(string inName) => LoadModel(inName);

    public virtual void ClearModel()
    {
        ModelRoot?.DestroyChildren();
        Child = null;
    }

    public virtual void LoadModel(string inName)
    {
        // A fallback carries the default template's name, so repeating another name that failed to
        // load clears and clones again instead of stopping here.
        if (ModelRoot is null || Child.OrNull()?.Name == inName)
        {
            return;
        }

        ClearModel();
        if (Resources.Load<SceneObject>(ResourcePath(Part, inName)) is { } template)
        {
            Show(template, inName);
        }
        else
        {
            LoadDefault();
        }
    }

    public virtual void LoadDefault()
    {
        if (DefaultTemplate is not null && ModelRoot is not null)
        {
            Show(DefaultTemplate, DefaultTemplate.Name);
        }
    }

    protected override void OnLateUpdate()
    {
        // Other parts stay where they were cloned; this one copies the main camera's pose each
        // frame.
        if (Part == EDecorationPart.CameraEffect && Child.IsAlive() && Camera.Main is { } camera)
        {
            Child.Transform.Position = camera.Transform.Position;
            Child.Transform.Rotation = camera.Transform.Rotation;
        }
    }

    private void Show(SceneObject inTemplate, string inName)
    {
        Child = inTemplate.Clone(ModelRoot);
        Child.Name = inName;
        Child.SetActive(true);
    }
}
