using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Qorvia.Engine;

/// <summary>The JSON form that a type takes.</summary>
internal enum RecordKind
{
    Unsupported,
    Text,
    Bool,
    Integer,
    Single,
    Double,
    Sequence,
    Record,
}

/// <summary>One stored field and its key.</summary>
internal sealed record RecordField(JsonEncodedText Key, FieldInfo Info, RecordShape Shape);

/// <summary>What reflection says about a type's JSON, worked out once.</summary>
internal sealed class RecordShape
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();

    private readonly bool _hasDefaultConstructor;

    private RecordShape(Type type)
    {
        Type = type;
        _hasDefaultConstructor = type.IsValueType || type.GetConstructor(Members, Type.EmptyTypes) is not null;
        if (type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            Element = Of(type.GetElementType() ?? type.GenericTypeArguments[0]);
            Kind = Element.Kind == RecordKind.Unsupported ? RecordKind.Unsupported : RecordKind.Sequence;
            return;
        }

        Kind = Type.GetTypeCode(type) switch
        {
            TypeCode.String => RecordKind.Text,
            TypeCode.Boolean => RecordKind.Bool,
            >= TypeCode.SByte and <= TypeCode.Int64 => RecordKind.Integer,
            TypeCode.Single => RecordKind.Single,
            TypeCode.Double => RecordKind.Double,
            _ => IsRecord(type) ? RecordKind.Record : RecordKind.Unsupported,
        };
    }

    public Type Type { get; }

    public RecordKind Kind { get; }

    /// <summary>The shape of a sequence's elements.</summary>
    public RecordShape? Element { get; }

    /// <summary>Found on first use, because a record may hold a list of its own type.</summary>
    public RecordField[] Fields => field ??= [.. FindFields(Type)];

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static key => new RecordShape(key));

    public object Create() =>
        _hasDefaultConstructor ? Activator.CreateInstance(Type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(Type);

    /// <summary>Vectors are stored under the lower-case letters of their parts.</summary>
    private static bool IsTuple(Type type) =>
        type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4);

    // The runtime's own types (dates, maps, delegates) have no stored fields and are left out.
    private static bool IsRecord(Type type) =>
        IsTuple(type) || !(type.IsAbstract || type.IsArray || type.IsSubclassOf(typeof(Delegate))
            || type.IsSubclassOf(typeof(EngineObject))
            || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true);

    private static IEnumerable<RecordField> FindFields(Type type)
    {
        var inherited = type.BaseType is { } parent ? FindFields(parent) : [];
        var own = type.GetFields(Members | BindingFlags.DeclaredOnly)
            .Where(IsStored)
            .OrderBy(info => info.MetadataToken)
            .Select(info => new RecordField(JsonEncodedText.Encode(KeyOf(info)), info, Of(info.FieldType)))
            .Where(stored => stored.Shape.Kind != RecordKind.Unsupported);
        return inherited.Concat(own);
    }

    private static bool IsStored(FieldInfo info) =>
        (info.IsPublic || info.IsDefined(typeof(StoredAttribute))) && !info.IsDefined(typeof(NotStoredAttribute));

    private static string KeyOf(FieldInfo info) =>
        IsTuple(info.DeclaringType!) ? info.Name.ToLowerInvariant() : info.Name;
}
