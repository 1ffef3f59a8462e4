/*
 * Exercises the panel stack: opening, closing, order, preloading, caching and resizing. The
 * constructor registers builders for two small panels under the paths by which the stack looks
 * them up, so it has to run before any panel is shown. `Plain` writes its hooks to a log, and
 * `Popping` has an opening animation that can be interrupted. Hooks, callbacks and events end up
 * in the one list `Calls`, which makes their order comparable.
 */
namespace Qorvia.Tests;

public class PanelTests : KitTest
{
    public PanelTests()
    {
        App.Host.Catalog.Add(CanvasControl.PathOf<Plain>(), () => Panel<Plain>(_ => []));
        App.Host.Catalog.Add(CanvasControl.PathOf<Popping>(), () => PopupPanel<Popping>(_ => [JadeButton(Literal("Press"))]));
    }

    [Fact]
    public void HooksCallbacksAndEventsComeInOrder()
    {
        foreach (var name in new[] { "Plain_Show", "Plain_Hide" })
        {
            FrameworkManager.Instance.RegisterEvent(name, Stack, (heard, _) => Calls.Add(heard));
        }

        // The panel is fetched without being shown so that its log is in place before the first
        // hook runs.
        Stack.GetPanel<Plain>(inDefaultShow: false)!.Log = Calls;
        Stack.ShowPanel<Plain>(inCallback: Note("opened"));
        Stack.HidePanel<Plain>(Note("closed"));
        // The panel is already closed, so this must add neither hooks nor a callback nor a second
        // event.
        Stack.HidePanel<Plain>(Note("closed again"));
        // The events are delivered with the frame, so both follow the callbacks, even the one for
        // showing.
        Game.Step();

        Assert.Equal(
            ["top True", "BeforeOpen", "AfterOpen", "opened", "BeforeClose", "AfterClose", "closed", "Plain_Show", "Plain_Hide"], Calls);
    }

    [Fact]
    public void AnAnimatedPanelTakesNoInputWhileItOpensAndDropsWhatIsInterrupted()
    {
        var panel = Stack.ShowPanel<Popping>(inCallback: Note("first open"))!;
        Game.Step(2);
        Assert.False(Game.CanClick("Press"));

        // The opening is cut short by a close and that by a new opening, so only the callback of
        // the last one survives.
        panel.ClosePanel(Note("interrupted close"));
        panel.OpenPanel(Note("second open"));
        Game.Until("Press");
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        // The callback reads the stack itself, to prove that the panel has left it by the time the
        // close is reported.
        panel.ClosePanel(() => Calls.Add($"closed, top is {Stack.TopPanel?.Name ?? "none"}"));
        Game.Wait(1);
        Assert.Equal(["second open", "closed, top is none"], Calls);
    }

    [Fact]
    public void APanelOpenedByAnEventIsNotDrawnWholeBeforeItsAnimation()
    {
        Stack.Listen("Open", (_, _) => Stack.ShowPanel<Popping>());
        FrameworkManager.Instance.SendMessage("Open");
        Game.Step();

        // After its first frame the panel may be partly faded in, but full alpha would mean a
        // flash before the animation.
        Assert.InRange(Stack.FindPanel<Popping>()!.Get<CanvasGroup>()!.Alpha, 0, 0.99f);
    }

    [Fact]
    public void ThePanelShownLastIsOnTopAndGetsTheBackKey()
    {
        var plain = Stack.ShowPanel<Plain>()!;
        var popping = Stack.ShowPanel<Popping>()!;
        // Showing an open panel again creates no second one; it moves the panel to the top, so the
        // sort orders change places.
        Assert.Same(plain, Stack.ShowPanel<Plain>());
        plain.Log = Calls;
        Game.Back();

        Assert.Equal(["back"], Calls);
        Assert.Equal((1, 2), (popping.GetSortOrder(), plain.GetSortOrder()));
    }

    [Fact]
    public void APreloadThatArrivesAfterThePanelWasShownIsDropped()
    {
        // The preload needs some frames, while the panel is shown at once. The late copy must not
        // become a second Plain, and Popping must be kept without being shown.
        Stack.PreloadPanel<Plain>();
        Stack.PreloadPanel<Popping>();
        var shown = Stack.ShowPanel<Plain>();
        Game.Step(3);

        Assert.Same(shown, Assert.Single(SceneObject.FindAll<Plain>(includeInactive: true)));
        Assert.Equal((true, true, false), (Stack.IsPanelShow<Plain>(), Stack.ContainPanel<Popping>(), Stack.IsPanelShow<Popping>()));
    }

    [Fact]
    public void AForcedReplacementParksTheGivenPanel()
    {
        var (old, replacement) = (ResourceHelper.Load<Plain>("UIPrefabs/Plain")!, ResourceHelper.Load<Plain>("UIPrefabs/Plain")!);
        UiPanelCache.Instance.CachePanel(old);
        // Without the force the cache would have to choose between two panels of one type; with it
        // the old one is destroyed and the new one parked.
        UiPanelCache.Instance.CachePanel(replacement, inForceReplace: true);
        Game.Step();

        Assert.True(old.IsDestroyed);
        Assert.True(UiPanelCache.Instance.GetPanel<Plain>(out var parked));
        Assert.Same(replacement, parked);
    }

    /// <summary>
    /// The sizes are a 4:3 and a 21:9 window, one narrower and one wider than 16:9.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void PanelsAndCanvasPointsFollowAResizedWindow(int width, int height)
    {
        var panel = Stack.ShowPanel<Plain>()!;
        Game.Resize(width, height);
        Game.Step();

        Assert.Equal(0, Vector2.Distance(Screen.Size, panel.RectTransform.WorldRect.Size), 0.1f);
        Assert.Equal(0, Vector2.Distance(panel.RectTransform.Rect.Max, Stack.ScreenToCanvasPosition(Screen.Size).XY()), 0.1f);
    }

    private sealed class Popping : BaseUiPanel;

    private sealed class Plain : BaseUiPanel
    {
        /// <summary>
        /// Null until a test sets it, and the hooks that run before then leave no trace.
        /// </summary>
        public List<string>? Log;

        public override void OnTop(bool inIsFirstTime) => Log?.Add($"top {inIsFirstTime}");

        public override void BeforeOpen() => Log?.Add(nameof(BeforeOpen));

        public override void AfterOpen() => Log?.Add(nameof(AfterOpen));

        public override void BeforeClose() => Log?.Add(nameof(BeforeClose));

        public override void AfterClose() => Log?.Add(nameof(AfterClose));

        public override void OnBackButtonClicked() => Log?.Add("back");
    }
}
