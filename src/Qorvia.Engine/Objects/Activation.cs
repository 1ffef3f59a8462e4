namespace Qorvia.Engine;

/// <summary>Tells a batch of components that their objects became active or inactive.</summary>
internal static class Activation
{
    // Hooks activate other objects, so several batches can be open at once.
    private static readonly Stack<List<Component>> SpareBatches = new();

    public static List<Component> Begin() => SpareBatches.TryPop(out var batch) ? batch : [];

    /// <summary>All wake before any is enabled, so an enable hook can count on its neighbours.</summary>
    public static void Finish(List<Component> batch)
    {
        foreach (var component in batch)
        {
            component.Wake();
        }

        foreach (var component in batch)
        {
            component.RefreshRunning();
        }

        batch.Clear();
        SpareBatches.Push(batch);
    }
}
