namespace Qorvia.Engine;

/// <summary>What a camera draws behind everything else.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Whatever earlier cameras drew.</summary>
    Keep,
}

/// <summary>A view along its object's forward axis.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The running camera that is marked as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>Cameras draw in ascending order.</summary>
    public int Order { get; set; }

    public int CullingMask { get; set; } = Layers.AllMask;

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>The vertical angle of view.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height of a view without perspective; 0 gives perspective.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 600;

    /// <summary>The share of the screen or target that it draws into.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Null draws to the screen.</summary>
    public RenderTarget? Target { get; set; }

    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.FromCorners(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => OrthographicSize > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathX.DegToRad, Aspect, Near, Far);

    /// <summary>The pixel at which a point appears, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var share = (local.XY() / HalfExtentAt(local.Z) / 2) + new Vector2(0.5f);
        return new Vector3(PixelRect.Min + (share * PixelRect.Size), local.Z);
    }

    /// <summary>The point that appears at a pixel and lies that deep in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var offset = (((pixel - PixelRect.Min) / PixelRect.Size * 2) - Vector2.One) * HalfExtentAt(depth);
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(offset, depth));
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, Far) - origin));
    }

    private Vector2 HalfExtentAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(FieldOfView * MathX.DegToRad / 2));
}
