/*
 * Tests the tree of scene objects: order and lookup of children, changes of parent, world matrices
 * and what an object learns from those above it. The expected values come from the local placement
 * and the parents, worked out by hand or by a slow reference calculation. Most steps need no
 * frame, since a change to the tree has to show at the next read.
 */
namespace Qorvia.Tests;

public sealed class HierarchyTests : EngineTest
{
    [Fact]
    public void ChildrenKeepTheirOrderAndAreFoundByNamePathAndType()
    {
        var town = new SceneObject("Town") { Layer = Layers.Ui };
        var (left, middle, right) = (Child("Left"), Child("Middle"), Child("Right"));
        new SceneObject("Door", middle.Transform).Add<Probe>();
        // The order goes from Left, Middle, Right to Right, Left, Middle, and then Left moves to
        // the end.
        right.Transform.SiblingIndex = 0;
        left.Transform.SetAsLastSibling();

        Assert.Equal(["Right", "Middle", "Left"], town.Transform.Children.Select(child => child.Name));
        // Only Town was given the layer; Middle and Door took it over from the parent they were
        // created under.
        Assert.Equal(Layers.Ui, SceneObject.Find("Town/Middle/Door")!.Layer);
        Assert.Equal("Town/Middle/Door", SceneObject.Find("Door")!.Transform.Path);

        middle.SetActive(false);
        // A search through the world passes over what is inactive, even by full path, while a
        // search from a transform still finds it.
        Assert.Null(SceneObject.Find("Door"));
        Assert.Null(SceneObject.Find("Town/Middle/Door"));
        Assert.NotNull(town.Transform.Find("Middle/Door"));
        Assert.Empty(SceneObject.FindAll<Probe>());
        Assert.Single(SceneObject.FindAll<Probe>(includeInactive: true));
        // Middle is a child of Town, so this would close a circle.
        Assert.Throws<InvalidOperationException>(() => town.Transform.SetParent(middle.Transform));

        SceneObject Child(string name) => new(name, town.Transform);
    }

    [Fact]
    public void AMoveToAnotherParentKeepsTheWorldPlacementOnlyWhenAsked()
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.Euler, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(0, 90, 0), new Vector3(2));
        var (kept, local) = (new SceneObject("Kept").Transform, new SceneObject("Local").Transform);
        foreach (var child in (Transform[])[kept, local])
        {
            child.Position = new Vector3(5, 0, 0);
        }

        // To keep a world scale of 1 under a parent of scale 2, the local scale has to become 0.5.
        kept.SetParent(parent, keepWorldPlacement: true);
        // Without the flag the local values stay and the world position changes: 5 units along X
        // become 10 units from the parent.
        local.SetParent(parent);

        AssertNear(new Vector3(5, 0, 0), kept.Position);
        AssertNear(new Vector3(1), kept.WorldScale);
        AssertNear(new Vector3(5, 0, 0), local.LocalPosition);
        AssertNear(parent.TransformPoint(new Vector3(5, 0, 0)), local.Position);
        Assert.DoesNotContain(kept.Owner, World.Roots);

        kept.SetParent(null, keepWorldPlacement: true);
        AssertNear(new Vector3(5, 0, 0), kept.LocalPosition);
        Assert.Contains(kept.Owner, World.Roots);
    }

    /// <summary>Moves, turns, scales and re-parents at random, reading some matrices in between and others not for a while.</summary>
    [Fact]
    public void AWorldMatrixFollowsEveryChangeAboveIt()
    {
        // The fixed seed gives the same moves on each run, so a failure can be repeated.
        var random = new Random(7);
        var nodes = Enumerable.Range(0, 8).Select(index => new SceneObject($"Node{index}").Transform).ToArray();
        for (var index = 1; index < nodes.Length; index++)
        {
            // A parent is picked from the nodes before this one, so the first tree can't hold a
            // circle.
            nodes[index].SetParent(nodes[random.Next(index)]);
        }

        for (var round = 0; round < 2000; round++)
        {
            var node = nodes[random.Next(nodes.Length)];
            switch (random.Next(5))
            {
                case 0:
                    node.LocalPosition = new Vector3(random.Next(-3, 4), random.Next(-3, 4), random.Next(-3, 4));
                    break;
                case 1:
                    node.LocalEuler = new Vector3(0, random.Next(0, 8) * 45, random.Next(0, 4) * 90);
                    break;
                case 2:
                    node.LocalScale = new Vector3(random.Next(1, 3));
                    break;
                // The guard draws the new parent itself. If that one lies below the node, the case
                // does not apply and the round becomes a check under default.
                case 3 when random.Next(nodes.Length) is var parent && !nodes[parent].IsChildOf(node):
                    node.SetParent(nodes[parent]);
                    break;
                default:
                    // Just one node is read, and only in some rounds, so changes pile up unread on
                    // the others and a matrix that was not marked as outdated would show.
                    Assert.Equal(FromScratch(node), node.WorldMatrix);
                    break;
            }
        }

        Assert.All(nodes, node => Assert.Equal(FromScratch(node), node.WorldMatrix));

        static Matrix4x4 FromScratch(Transform node)
        {
            // The result is compared exactly, so the products must be formed in this order: scale,
            // rotation, translation, then the parent. Another order could differ in the last
            // digits.
            var local = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local.Translation = node.LocalPosition;
            return node.Parent is null ? local : local * FromScratch(node.Parent);
        }
    }

    [Fact]
    public void ASparkLiesUnderTheInterfaceExactlyWhileACanvasIsAboveIt()
    {
        var (outer, inner) = (new SceneObject("Outer"), new SceneObject("Inner"));
        var sparks = new SceneObject("Sparks", inner.Transform).Add<ParticleSystem>();
        Assert.False(sparks.IsInInterface);

        inner.Transform.SetParent(outer.Transform);
        // The canvas comes two levels above the sparks and after they were placed, so the answer
        // can't have been settled when they were created.
        var canvas = outer.Add<Canvas>();
        Assert.True(sparks.IsInInterface);

        inner.Transform.SetParent(null);
        Assert.False(sparks.IsInInterface);

        inner.Transform.SetParent(outer.Transform);
        canvas.DestroyNow();
        Assert.False(sparks.IsInInterface);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
