namespace Qorvia.Engine;

/// <summary>Finds and calls the running components that handle a pointer event.</summary>
internal static class Handlers
{
    /// <summary>The nearest object, from this one upwards, that answers presses.</summary>
    public static Transform? PressTarget(Transform? from) =>
        from is null || On<IPointerDownHandler>(from) is not null || On<IPointerClickHandler>(from) is not null
            ? from : PressTarget(from.Parent);

    public static T? On<T>(Transform target) where T : class
    {
        var components = target.Owner.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is T handler and Component { IsRunning: true })
            {
                return handler;
            }
        }

        return null;
    }

    /// <summary>Tells every handler on the object. One that throws is logged, like any hook.</summary>
    public static void Tell<T>(Transform? target, PointerEvent pointer, Action<T, PointerEvent> tell) where T : class
    {
        for (var index = 0; index < target?.Owner.Components.Count; index++)
        {
            try
            {
                if (target.Owner.Components[index] is T handler and Component { IsRunning: true })
                {
                    tell(handler, pointer);
                }
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                Log.Error($"{target.Path} failed to handle the pointer: {exception}");
            }
        }
    }
}
