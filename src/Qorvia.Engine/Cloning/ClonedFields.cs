/*
 * Chooses by reflection the fields that Cloner carries from a source to its copy, and remembers
 * the answer for each type. A component yields only the fields that pass IsCopied. A type marked
 * as cloned yields all its fields, run-time state included, so Cloner has to ask IsRunTimeState
 * about those itself.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Qorvia.Engine;

/// <summary>Knows which fields of each type a clone copies.</summary>
internal static class ClonedFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const string BackingFieldSuffix = ">k__BackingField";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> Known = [];

    /// <summary>The fields to copy, or null for a type whose values are shared rather than copied.</summary>
    public static FieldInfo[]? Of(Type type)
    {
        // A null answer is stored too, so a shared type is examined only once.
        if (!Known.TryGetValue(type, out var fields))
        {
            Known[type] = fields = type.IsAssignableTo(typeof(Component)) ? [.. AllFields(type).Where(IsCopied)]
                : type.IsDefined(typeof(ClonedAttribute), inherit: true) ? [.. AllFields(type)]
                : null;
        }

        return fields;
    }

    public static bool IsRunTimeState(FieldInfo field) =>
        field.IsDefined(typeof(NotClonedAttribute)) || field.FieldType.IsDefined(typeof(NotClonedAttribute), inherit: true);

    /// <summary>
    /// GetFields leaves out the private fields of base types, so each level is asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) => type is null ? [] : AllFields(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsCopied(FieldInfo field) =>
        !IsRunTimeState(field) && (field.IsPublic || field.IsDefined(typeof(ClonedAttribute)) || BacksOpenProperty(field));

    /// <summary>
    /// From &lt;Volume&gt;k__BackingField the slice drops the first character and the 16 of the
    /// suffix, leaving Volume. A property without a setter passes; one with a private or internal
    /// setter does not.
    /// </summary>
    private static bool BacksOpenProperty(FieldInfo field) =>
        field.Name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal)
        && field.DeclaringType!.GetProperty(field.Name[1..^BackingFieldSuffix.Length], Declared)
            is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } } property
        && !property.IsDefined(typeof(NotClonedAttribute));
}
