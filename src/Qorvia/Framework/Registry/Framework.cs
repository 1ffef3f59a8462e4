namespace Vorthal;

/// <summary>The base of every service.</summary>
public abstract class Framework;
