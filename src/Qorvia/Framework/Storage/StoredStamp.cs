namespace Vorthal;

/// <summary>A moment that has been, kept under a key of its own in the settings store.</summary>
public sealed class StoredStamp(string inKey) : IEndTimes
{
    public void MoveEndTimes(Func<string, string> inMove)
    {
    }

    public void MoveStamps(Func<string, string> inMove)
    {
        if (PrefsHelper.GetString(inKey) is { Length: > 0 } text)
        {
            PrefsHelper.SetString(inKey, inMove(text));
        }
    }
}
