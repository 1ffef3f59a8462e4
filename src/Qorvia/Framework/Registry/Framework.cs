namespace Vorthal;

/// <summary>The base of every service. <see cref="FrameworkManager"/> makes one of each class on first access.</summary>
public abstract class Framework : Component;
