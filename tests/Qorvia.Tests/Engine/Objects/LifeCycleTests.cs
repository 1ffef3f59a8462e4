/*
 * Tests when things happen in the engine: the hooks of components, cloning, scene changes,
 * routines, pauses and input. Probe and Diary write down the calls they get, and a test compares
 * that story with the expected order. Creating and activating objects calls wake and enable at
 * once, while start, update and late wait for a frame, so the place of each Step matters. Input
 * events are queued first and handed out by the frames that follow.
 */
namespace Qorvia.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheFrame()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = new SceneObject("Child", parent.Transform).Add<Probe>();
        // Below an inactive parent not even wake is called; it comes when the parent is activated.
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        Assert.Equal("wake enable", probe.Story);
        // Only marks the parent. The child still lives through the next frame, with start and
        // update, and goes at its end.
        parent.Destroy();
        Assert.True(probe.IsAlive());

        Step();
        Assert.Equal("wake enable start update late disable destroy", probe.Story);
        Assert.True(probe.IsMissing());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // Created before the sound one, so that its exception comes first and would cut the other
        // off if it got out.
        new SceneObject("Broken").Add(new Probe { FailsInUpdate = true });
        var sound = new SceneObject("Sound").Add<Probe>();

        Step();

        Assert.Contains("broken", Assert.Single(Errors));
        Assert.EndsWith("update late", sound.Story);
    }

    [Fact]
    public void FixedStepsFocusPauseAndQuitReachEveryActiveObjectEvenPastAFailingOne()
    {
        var (broken, sound) = (new SceneObject("Broken").Add(new Diary { Fails = true }), new SceneObject("Sound").Add<Diary>());
        // An inactive object is left out of all of these calls.
        var asleep = new SceneObject("Asleep").Add<Diary>();
        asleep.Owner.SetActive(false);

        // One frame of 0.05 s makes three fixed steps. The later RunFrame adds none, as the clock
        // has not moved.
        Step();
        App.SetFocused(false);
        App.SetPaused(true);
        App.RunFrame();
        App.SetPaused(false);
        // Dispose calls Shutdown again after the test, so a second call has to do no harm.
        App.Shutdown();

        Assert.Equal("fixed fixed fixed focus:False pause:True pause:False quit", sound.Story);
        Assert.Equal(sound.Story, broken.Story);
        Assert.Empty(asleep.Story);
        // One error each for focus, pause, resume and quit, because Diary does not fail in fixed
        // steps.
        Assert.Equal(4, Errors.Count);
    }

    [Fact]
    public void ACloneRefersToItselfAndSoDoItsBoundListeners()
    {
        var outsider = new SceneObject("Outsider").Add<Probe>();
        // Hooks do not run for what is built as a template, so its list of calls stays empty to
        // the end.
        var template = Templates.Build(() =>
        {
            var row = new SceneObject("Row").Add<Probe>();
            row.Partner = new SceneObject("Button", row.Transform).Add<Probe>();
            // One transform inside the template and one outside it: the clone must swap the first
            // for its own and keep the second.
            row.Marks = [row.Partner.Transform, outsider.Transform];
            row.Partner.Clicked.Bind(row.Note, "row");
            row.Partner.Clicked.Bind(outsider.Note, "outsider");
            // A listener from Add stays behind with the template: "added" is missing from the
            // outsider's story below.
            row.Partner.Clicked.Add(() => outsider.Note("added"));
            return row;
        });

        var clone = template.Clone();
        clone.Partner!.Clicked.Invoke();

        Assert.Equal([clone.Transform.Find("Button")!, outsider.Transform], clone.Marks);
        Assert.Equal("wake enable row", clone.Story);
        Assert.Equal("wake enable outsider", outsider.Story);
        Assert.Empty(template.Calls);
        // Bind refuses a lambda, whose captured variables could not be pointed at the clone.
        Assert.Throws<ArgumentException>(() => clone.Clicked.Bind(() => outsider.Note("closure")));
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButTheKeptObjects()
    {
        Catalog.AddScene("Next", () => new SceneObject("Leaf", new SceneObject("New").Transform).Add<Probe>());
        var old = new SceneObject("Old");
        var kept = new SceneObject("Kept") { KeepAcrossScenes = true };

        var load = Scenes.Load("Next");
        // Lets the load finish but holds back the change of scene, so the old objects live on and
        // the new ones can't be found yet.
        load.AllowActivation = false;
        Step(2);
        Assert.True(load.IsLoaded && old.IsAlive());
        Assert.Null(SceneObject.Find("Leaf"));

        load.AllowActivation = true;
        Step();
        Assert.True(load.IsDone && old.IsMissing() && kept.IsAlive());
        // The new scene gets all its hooks, up to late, in the very frame that brings it in.
        Assert.Equal("wake enable start update late", SceneObject.Find("New/Leaf")!.Get<Probe>()!.Story);
    }

    [Fact]
    public void RoutinesStartAtOnceAndStopWithEverythingNestedInThem()
    {
        var probe = new SceneObject("Host").Add<Probe>();
        var notes = new List<string>();
        // Runs up to the first wait before it returns, through the nested routine as well, so
        // "inner" is noted without a frame.
        var routine = probe.StartRoutine(Outer());
        Assert.Equal(["inner"], notes);

        Step(3);
        Assert.Equal(["inner"], notes);
        // The fourth frame completes the wait of 0.2 s, and the end of that same frame already
        // ends the next wait.
        Step();
        Assert.Equal(["inner", "waited", "drawn"], notes);

        // Deactivating stops the outer and the inner routine. The finally block still runs, and
        // activating again does not resume them.
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        Step(2);
        Assert.Equal(["inner", "waited", "drawn", "cleaned"], notes);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            notes.Add("never");
        }

        IEnumerator<Wait> Inner()
        {
            try
            {
                notes.Add("inner");
                yield return Wait.Seconds(4 * FrameSeconds);
                notes.Add("waited");
                yield return Wait.EndOfFrame;
                notes.Add("drawn");
                yield return Wait.EndOfFrame;
                notes.Add("never");
            }
            finally
            {
                notes.Add("cleaned");
            }
        }
    }

    [Fact]
    public void AnObjectThatLeavesItsParentAsItIsDestroyedDoesNotStayInTheWorld()
    {
        var parent = new SceneObject("Parent");
        new SceneObject("Child", parent.Transform).Add<Runaway>();
        // The child makes itself a root object in its OnDestroy, in the middle of its parent's
        // destruction, and must not be left among the roots.
        parent.DestroyNow();

        Assert.Empty(World.Roots);
    }

    [Fact]
    public void AfterASleepThePauseSeesTheClockAsItStoodBefore()
    {
        var probe = new SceneObject("Sleeper").Add<Probe>();
        Step();
        var before = Time.UtcNow;

        Clock.Advance(TimeSpan.FromHours(1));
        // The jump of an hour is taken as a sleep: this one frame pauses and resumes. During the
        // pause Time.UtcNow still gives the old time, and game time does not grow by the hour.
        Step();

        Assert.Equal(before, probe.PausedAt);
        Assert.False(App.IsPaused);
        Assert.InRange(Time.Game, 0, 1);
    }

    [Fact]
    public void EveryClickOfABurstArrivesWhereItWasMade()
    {
        var clicks = Enumerable.Range(1, 5).Select(i => new Vector2(10 * i, i)).ToList();
        foreach (var click in clicks)
        {
            // All 15 events are queued before any frame runs. Each frame must take just one click,
            // or the pointer would already stand at a later one.
            Input.Queue(new InputEvent(InputEventKind.FingerMove, click));
            Input.Queue(new InputEvent(InputEventKind.FingerDown, click));
            Input.Queue(new InputEvent(InputEventKind.FingerUp, click));
        }

        foreach (var click in clicks)
        {
            Step();
            // Down and up fall into one frame, so the touch has both begun and ended there.
            Assert.True(Input.Touches is [{ Phase: TouchPhase.Ended, JustBegan: true }]);
            Assert.Equal(click, Input.PointerPosition);
        }
    }

    /// <param name="script">c: a click at one place, f: a click a little further off, k: Escape, d: a drag, t: a finger's tap.</param>
    /// <param name="expected">The taps of the touch that ends in each frame (- for none), and k where Escape was pressed.</param>
    [Theory]
    [InlineData("ccccc", "5")]
    [InlineData("ccfcc", "2 1 2")]
    [InlineData("cckcc", "2 -k 2")]
    [InlineData("kc", "-k 1")]
    [InlineData("ccdcc", "2 1 2")]
    [InlineData("tt", "1 1")]
    public void ClicksAtOnePlaceFasterThanTheFramesJoinTheFirstAndAnythingElseWaitsItsTurn(string script, string expected)
    {
        var place = new Vector2(300, 200);
        foreach (var step in script)
        {
            // The release of c is one pixel off in each direction and still counts as the same
            // place, whereas f, 8 pixels away, starts a new count.
            InputEvent[] events = step switch
            {
                'c' => [new(InputEventKind.FingerDown, place), new(InputEventKind.FingerUp, place + Vector2.One)],
                'f' => [new(InputEventKind.FingerDown, place + new Vector2(8, 0)), new(InputEventKind.FingerUp, place + new Vector2(8, 0))],
                'k' => [new(InputEventKind.KeyDown, Key: Key.Escape)],
                'd' => [new(InputEventKind.FingerDown, place), new(InputEventKind.FingerMove, place + new Vector2(60, 0)), new(InputEventKind.FingerUp, place + new Vector2(60, 0))],
                _ => [new(InputEventKind.FingerDown, place, FingerId: 0), new(InputEventKind.FingerUp, place, FingerId: 0)],
            };
            Array.ForEach(events, Input.Queue);
        }

        var frames = new List<string>();
        // Runs frames until one brings neither a touch nor Escape, which means that the queue is
        // empty.
        for (Step(); Input.Touches.Length > 0 || Input.WasPressed(Key.Escape); Step())
        {
            // In "cckcc" the frames give 2, then -k, then 2: Escape gets a frame of its own, and
            // the clicks after it count from 1 again.
            var ended = Input.Touches.ToArray().Where(touch => touch.Phase == TouchPhase.Ended).Select(touch => $"{touch.Taps}");
            frames.Add(string.Concat(ended.DefaultIfEmpty("-")) + (Input.WasPressed(Key.Escape) ? "k" : ""));
        }

        Assert.Equal(expected, string.Join(' ', frames));
    }

    [Theory]
    [InlineData("../Qorvia.Tests.deps")]
    [InlineData("Tables/../../Qorvia.Tests.deps")]
    public void ResourcesStayInsideTheContentFolder(string path)
    {
        // Shows that the file is really there, because otherwise the null below could just mean
        // that nothing was found.
        Assert.True(File.Exists(Path.GetFullPath(path + ".json", App.Host.ContentFolder)));
        Assert.Null(Resources.LoadText(path));
        Assert.NotNull(Resources.LoadText("Tables/Json/LocalizeTableData"));
    }

    private sealed class Diary : Component
    {
        private readonly List<string> _calls = [];

        public bool Fails { get; init; }

        public string Story => string.Join(' ', _calls);

        protected override void OnFixedUpdate() => Note("fixed");

        protected override void OnFocus(bool focused) => Note($"focus:{focused}");

        protected override void OnPause(bool paused) => Note($"pause:{paused}");

        protected override void OnQuit() => Note("quit");

        private void Note(string call)
        {
            _calls.Add(call);
            // The call is written down before the throw, so a failing Diary tells the same story
            // as a sound one. Fixed steps are spared to keep the number of errors small and known.
            if (Fails && call != "fixed")
            {
                throw new InvalidOperationException(call);
            }
        }
    }

    private sealed class Runaway : Component
    {
        protected override void OnDestroy() => Transform.SetParent(null);
    }
}
