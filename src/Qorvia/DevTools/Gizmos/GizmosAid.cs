/*
 * Draws one chosen shape at its object's position whenever gizmos are drawn for the main camera.
 * The fields are plain settings, and the shape decides which of them count.
 */
namespace Vorthal;

/// <summary>Marks its object with a gizmo.</summary>
public class GizmosAid : Component
{
    public EDrawType Type;
    /// <summary>
    /// Added in world axes, so it does not turn with the object.
    /// </summary>
    public Vector3 Offset;

    /// <summary>The direction that a circle, plane or cross faces.</summary>
    public Vector3 FaceVector = Vector3.UnitY;

    public float Radius = 1;

    /// <summary>A plane's width and height.</summary>
    public Vector2 Size;

    /// <summary>
    /// Columns and rows of a plane. 0 draws no dividing lines; 1 draws only the two that coincide
    /// with the outline.
    /// </summary>
    public int WidthGrid;
    public int HeightGrid = 1;
    public Color Color = Color.White;

    public enum EDrawType
    {
        Circle,
        Sphere,
        Plane,
        Cross,
    }

    protected override void OnDrawGizmos()
    {
        if (!GizmosHelper.DrawableCamera())
        {
            return;
        }

        // Needed for the sphere, whose call takes no colour; the other shapes are passed theirs.
        Gizmos.Color = Color;
        var point = Transform.Position + Offset;
        switch (Type)
        {
            case EDrawType.Circle:
                GizmosHelper.DrawCircle(point, FaceVector, Radius, Color);
                break;
            case EDrawType.Sphere:
                Gizmos.DrawSphere(point, Radius);
                break;
            case EDrawType.Plane:
                GizmosHelper.DrawPlane(point, FaceVector, Size, WidthGrid, HeightGrid, Color);
                break;
            case EDrawType.Cross:
                GizmosHelper.DrawCross(point, FaceVector, Radius, Color);
                break;
        }
    }
}
