namespace Qorvia.Engine;

/// <summary>On a private field: a clone copies it. On a plain class: each clone gets its own copy instead of sharing one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ClonedAttribute : Attribute;

/// <summary>Marks run-time state that a clone starts without: a public member, or every value of a class.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class NotClonedAttribute : Attribute;
