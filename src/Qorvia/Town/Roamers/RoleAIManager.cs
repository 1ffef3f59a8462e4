namespace Qorvia;

/// <summary>Fills a scene with roaming figures, and finds the one under a tap.</summary>
public class RoleAIManager : SceneSingleton<RoleAIManager>
{
    private const float TapReach = 100;

    /// <summary>The templates, each inside the object that is to hold its figures.</summary>
    public List<RoleAI> ElementReferencs = [];
    public int DemeRoleCount = 100;

    public List<RoleAI> RoleAiList { get; } = [];

    /// <summary>Of the figures under a point of the screen, the one nearest to the camera.</summary>
    public RoleAI? HitRole(Camera? inCamera, Vector2 inScreenPosition)
    {
        if (inCamera.IsMissing())
        {
            return null;
        }

        var (ray, eye) = (inCamera.ScreenToRay(inScreenPosition), inCamera.Transform.Position);
        var hit = RoleAiList.Where(role => role.RoleCollider?.Raycast(ray, TapReach) is not null)
            .MinBy(role => Vector3.DistanceSquared(role.Transform.Position, eye));
        if (hit is not null)
        {
            Log.Info("Hit " + hit.Name);
        }

        return hit;
    }

    protected override void OnStart()
    {
        foreach (var template in ElementReferencs)
        {
            RoleAiList.AddRange(template.Transform.Parent?.Owner.GetComponentsInChildren(template, DemeRoleCount) ?? []);
        }

        foreach (var (index, role) in RoleAiList.Index())
        {
            (role.Name, role.AiMode) = ("Role_{0:000}".Fill(index), RoleAI.EAIMode.FindDestination);
        }
    }

    protected override void OnEnable()
    {
        foreach (var role in RoleAiList)
        {
            (role.Transform.LocalPosition, role.AiMode) = (Vector3.Zero, RoleAI.EAIMode.FindDestination);
        }
    }
}
