namespace Qorvia;

/// <summary>Puts notices on the message board and takes them off. The board gets them late in the frame.</summary>
public static class MessageBoardHelper
{
    public static void Send(MessageBoardData inData) => EGameEvent.AddBoardMessage.Post(inData);

    public static void Remove(string inId) => EGameEvent.RemoveBoardMessage.Post(inId);
}
