/*
 * Checks the life cycle of reused objects: recycled components, list views, timed effects,
 * particle callbacks and pooled scene objects. Tests register or build a template, take instances
 * from it, advance frames and then compare identities and active states. A frame is a twentieth of
 * a second, so the frame counts below are durations times 20.
 */
namespace Qorvia.Tests;

public class PoolTests : EngineTest
{
    [Fact]
    public void ACacheHandsOutTheOldestLivingItemAndListsNoneTwice()
    {
        Catalog.Add("Item", () => new SceneObject("Item").Add<BaseChildComponent>());
        var cache = RecycleableFramework.Instance.GetCache<BaseChildComponent>("Item");
        var (lost, first, second) = (cache.Generator()!, cache.Generator()!, cache.Generator()!);
        // One item is handed back twice and another is destroyed while parked. The cache must skip
        // the dead one and list the repeated one once, or two callers would share an object.
        Array.ForEach([lost, first, first, second], cache.Recycle);
        lost.Owner.DestroyNow();
        Assert.False(first.Owner.IsActiveSelf);

        // The array is filled from left to right, so this also proves that the item parked first
        // comes out first.
        Assert.Equal([first, second], [cache.Generator(), cache.Generator()]);
        Assert.True(first.Owner.IsActiveInHierarchy);
        Assert.Empty(cache.Caches);
        Assert.Same(cache, RecycleableFramework.Instance.GetCache<BaseChildComponent>("Item"));
    }

    [Fact]
    public void MissingTemplatesAreLoggedAndGiveNothing()
    {
        // A missing template is an error in the log and a null result, not an exception, so
        // callers have to check for null.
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

        // Three data items take the first three of the five views, in order. The other two drop
        // out of the listing but remain children, which is why five can be asked for again without
        // the child count growing.
        Assert.Equal(five[..3], root.RefreshChildrenComponentsInChildren(template, ["a", "b", "c"]));
        Assert.Equal(["a", "b", "c"], root.GetAllInChildren<BaseChildComponent>().Select(view => view.Data));
        Assert.Equal(root.GetComponentsInChildren(template, 5), root.GetAllInChildren<BaseChildComponent>());
        Assert.Equal(5, root.Transform.ChildCount);
    }

    /// <summary>
    /// A duration of 0 means the particle system's own 2 seconds, which is 40 frames, while 0.5
    /// overrides it with 10. Without autoKill the effect is still there after 100 frames.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 40)]
    [InlineData(true, 0.5f, 10)]
    [InlineData(false, 0, 100)]
    public void AnEffectLivesItsOwnDurationUnlessToldOtherwise(bool autoKill, float duration, int frames)
    {
        Catalog.Add("EffectPrefabs/Puff", () =>
            new SceneObject("Puff").Add(new ParticleSystem { Duration = 2 }).Owner.Add<PlayVfxObject>());
        var effect = VisualEffectManager.Instance.Play("Puff", Vector3.One, Vector3.Zero, autoKill, duration)!;

        // Stopping one frame short pins the end to an exact frame.
        Step(frames - 1);
        Assert.True(effect.IsAlive());
        Step();
        Assert.Equal(autoKill, effect.IsDestroyed);
    }

    [Theory]
    [InlineData(ParticleSystemNotify.EParticleFinshedAction.None, true, false)]
    [InlineData(ParticleSystemNotify.EParticleFinshedAction.Deactive, false, false)]
    [InlineData(ParticleSystemNotify.EParticleFinshedAction.Destroy, false, true)]
    public void ParticlesReportTheirEndOnce(ParticleSystemNotify.EParticleFinshedAction action, bool isActive, bool isDestroyed)
    {
        var notify = new SceneObject("Puff").Add<ParticleSystem>().Owner.Add(new ParticleSystemNotify { FinshedAction = action });
        var calls = new List<string>();
        // The second Play comes before the particles end and takes over the callback, so the first
        // one must never be heard.
        notify.Play(_ => calls.Add("replaced"));
        Step(5);
        notify.Play(_ => calls.Add("finished"));
        Step(30);

        Assert.Equal(["finished"], calls);
        Assert.Equal((isActive, isDestroyed), (notify.Owner.IsActiveSelf, notify.IsDestroyed));
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheOverlayCountsWhatEachPoolHasParked()
    {
        var template = Templates.Build(() => new SceneObject("Coin"));
        // The delay of half a second is 10 frames. After one frame the coin is still out and the
        // pool counts 0; after 11 it is parked and counts 1.
        ObjectPoolManager.DestroyPooled(ObjectPoolManager.CreatePooled(template, Vector3.Zero, Quaternion.Identity), delay: 0.5f);
        ObjectPoolManager.Instance.Debug = true;
        Step();
        Assert.Equal(["Pools: 1", "Coin: 0"], Gui.ShownTexts);

        Step(10);
        Assert.Equal(["Pools: 1", "Coin: 1"], Gui.ShownTexts);
    }

    [Fact]
    public void APooledEffectPlaysEachTimeThatItIsTaken()
    {
        // This effect has an Animator and no particle system. Getting the same object back after
        // 20 frames shows that it returned to its cache by itself, and the last check shows that
        // it does so on its second use too.
        var template = Templates.Build(() => new SceneObject("Puff").Add<Animator>().Owner.Add<PlayVfxObject>());
        var effect = PlayVfxObject.Generator(template);
        Step(20);

        Assert.Same(effect, PlayVfxObject.Generator(template));
        Step(20);
        Assert.Same(effect, Assert.Single(PlayVfxObject.GetCache(template).Caches));
    }
}
