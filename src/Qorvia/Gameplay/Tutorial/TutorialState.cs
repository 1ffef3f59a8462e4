namespace Qorvia;

/// <summary>How far one tutorial has come in this run.</summary>
public class TutorialState(ETutorialFlag inFlag)
{
    /// <summary>The <see cref="Id"/> of a tutorial whose saved progress has not been read yet.</summary>
    public const int NotLoaded = -1;

    public ETutorialFlag Flag => inFlag;

    public int Id { get; set; } = NotLoaded;

    public TutorialTableData? Data { get; set; }

    /// <summary>The running step; none between two steps.</summary>
    public BaseTutorialProcessor? Processor { get; set; }

    /// <summary>The tutorial is running.</summary>
    public bool Start { get; set; }
}
