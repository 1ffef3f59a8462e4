using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>Fits a store's anchor to the size that the store has reached, and points the store out while a page shows it.</summary>
public sealed class StoreFraming : Component
{
    private const float PointerAhead = 1;

    private static readonly Model Pointer = new(m =>
    {
        m.Grounded = false;
        m.Extrude(Paper.Lit(0.38f), -0.1f, 0.16f, 0, 0, 0.78f, 0.86f, 0.38f, 0.86f, 0.38f, 1.3f, -0.38f, 1.3f, -0.38f, 0.86f, -0.78f, 0.86f);
        m.Extrude(LanternRed.Lit(0.8f), 0, 0.2f, 0, 0.16f, 0.55f, 0.76f, 0.27f, 0.76f, 0.27f, 1.2f, -0.27f, 1.2f, -0.27f, 0.76f, -0.55f, 0.76f);
    });

    private Building _store = null!;
    private SceneObject _pointer = null!;
    private int _level = -1, _size = -1;

    protected override void OnStart()
    {
        _store = Get<Building>()!;
        _pointer = new SceneObject("Pointer", Transform);
        _pointer.SetActive(false);
        Pointer.Create("Arrow", _pointer.Transform, castsShadows: false);
        var bob = new AnimationClip("Bob", 0.9f, loops: true).Move("Arrow", t => Vector3.UnitY * 0.3f * Motion.Hop(t));
        _pointer.Add(new Animator { Clips = [bob] });
    }

    protected override void OnUpdate()
    {
        // The level rises before the model does, so the camera has stepped back by the time that the store grows.
        if (_store.Info is StoreInfo { Data: { } row } info && info.Level != _level)
        {
            _level = info.Level;
            Frame(row.GetModelIndexByLevel(_level));
        }

        _pointer.SetActive(_size == _store.CurrentModeIndex && _store.ModelRoot!.ChildCount == 1
            && CameraController.Instance is { Mode: ECameraMode.FollowAnchor } camera && camera.Anchor == _store.Anchor);
    }

    private void Frame(int size)
    {
        _size = size;
        int id = _store.Info!.Id;
        var view = TownViews.Store(id, size);
        view.Pose(_store.Anchor!);
        float roof = (size == 0 ? EmptyLot.Lot : StoreDesign.All[id - 1].Sizes[size - 1]).Mesh.Bounds.Max.Y;
        _pointer.Transform.LocalPosition = new Vector3(0, roof, PointerAhead);
        _pointer.Transform.Rotation = _store.Anchor!.Transform.Rotation;
        _pointer.Transform.LocalScale = new Vector3(view.Distance / 27);
    }
}
