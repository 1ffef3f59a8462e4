using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>Photographs models on a clear ground, under a light that follows the camera.</summary>
internal sealed class Studio
{
    private const int Supersampling = 3;
    private const float CameraDistance = 40;

    /// <summary>The share of the picture's side that its subject fills, which leaves room for the outline.</summary>
    private const float Fill = 0.93f;

    private readonly GameDriver _game;
    private readonly Light _light = new SceneObject("Light").Add(new Light { Color = Color.Hex(0xF4E6CC), CastsShadows = false });
    private readonly Camera _camera = new SceneObject("Camera")
        .Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Color.Clear });

    public Studio(GameDriver game)
    {
        _game = game;

        // With the wind held still, a picture does not depend on how many were taken before it.
        Time.Scale = 0;
        new SceneObject("Air").Add(new Atmosphere
        {
            AmbientSky = Color.Hex(0xB0AEC8),
            AmbientEquator = Color.Hex(0xBCAEB4),
            AmbientGround = Color.Hex(0xB09688),
        });
    }

    /// <summary>The finished picture, as the bytes of a PNG file.</summary>
    public byte[] Take(Sitting sitting)
    {
        var subject = sitting.Pose();
        var stand = new SceneObject("Stand");
        foreach (var mesh in subject.Meshes)
        {
            new SceneObject("Model", stand.Transform).Add(new MeshRenderer { Mesh = mesh, Material = TownMaterials.Solid });
        }

        Aim(MathX.Euler(sitting.Elevation, 180 + sitting.Yaw, 0), subject.Framed);
        _light.Transform.Euler = new Vector3(36, 180 + sitting.Yaw + 34, 0);
        _game.Resize(sitting.Pixels * Supersampling, sitting.Pixels * Supersampling);
        var photograph = _game.Capture();
        stand.DestroyNow();
        return Inking.Finish(photograph, sitting.Pixels, subject.IsBust ? Fill : null);
    }

    private void Aim(Quaternion view, Vector3[] points)
    {
        var seen = Array.ConvertAll(points, point => Quaternion.Inverse(view).Rotate(point));
        var bounds = Bounds.FromCorners(seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        _camera.OrthographicSize = MathF.Max(bounds.Size.X, bounds.Size.Y) / Fill / 2;
        _camera.Transform.Rotation = view;
        _camera.Transform.Position = view.Rotate(bounds.Center - (Vector3.UnitZ * CameraDistance));
    }
}
