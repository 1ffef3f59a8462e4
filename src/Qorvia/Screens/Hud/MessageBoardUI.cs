namespace Qorvia;

/// <summary>The board of short notices.</summary>
public class MessageBoardUI : DotweenUI;
