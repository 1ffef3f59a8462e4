namespace Qorvia;

/// <summary>Carries out one row of the tutorial table, and reports to the manager when it is done.</summary>
public class BaseTutorialProcessor
{
    private Action<ETutorialFlag>? _finishedCallback;

    public BaseTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData)
    {
        (Flag, Data) = (inFlag, inData);
        Log.Info($"Tutorial[{inData.Event}] Create.");
    }

    public ETutorialFlag Flag { get; }

    /// <summary>Set from the step's beginning until its goal is met.</summary>
    public bool AllowUpdate { get; private set; }

    protected TutorialTableData Data { get; }

    protected static TutorialManager Tutorial => TutorialManager.Instance;

    public virtual void Execute(Action<ETutorialFlag>? inCallback)
    {
        LogStep($"{Data.Event} execute.");
        _finishedCallback = inCallback;
        AllowUpdate = true;
    }

    /// <summary>Reports once, after the row's waiting time.</summary>
    public virtual void Finished()
    {
        AllowUpdate = false;
        if (Data.WaitSec > 0)
        {
            LogStep($"{Data.Event} wait {Data.WaitSec.ToString(CultureInfo.InvariantCulture)} seconds.");
            Tutorial.WaitTime(Data.WaitSec, Report);
        }
        else
        {
            Report();
        }
    }

    public virtual void OnUpdate()
    {
    }

    /// <summary>Shows the row on an overlay that takes no tap, or hides the overlay if the row says so.</summary>
    public virtual void DefaultTutorialPanel()
    {
        if (Data.AutoHide)
        {
            Tutorial.HidePanel();
        }
        else
        {
            ShowPanel(inCallback: null);
        }
    }

    /// <summary>Takes away what the step has put up.</summary>
    public virtual void OnTutorialSkip()
    {
    }

    protected void ShowPanel(Action? inCallback) =>
        CanvasControl.Instance.ShowPanel<TutorialPanel>()?.Refresh(Data, inCallback, inHideFinger: false);

    protected void LogStep(string inText) => Log.Info($"Tutorial({Data.Id}) {inText}");

    protected void LogTalk(string inAction) => LogStep($"Talk({Data.IntParam}) {inAction}");

    private void Report()
    {
        LogStep($"{Data.Event} finished.");
        var callback = _finishedCallback;
        _finishedCallback = null;
        callback?.Invoke(Flag);
    }
}
