namespace Qorvia.Engine;

/// <summary>A component of a kind whose running instances the engine keeps in a list.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T> Instances = [];

    /// <summary>The running instances, oldest first. Do not enable or disable any while walking them.</summary>
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Instances);

    protected override void OnEnable() => Instances.Add((T)this);

    protected override void OnDisable() => Instances.Remove((T)this);
}
