namespace Qorvia.Tools;

/// <summary>A step that the game did not let the driver take, or errors that it logged.</summary>
public sealed class DriverException(string message) : Exception(message);
