namespace Qorvia;

/// <summary>One notice for the message board.</summary>
public class MessageBoardData
{
    /// <summary>The name by which the board replaces or removes the notice.</summary>
    public string Id = "";

    /// <summary>The text is <see cref="LocalizeKey"/>'s, filled with the parameters, and not <see cref="Message"/>.</summary>
    public bool UseLocalizeKey;

    public string LocalizeKey = "";
    public object[] LocalizeParams = [];
    public string Message = "";

    /// <summary>Empty shows none.</summary>
    public string Icon = "";

    /// <summary>The board decides how long the notice stays.</summary>
    public bool UseDefaultEndTime = true;

    /// <summary>From the sender, when the fade is to start; once the board has the notice, when the fade ends.</summary>
    public DateTime EndTime;

    /// <summary>Set by the board: when the fade starts.</summary>
    public DateTime FadeTime;

    public float FadeSeconds;

    /// <summary>The time left is shown after the text.</summary>
    public bool TickTime;

    /// <summary>The notice replaces those with the same id.</summary>
    public bool IsUnique;

    /// <summary>The notice stays until it is removed by id.</summary>
    public bool Infinite;

    /// <summary>The notice stands for a multiplier, so production is recalculated when it comes and when it goes.</summary>
    public bool CalculateProduce;

    public double SecondsToEnd => SecondsTo(EndTime);

    public double SecondsToFade => SecondsTo(FadeTime);

    /// <summary>A notice that follows the language.</summary>
    public static MessageBoardData Localized(string inId, string inIcon, string inKey, params object[] inParams) =>
        new() { Id = inId, Icon = inIcon, UseLocalizeKey = true, LocalizeKey = inKey, LocalizeParams = inParams };

    /// <summary>Makes this the one notice of its id, which stays until a time and counts down to it.</summary>
    public MessageBoardData CountingDownTo(DateTime inEndTime)
    {
        UseDefaultEndTime = false;
        EndTime = inEndTime;
        TickTime = true;
        IsUnique = true;
        return this;
    }

    public string GetMessage() => UseLocalizeKey ? LocalizeManager.Localize(LocalizeKey).Fill(LocalizeParams) : Message;

    private double SecondsTo(DateTime inTime) => Infinite ? 0 : Math.Max((inTime - DateTimeHelper.Now).TotalSeconds, 0);
}
