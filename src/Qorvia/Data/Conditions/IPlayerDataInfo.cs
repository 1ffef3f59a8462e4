namespace Qorvia;

/// <summary>What an unlock condition can read of the player's state of a thing.</summary>
public interface IPlayerDataInfo
{
    int GetNumber();

    int GetLevel();

    bool GetUnlocked();
}
