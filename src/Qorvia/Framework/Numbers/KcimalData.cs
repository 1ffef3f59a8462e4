namespace Vorthal;

/// <summary>One number with its letters, such as the "1.5B" of "1.5B300A".</summary>
public sealed record KcimalData(double Value, int Kcimal, string KcimalString);
