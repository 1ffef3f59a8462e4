/*
 * Checks the service registry and the event table that FrameworkManager keeps. Services are
 * created on first request as children of the manager, and none is created once the manager has
 * been destroyed until WasDestroy is cleared. Events are queued by SendMessage and delivered
 * during the next frame step, so the tests send, step and then read what the receivers wrote to
 * the shared list.
 */
namespace Qorvia.Tests;

public class RegistryTests : EngineTest
{
    private readonly List<string> _heard = [];

    private static FrameworkManager Manager => FrameworkManager.Instance;

    [Fact]
    public void AServiceIsMadeOnceAndMayReachItselfWhileItWakes()
    {
        var service = FrameworkManager.GetFramework<SelfAware>();

        // The service asks for itself inside OnWake, so it must be registered before it wakes;
        // otherwise the request would create another one.
        Assert.Same(service, service.Seen);
        Assert.Equal("FrameworkManager/SelfAware", service.Transform.Path);

        Manager.DestroyFramework<SelfAware>();
        Assert.NotSame(service, FrameworkManager.GetFramework<SelfAware>());
    }

    [Fact]
    public void NothingIsMadeBetweenADestructionAndTheReset()
    {
        var service = FrameworkManager.GetFramework<SelfAware>();
        FrameworkManager.Destroy();
        Step();

        Assert.True(service.IsDestroyed);
        Assert.False(FrameworkManager.IsAvailable);
        Assert.Null(FrameworkManager.GetFramework<SelfAware>());

        // The flag is static and outlives the manager, so clearing it is what allows a new manager
        // and its services to be made.
        FrameworkManager.WasDestroy = false;
        Assert.True(FrameworkManager.GetFramework<SelfAware>().IsAlive());
    }

    [Fact]
    public void ADuplicateManagerGoesWithoutTakingTheLiveOneAlong()
    {
        var live = Manager;
        var duplicate = new SceneObject("Duplicate").Add<FrameworkManager>();
        Step();

        Assert.True(duplicate.IsDestroyed);
        Assert.True(FrameworkManager.IsAvailable);
        Assert.Same(live, Manager);
    }

    [Fact]
    public void EventsArriveLateInTheFrameInOrderAndOnlyForKnownNames()
    {
        // Nobody has registered A yet, so this message is dropped and does not wait for a later
        // receiver.
        Manager.SendMessage("A", "too early");
        // B3 is sent while A1 is being delivered. It still arrives in the same step, behind B2,
        // which was queued earlier.
        Listen("A", () => Manager.SendMessage("B", 3));
        Listen("B");
        Manager.SendMessage("A", 1);
        Manager.SendMessage("B", 2);
        Assert.Empty(_heard);

        Step();
        Assert.Equal(["A1", "B2", "B3"], _heard);
    }

    [Fact]
    public void AReceiverThatFailsOrChangesTheTableCostsNobodyElseTheEvent()
    {
        Component? removed = null;
        Listen("E", () => throw new InvalidOperationException("broken"));
        Listen("E", () =>
        {
            Manager.UnRegisterEvent("E", removed!);
            Listen("E");
        });
        removed = Listen("E");
        Listen("E").Owner.DestroyNow();
        Listen("E");
        Manager.SendMessage("E");
        Step();

        // The three are the receiver that throws, the one that changes the table and the last one.
        // The unregistered and the destroyed receivers hear nothing, and the one added during
        // delivery has to wait for a later event.
        Assert.Equal(3, _heard.Count);
        Assert.Collection(Errors, error => Assert.Contains("broken", error), error => Assert.StartsWith("Send event failed E", error));
    }

    private Transform Listen(string name, Action? then = null)
    {
        var receiver = new SceneObject("Receiver").Transform;
        Manager.RegisterEvent(name, receiver, (heard, data) =>
        {
            // The event is noted before the extra action runs, so a receiver that throws is
            // counted too. Null data adds nothing to the name.
            _heard.Add(heard + data);
            then?.Invoke();
        });
        return receiver;
    }

    private sealed class SelfAware : Framework
    {
        public SelfAware? Seen { get; private set; }

        protected override void OnWake() => Seen = FrameworkManager.GetFramework<SelfAware>();
    }
}
