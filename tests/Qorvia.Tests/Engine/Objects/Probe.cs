/*
 * Keeps a list of the hooks it receives, in order, which tests read as one line through Story. The
 * other fields give clones something to copy: a partner, a list of transforms and a signal.
 */
namespace Qorvia.Tests;

/// <summary>Writes down the hooks that it gets.</summary>
internal sealed class Probe : Component
{
    public Probe? Partner;
    public List<Transform> Marks = [];
    public Signal Clicked = new();
    public bool FailsInUpdate;

    /// <summary>
    /// A clone starts with an empty list, so its story holds only its own calls.
    /// </summary>
    [NotCloned]
    public List<string> Calls = [];

    public DateTime PausedAt { get; private set; }

    public string Story => string.Join(' ', Calls);

    public void Note(string call) => Calls.Add(call);

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// The exception is thrown before Note is called, so a failing update leaves no entry.
    /// </summary>
    protected override void OnUpdate() => Note(FailsInUpdate ? throw new InvalidOperationException("broken") : "update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Keeps the time of the pause when the resume follows, and adds nothing to Story.
    /// </summary>
    protected override void OnPause(bool paused) => PausedAt = paused ? Time.UtcNow : PausedAt;
}
