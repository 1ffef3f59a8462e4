using System.Diagnostics.CodeAnalysis;

namespace Qorvia.Engine;

/// <summary>Something that the engine can destroy while references to it are still held.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it. Scene objects and components last until the frame's updates are over.</summary>
    public abstract void Destroy();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>The null test for engine objects: a destroyed object counts as missing.</summary>
public static class EngineObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    public static bool IsMissing([NotNullWhen(false)] this EngineObject? target) => !target.IsAlive();

    /// <summary>The object, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
