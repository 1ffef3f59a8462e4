using System.Collections.Concurrent;
using System.Reflection;

namespace Qorvia.Engine;

/// <summary>The life-cycle hooks of a component. Each member is named after its method, less the "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    ImmediateGui = 1 << 6,
    DrawGizmos = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
    Pause = 1 << 10,
    Focus = 1 << 11,
    Quit = 1 << 12,
}

/// <summary>Knows which hooks each component type overrides, so that a frame visits only those that have work.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hook> Known = [];

    public static Hook Of(Type type)
    {
        if (!Known.TryGetValue(type, out var hooks))
        {
            Known[type] = hooks = Enum.GetValues<Hook>().Where(hook => Overrides(type, hook)).Aggregate(Hook.None, (a, b) => a | b);
        }

        return hooks;
    }

    private static bool Overrides(Type type, Hook hook)
    {
        Type[] parameters = hook is Hook.Pause or Hook.Focus ? [typeof(bool)] : [];
        var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
