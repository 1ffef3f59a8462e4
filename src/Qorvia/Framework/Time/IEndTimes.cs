namespace Vorthal;

/// <summary>Keeps times to count down to, and moments that have been, as the texts that the save holds.</summary>
public interface IEndTimes
{
    /// <summary>Puts each stored end time through the move, keeps what it made of them, and saves them.</summary>
    void MoveEndTimes(Func<string, string> inMove);

    /// <summary>
    /// Puts each stored moment that has been, such as when the player was last paid for, through the move, keeps what it
    /// made of them, and saves them. A clock set back does not move these; a change of the zone's offset does.
    /// </summary>
    void MoveStamps(Func<string, string> inMove)
    {
    }
}
