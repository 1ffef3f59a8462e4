/*
 * Builds the town's main camera and the controller that drives it, starting from the far view. The
 * four anchors take their poses from TownViews and hang under an object of their own, so they stay
 * put when the camera moves.
 */
namespace Qorvia.Art;

/// <summary>The town's camera, with its four fixed anchors and the feel of its orbit.</summary>
public static class TownCamera
{
    /// <summary>Far enough to see the whole town, and near enough for taps to reach every resident.</summary>
    private const float MaxDistance = 64;

    public static CameraController Build()
    {
        var anchors = new SceneObject("CameraAnchors").Transform;
        var camera = new SceneObject("MainCamera");
        // The position has to be set before LookAt, which turns the camera from where it stands.
        // The far view is 62 from its target, just within the MaxDistance of 64.
        camera.Transform.Position = TownViews.Far.CameraPosition;
        camera.Transform.LookAt(TownViews.Far.Target);
        // The inverted mask draws every layer but the model viewer's, so what the viewer shows
        // does not appear in the town.
        return camera.Add(new CameraController
        {
            MyCamera = camera.Add(new Camera
            {
                IsMain = true,
                FieldOfView = TownViews.FieldOfView,
                Near = 1,
                Far = 400,
                CullingMask = ~Layers.Mask(TownLayers.ModelViewer),
            }),
            AnchorStreeFar = TownViews.Far.AddAnchor("StreetFar", anchors),
            AnchorStreeNear = TownViews.Near.AddAnchor("StreetNear", anchors),
            AnchorStreePhoto = TownViews.Photo.AddAnchor("StreetPhoto", anchors),
            AnchorShopPage = TownViews.ShopPage.AddAnchor("ShopPage", anchors),
            MinDistance = 7,
            MaxDistance = MaxDistance,
            PanRadius = 16,
            Room = new Airspace(),
            YMaxLimit = 70,
            AutoRotate = 6,
            AutoRotateAcc = 0.15f,
            AutoRotateSpeed = 0.018f,
            Dampening = 18,
            TouchDampening = 9,
            ZoomSpeed = 70,
            TouchZoomSpeed = 0.0035f,
            TouchPanSpeed = 0.08f,
            TouchRotSpeedH = 1,
            TouchRotSpeedV = 0.2f,
            PanSpeed = 0.8f,
        });
    }
}
