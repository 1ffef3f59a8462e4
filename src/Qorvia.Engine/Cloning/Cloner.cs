/*
 * Copies a subtree in two passes that share a table from source objects to their counterparts.
 * CopyStructure first builds the objects and components and records the pairs; Copy then fills the
 * components' fields, when references to any of them can be resolved. CopyValue decides whether a
 * value is re-aimed, shared or copied, and recurses through collections and records. The table and
 * the list of sources are not cleared, so each copy takes a new Cloner.
 */
using System.Runtime.CompilerServices;

namespace Qorvia.Engine;

/// <summary>Makes one deep copy of a subtree, outside the world.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keys compare by reference, so two records that are equal in value still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _sources = [];

    public SceneObject Copy(SceneObject source)
    {
        var copy = CopyStructure(source, parent: null);
        foreach (var component in _sources)
        {
            if (component is not Transform)
            {
                CopyFields(component, _counterparts[component]);
            }
        }

        return copy;
    }

    /// <summary>
    /// Call this after Copy; an object outside the copied subtree throws KeyNotFoundException.
    /// </summary>
    public object CounterpartOf(object source) => _counterparts[source];

    private SceneObject CopyStructure(SceneObject source, Transform? parent)
    {
        // A transform is filled before it is attached, because a UI rectangle places itself when it gets a parent.
        var transform = (Transform)Component.Construct(source.Transform.GetType());
        CopyFields(source.Transform, transform);
        var copy = new SceneObject(source.Name, transform, parent, inWorld: false) { Layer = source.Layer };
        copy.SetActive(source.IsActiveSelf);
        _counterparts[source] = copy;
        foreach (var component in source.Components)
        {
            _sources.Add(component);
            _counterparts[component] = component is Transform ? transform : copy.Add(component.GetType());
        }

        foreach (var child in source.Transform.Children)
        {
            CopyStructure(child.Owner, transform);
        }

        return copy;
    }

    private void CopyFields(object source, object target)
    {
        foreach (var field in ClonedFields.Of(source.GetType())!)
        {
            // A component's fields were filtered beforehand. A record's were not, and a field
            // skipped here keeps its type's default, since no constructor runs for the copy.
            if (source is Component || !ClonedFields.IsRunTimeState(field))
            {
                field.SetValue(target, CopyValue(field.GetValue(source)));
            }
        }
    }

    /// <summary>
    /// The counterpart must be looked up before the EngineObject case, which shares whatever lies
    /// outside the subtree. Sets, queues and stacks start empty in the clone. Lists, arrays and
    /// maps are not recorded, so two fields that hold one list get a list each.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Enum => value,
        _ when _counterparts.TryGetValue(value, out var counterpart) => counterpart,
        EngineObject => value,
        Delegate handler => Delegate.Combine([.. handler.GetInvocationList().Select(Reaim)]),
        Array array => CopyArray(array),
        IList list when IsGeneric(value, typeof(List<>)) => CopyList(list),
        IDictionary map when IsGeneric(value, typeof(Dictionary<,>)) => CopyMap(map),
        _ when IsGeneric(value, typeof(HashSet<>)) || IsGeneric(value, typeof(Queue<>)) || IsGeneric(value, typeof(Stack<>)) =>
            Activator.CreateInstance(value.GetType()),
        _ when ClonedFields.Of(value.GetType()) is not null => CopyRecord(value),
        _ => value,
    };

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// A counterpart has the same type as its source, so the same method binds to it. Static
    /// methods and lambdas that capture locals have no counterpart and stay as they are.
    /// </summary>
    private Delegate Reaim(Delegate handler) =>
        handler.Target is { } target && _counterparts.TryGetValue(target, out var counterpart)
            ? Delegate.CreateDelegate(handler.GetType(), counterpart, handler.Method)
            : handler;

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        for (var i = 0; i < source.Length; i++)
        {
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
        {
            // Keys are copied too, so a map keyed by components of the subtree ends up keyed by
            // their counterparts.
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }

        return copy;
    }

    private object CopyRecord(object source)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        // Recorded before its fields are copied, so that a record which refers back to itself
        // meets its copy instead of recursing without end.
        _counterparts[source] = copy;
        CopyFields(source, copy);
        return copy;
    }
}
