namespace Qorvia;

/// <summary>The balances in the corner.</summary>
public class InspectorUI : DotweenUI;
