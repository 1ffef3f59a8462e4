namespace Qorvia.Desktop;

/// <summary>The calls of the stand-ins whose fate can be planned.</summary>
public enum Call
{
    CheckDependencies,
    SignIn,
    CreateUser,
    ReadSummary,
    ReadPlayer,
    WriteSummary,
    WritePlayer,
    SocialStart,
    SocialLogin,
    SocialGraph,
    SocialPicture,
    SocialShare,
    PlacementVideo,
    FallbackLoad,
    FallbackVideo,
    StoreStart,
    Purchase,
    PurchaseDelivery,
    RestorePurchases,
    GameServices,
}

/// <summary>What becomes of a call.</summary>
public enum Fate
{
    Answered,
    Failed,
    Cancelled,

    /// <summary>Answered, but only at <see cref="Answers.ReleaseLate"/>.</summary>
    Late,
}

/// <summary>
/// Delivers the stand-ins' answers as a real service would: on the main loop, in a later frame. Every call is answered
/// unless another fate was planned for it.
/// </summary>
public sealed class Answers
{
    private readonly List<(Call Call, Fate Fate)> _planned = [];
    private readonly List<Action> _late = [];

    /// <summary>Decides the fate of the next call of this kind that has none yet.</summary>
    public void Plan(Call call, Fate fate) => _planned.Add((call, fate));

    public void ReleaseLate()
    {
        _late.ForEach(App.Post);
        _late.Clear();
    }

    /// <summary>Runs a call's work later, telling it whether it is meant to complete.</summary>
    internal void Send(Call call, Action<EServiceOutcome> work)
    {
        var fate = TakeFate(call);
        var outcome = fate switch
        {
            Fate.Failed => EServiceOutcome.Faulted,
            Fate.Cancelled => EServiceOutcome.Canceled,
            _ => EServiceOutcome.Completed,
        };
        if (fate == Fate.Late)
        {
            _late.Add(() => work(outcome));
        }
        else
        {
            App.Post(() => work(outcome));
        }
    }

    /// <summary>Answers with what the work returns, or with a fault when it is refused or the disk fails it.</summary>
    internal void Send<T>(Call call, Func<T> work, Action<ServiceResult<T>> callback) => Send(call, outcome => callback(outcome switch
    {
        EServiceOutcome.Completed => Try(work),
        EServiceOutcome.Canceled => ServiceResult<T>.Canceled,
        _ => ServiceResult<T>.Faulted(new StandInException("The service is out of reach.")),
    }));

    internal static ServiceResult<T> Try<T>(Func<T> work)
    {
        try
        {
            return ServiceResult<T>.Completed(work());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or StandInException)
        {
            return ServiceResult<T>.Faulted(error);
        }
    }

    private Fate TakeFate(Call call)
    {
        int index = _planned.FindIndex(plan => plan.Call == call);
        if (index < 0)
        {
            return Fate.Answered;
        }

        var fate = _planned[index].Fate;
        _planned.RemoveAt(index);
        return fate;
    }
}

/// <summary>A stand-in refuses a request.</summary>
internal sealed class StandInException(string message) : Exception(message);
