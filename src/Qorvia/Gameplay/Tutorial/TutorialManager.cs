/*
 * Holds one state per flag and moves each started tutorial along. ProcessTutorial takes the number
 * after the last step, looks up its row, creates the processor for the row's event and executes it
 * with OnTutorialStepFinished as the callback. That callback saves progress and clears the
 * processor; OnUpdate, finding a started state without a processor, then begins the next step.
 * Init must come first, since StartTutorial does nothing before it.
 */
namespace Qorvia;

/// <summary>Runs every started tutorial step by step, through the processor that each of its rows asks for.</summary>
public partial class TutorialManager : Framework
{
    /// <summary>Posted with the flag when a tutorial ends, and with <see cref="ETutorialFlag.None"/> when all are skipped.</summary>
    public const string FinishedEvent = "Event_TutorialFinished";

    /// <summary>Posted with the flag after every step that does not end its tutorial.</summary>
    public const string StepFinishedEvent = "Event_TutorialStepFinished";

    /// <summary>By flag number.</summary>
    private TutorialState[] _states = NewStates();

    public static TutorialManager Instance => FrameworkManager.GetFramework<TutorialManager>();

    /// <summary>While set, no step advances.</summary>
    public bool Pause { get; set; }

    public bool IsInitialized { get; private set; }

    public virtual void Init(ITutorialProgress? inProgress)
    {
        Progress = inProgress;
        // Fresh states forget the step numbers of the earlier progress, so they are read from the
        // new one when next asked for.
        _states = NewStates();
        if (inProgress is null)
        {
            Log.Error("Tutorial Progress is null. Please set it before initialise.");
        }

        IsInitialized = true;
    }

    /// <summary>
    /// The flag's number is the array index, which holds only while the enum's values run from 0
    /// without gaps or duplicates.
    /// </summary>
    public TutorialState GetState(ETutorialFlag inFlag) => _states[(int)inFlag];

    /// <summary>Goes on after the tutorial's saved step, unless it is finished or running.</summary>
    public void StartTutorial(ETutorialFlag inFlag)
    {
        if (!IsInitialized || IsTutorialFinished(inFlag) || GetState(inFlag) is not { Start: false } state)
        {
            return;
        }

        Log.Info($"Start Tutorial : {inFlag}");
        (state.Data, state.Processor, state.Start) = (null, null, true);
        // Tries the first step right away. If the stage is not in front, Start stays set and
        // OnUpdate tries again.
        ProcessTutorial(state);
    }

    /// <summary>Drops every running tutorial with its waits and its notices, and saves nothing.</summary>
    public void StopAllTutorials()
    {
        StopAllRoutines();
        ReleaseAllGameEvents();
        foreach (var state in _states)
        {
            // The state is cleared before the processor hears of the skip, so if that leads to a
            // finish report, OnTutorialStepFinished finds Start false and ignores it.
            var processor = state.Processor;
            (state.Processor, state.Start) = (null, false);
            processor?.OnTutorialSkip();
        }
    }

    /// <summary>
    /// Picks the processor by the row's event; the three button events share one through
    /// IsButtonStep. Null means that the event has no processor, and the caller then passes over
    /// the step.
    /// </summary>
    public virtual BaseTutorialProcessor? CreateProcessor(ETutorialFlag inFlag, TutorialTableData inData) => inData.Event switch
    {
        ETutorialEvent.None => new NoneTutorialProcessor(inFlag, inData),
        ETutorialEvent.Talk => new TalkTutorialProcessor(inFlag, inData),
        ETutorialEvent.Message => new MessageTutorialProcessor(inFlag, inData),
        ETutorialEvent.UI => new UiTutorialProcessor(inFlag, inData),
        _ when inData.IsButtonStep => new ButtonTutorialProcessor(inFlag, inData),
        ETutorialEvent.WaitGameEvent => new WaitGameEventTutorialProcessor(inFlag, inData),
        ETutorialEvent.Wait => new WaitTutorialProcessor(inFlag, inData),
        ETutorialEvent.TapProgress => new TapProgressTutorialProcessor(inFlag, inData),
        ETutorialEvent.Coin => new CoinTutorialProcessor(inFlag, inData),
        ETutorialEvent.TempleLevel => new TempleLevelTutorialProcessor(inFlag, inData),
        ETutorialEvent.InviteResident => new InviteResidentTutorialProcessor(inFlag, inData),
        ETutorialEvent.Finish => new FinishTutorialProcessor(inFlag, inData),
        _ => null,
    };

    public virtual void HidePanel() => CanvasControl.Instance.OrNull()?.HidePanel<TutorialPanel>();

    public virtual void LogProgressEvent(ETutorialFlag inFlag, string inAction, string inEvent, int inId) =>
        AnalyticsHelper.LogTutorial(inFlag, inAction, inEvent, inId);

    protected override void OnUpdate()
    {
        // Holds back updates and the start of the next step. Callbacks from events or panels are
        // still handled meanwhile.
        if (Pause)
        {
            return;
        }

        foreach (var state in _states)
        {
            if (state is { Start: true, Processor: { } processor })
            {
                processor.OnUpdate();
            }
            else if (state.Start)
            {
                // Between two steps, or still waiting for the stage.
                ProcessTutorial(state);
            }
        }
    }

    private static TutorialState[] NewStates() => [.. Enum.GetValues<ETutorialFlag>().Select(flag => new TutorialState(flag))];

    private void ProcessTutorial(TutorialState inState)
    {
        var flag = inState.Flag;
        // Checked before the step number moves, so returning here skips nothing: the next update
        // tries the same step again.
        if (!TutorialHelper.IsOnStage(flag))
        {
            // The overlay would keep the player from what is in the way.
            HidePanel();
            return;
        }

        // The state's Id now names the running step. A tutorial with a saved 3 starts at step 4,
        // and one without progress at step 1.
        var id = inState.Id = GetTutorialId(flag) + 1;
        Log.Info($"Tutorial[{flag}] ({id}) start.");
        inState.Data = GameDataManager.Instance.GetTutorial(flag, id);
        // No row means that the steps have run out. With five rows, step 5 still counts as an
        // ordinary step; the next update asks for 6, finds nothing, and the check of 5 < 6 ends
        // the tutorial.
        if (inState.Data is null)
        {
            Log.Info($"Tutorial[{flag}] ({id}) data is null.");
            OnTutorialStepFinished(flag);
            return;
        }

        inState.Processor = CreateProcessor(flag, inState.Data);
        // Id has already moved on, so the next update goes to the following step.
        if (inState.Processor is null)
        {
            Log.Warning($"Create TutorialProcess [{inState.Data.Event}] failed.");
            return;
        }

        // Must come after Processor is set: a step may finish inside this call, which clears
        // Processor again.
        inState.Processor.Execute(OnTutorialStepFinished);
    }

    private void OnTutorialStepFinished(ETutorialFlag inFlag)
    {
        // A report that arrives after the tutorial was stopped is dropped.
        if (GetState(inFlag) is not { Start: true } state)
        {
            return;
        }

        Log.Info($"Tutorial[{inFlag}] ({state.Id}) finished.");
        if (state.Data is { } row)
        {
            LogProgressEvent(inFlag, "Finished", row.Event.ToString(), state.Id);
            if (row.SaveProgress > 0)
            {
                // Writes only the save, not the state's Id. With SaveProgress 3 on step 5, this
                // run goes on to 6, but a later one resumes at 4.
                SaveTutorialId(inFlag, row.SaveProgress);
            }
        }

        state.Processor = null;
        if (!IsPastLastStep(inFlag))
        {
            FrameworkManager.Instance.SendMessage(StepFinishedEvent, inFlag);
            return;
        }

        Log.Info($"Tutorial {inFlag} end.");
        state.Start = false;
        // Saved, and the overlay hidden, before the event is posted, so that a listener sees the
        // tutorial as finished and can start the next one without losing its overlay.
        SaveFinished(inFlag);
        HidePanel();
        FrameworkManager.Instance.SendMessage(FinishedEvent, inFlag);
    }
}
