/*
 * Checks the roaming figures in the tester scene, which the constructor loads before each test.
 * The first test covers figures that find their way over the navigation surface, the second the
 * flat ones of RoleSpawner.
 */
namespace Qorvia.Tests;

public class RoamerTests : DebugTest
{
    public RoamerTests() => Game.SwitchScene(RoamerTester.SceneName);

    [Fact]
    public void FiguresRoamRestShowTheirWayWhenTappedAndKeepLookingWhereThereIsNoGround()
    {
        var roles = RoleAIManager.Instance!.RoleAiList;
        Assert.Equal(("Role_000", "Role_029"), (roles[0].Name, roles[^1].Name));
        Game.Wait(4);
        Assert.True(roles.Count(role => role.Transform.LocalPosition.Length() > 2) > roles.Count / 2);
        Game.Until(() => roles.Exists(role => role is { AiMode: RoleAI.EAIMode.Idle, RoleAni.CurrentState: "idle" }));

        // Picks a figure still well short of its goal, not far to the side and with the lowest Z,
        // so that the tap below meets it.
        var front = roles.Where(role => role.RemainingDistance > 3 && MathF.Abs(role.Transform.Position.X) < 12)
            .MinBy(role => role.Transform.Position.Z)!;
        var lines = DebugLines.Vertices.Length;
        // Aims one unit above the figure's position, at its body instead of its feet.
        Game.Tap(Camera.Main!.WorldToScreen(front.Transform.Position + Vector3.UnitY).XY());
        Game.Step();
        Assert.Same(front, roles.Single(role => role.DrawPath));
        Assert.True(DebugLines.Vertices.Length > lines);

        Game.Click("Gather");
        Assert.All(roles, role => Assert.InRange(role.Transform.LocalPosition.Length(), 0, 3));

        // Without ground no destination can be found, so the figures must stay in the searching
        // mode.
        NavSurface.Current!.Destroy();
        Game.Wait(3);
        Assert.All(roles, role => Assert.Equal(RoleAI.EAIMode.FindDestination, role.AiMode));
    }

    [Fact]
    public void FlatFiguresWalkTwoUnitsASecondAndFaceTheirWay()
    {
        var roles = SceneObject.FindFirst<RoleSpawner>()!.Roles;
        Game.Click("Add a flat one");
        Game.Step();
        Assert.Equal(9, roles.Count);
        Assert.All(roles, role => Assert.Equal(MathF.Sign(role.RoamTarget.X - role.Transform.Position.X), role.Transform.LocalScale.X));

        // The farthest target makes it least likely that the figure arrives and turns within the
        // measured second.
        var walker = roles.MaxBy(role => role.RoamTarget.Length())!.Transform;
        var from = walker.Position;
        Game.Wait(1);
        Assert.Equal(2, Vector3.Distance(from, walker.Position), 0.1f);
    }
}
