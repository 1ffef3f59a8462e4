namespace Vorthal;

/// <summary>Keeps times to count down to, as the texts that the save holds.</summary>
public interface IEndTimes
{
    /// <summary>Puts each stored end time through the move, keeps what it made of them, and saves them.</summary>
    void MoveEndTimes(Func<string, string> inMove);
}
