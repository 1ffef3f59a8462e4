/*
 * Builds the scene objects that residents need: a manager under the street, and a separate rig
 * that renders models into a texture. AddManager gives the manager the carts' path from Walkways
 * and a template that Templates builds by way of Actor. BuildViewer sets up a camera and a model
 * root on a layer that the town's main camera masks out. The two share no state, so neither has to
 * run before the other.
 */
namespace Qorvia.Art;

/// <summary>What the residents need in a scene: their manager with its actor template, and the viewer of their models.</summary>
public static class ResidentStage
{
    private const int ViewerPixels = 768;
    private const float ViewerFieldOfView = 30;
    private const float ViewerTurnSpeed = 28;

    // Far above the town, where none of its shadows fall.
    private static readonly Vector3 ViewerPlace = new(0, 200, 0);

    public static ResidentManager AddManager(Transform street) =>
        new SceneObject(nameof(ResidentManager), street).Add(new ResidentManager
        {
            SpawnPriorityStart = 10,
            SpawnPriorityEnd = 90,
            CarPath = Walkways.AddCarPath(street),
            CarPathTime = Walkways.CarPathTime,
            CarPathSlotCount = Walkways.CarPathSlotCount,
            ResidentTemplate = Templates.Build(Actor),
        });

    /// <summary>The viewer draws into its camera's target, on a clear ground, for a panel to show.</summary>
    public static DemoCamera BuildViewer()
    {
        var viewer = new SceneObject(nameof(DemoCamera)) { Layer = TownLayers.ModelViewer, Transform = { LocalPosition = ViewerPlace } };
        // The half turn sits on a parent of ModelRoot, so it stays in force whatever rotation
        // ModelRoot itself is given.
        var facingCamera = new SceneObject("Turntable", viewer.Transform) { Transform = { LocalEuler = new Vector3(0, 180, 0) } };
        return viewer.Add(new DemoCamera
        {
            Camera = new SceneObject("Camera", viewer.Transform).Add(new Camera
            {
                Target = new RenderTarget(ViewerPixels, ViewerPixels),
                CullingMask = Layers.Mask(TownLayers.ModelViewer),
                Backdrop = Backdrop.Color,
                BackdropColor = Color.Clear,
                FieldOfView = ViewerFieldOfView,
                Far = 30,
            }),
            ModelRoot = new SceneObject("ModelRoot", facingCamera.Transform).Transform,
            RotateSpeed = ViewerTurnSpeed,
        });
    }

    private static ResidentAI Actor()
    {
        var actor = new SceneObject("Resident");
        // TokenSizing relies on this depth: from Token it scales the parent, TokenRoot, and
        // measures the camera's distance from the grandparent, the actor.
        var tokenRoot = new SceneObject("TokenRoot", actor.Transform);
        var token = new SceneObject("Token", tokenRoot.Transform).Add(new SpriteRenderer { IsBillboard = true });
        token.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        // Dividing by the sprite's height makes the coin one unit tall before TokenRoot scales it:
        // a sprite 2 units high gets a scale of 0.5.
        token.Transform.LocalScale = new Vector3(1 / UiKit.IconSprite("Coin").Bounds.Size.Y);
        token.Owner.Add<TokenSizing>();
        tokenRoot.Add(new Animator { Clips = [new AnimationClip("Bob", 1.6f, loops: true).Move("Token", Bob)] });

        var anchor = new SceneObject("Anchor", actor.Transform).Add(new CameraAnchor { Distance = 9.5f });
        anchor.Transform.LocalPosition = Vector3.UnitY;
        // An anchor's forward axis points at the camera, as in Viewpoint, so a pitch of -25 raises
        // the camera by 25 degrees.
        anchor.Transform.LocalEuler = new Vector3(-25, 20, 0);
        return actor.Add(new ResidentAI
        {
            ModelRoot = new SceneObject("ModelRoot", actor.Transform).Transform,
            TokenRoot = tokenRoot,
            SpriteToken = token,
            Anchor = anchor,
            IdleSec = 2.5f,
        });

        // One whole sine wave per loop, from 0 up to 0.06 at t = 0.25 and back to 0 at t = 1, so
        // the loop restarts without a jump.
        static Vector3 Bob(float t) => new(0, 0.06f * MathF.Sin(t * MathF.Tau), 0);
    }
}
