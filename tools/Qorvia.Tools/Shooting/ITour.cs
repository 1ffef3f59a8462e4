namespace Qorvia.Tools;

/// <summary>A shot set that walks through screens that players see. <c>check</c> walks it too, in every language.</summary>
internal interface ITour : IShotSet;
