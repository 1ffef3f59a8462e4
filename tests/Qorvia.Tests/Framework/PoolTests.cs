namespace Qorvia.Tests;

public class PoolTests : EngineTest
{
    [Fact]
    public void ACacheHandsOutTheOldestLivingItemAndListsNoneTwice()
    {
        Catalog.Add("Item", () => new SceneObject("Item").Add<BaseChildComponent>());
        var cache = RecycleableFramework.Instance.GetCache<BaseChildComponent>("Item");
        var (lost, first, second) = (cache.Generator()!, cache.Generator()!, cache.Generator()!);
        Array.ForEach([lost, first, first, second], cache.Recycle);
        lost.Owner.DestroyNow();
        Assert.False(first.Owner.IsActiveSelf);

        Assert.Equal([first, second], [cache.Generator(), cache.Generator()]);
        Assert.True(first.Owner.IsActiveInHierarchy);
        Assert.Empty(cache.Caches);
        Assert.Same(cache, RecycleableFramework.Instance.GetCache<BaseChildComponent>("Item"));
    }

    [Fact]
    public void MissingTemplatesAreLoggedAndGiveNothing()
    {
        Assert.Null(new RecycleableCache<BaseChildComponent>("Nowhere").Generator());
        Assert.Null(ResourceHelper.Load<SceneObject>("Nowhere"));

        Assert.Contains("Load source prefab Nowhere failed.", Errors);
        Assert.StartsWith("[*] Load Nowhere failed", Errors[^1]);
    }

    [Fact]
    public void ChildListsReuseTheirViews()
    {
        var root = new SceneObject("List");
        var template = Templates.Build(() => new SceneObject("View").Add<BaseChildComponent>());
        var five = root.GetComponentsInChildren(template, 5);

        Assert.Equal(five[..3], root.RefreshChildrenComponentsInChildren(template, ["a", "b", "c"]));
        Assert.Equal(["a", "b", "c"], root.GetAllInChildren<BaseChildComponent>().Select(view => view.Data));
        Assert.Equal(root.GetComponentsInChildren(template, 5), root.GetAllInChildren<BaseChildComponent>());
        Assert.Equal(5, root.Transform.ChildCount);
    }

    [Theory]
    [InlineData(true, 0, 40)]
    [InlineData(true, 0.5f, 10)]
    [InlineData(false, 0, 100)]
    public void AnEffectLivesItsOwnDurationUnlessToldOtherwise(bool autoKill, float duration, int frames)
    {
        Catalog.Add("EffectPrefabs/Puff", () =>
            new SceneObject("Puff").Add(new ParticleSystem { Duration = 2 }).Owner.Add<PlayVfxObject>());
        var effect = VisualEffectManager.Instance.Play("Puff", Vector3.One, Vector3.Zero, autoKill, duration)!;

        Step(frames - 1);
        Assert.True(effect.IsAlive());
        Step();
        Assert.Equal(autoKill, effect.IsDestroyed);
    }

    [Fact]
    public void APooledEffectPlaysEachTimeThatItIsTaken()
    {
        var template = Templates.Build(() => new SceneObject("Puff").Add<Animator>().Owner.Add<PlayVfxObject>());
        var effect = PlayVfxObject.Generator(template);
        Step(20);

        Assert.Same(effect, PlayVfxObject.Generator(template));
        Step(20);
        Assert.Same(effect, Assert.Single(PlayVfxObject.GetCache(template).Caches));
    }
}
