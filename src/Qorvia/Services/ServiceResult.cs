namespace Qorvia;

/// <summary>How a request to an outside service ended.</summary>
public enum EServiceOutcome
{
    Completed,
    Canceled,
    Faulted,
}

/// <summary>An outside service's answer. It arrives on the main loop, in a later frame than the request.</summary>
public readonly record struct ServiceResult<T>(EServiceOutcome Outcome, T? Value = default, Exception? Exception = null)
{
    public static ServiceResult<T> Canceled => new(EServiceOutcome.Canceled);

    public bool IsCompleted => Outcome == EServiceOutcome.Completed;

    public static ServiceResult<T> Completed(T? inValue) => new(EServiceOutcome.Completed, inValue);

    public static ServiceResult<T> Faulted(Exception inException) => new(EServiceOutcome.Faulted, default, inException);
}
