namespace Qorvia;

/// <summary>The part of the player that a game server would keep. The game has no such part, so there is nothing to move.</summary>
public class PlayerNetworkData
{
    public void Load()
    {
    }

    public void Save()
    {
    }
}
