namespace Qorvia;

/// <summary>How a read of the cloud database ended.</summary>
public enum EDbLoadResult
{
    None = 0,
    Success = 1,
    Faulted = 2,
    Canceled = 3,
    SnapshotEmpty = 4,
    DataEmpty = 5,
    Exception = 6,
}

/// <summary>What a read's result says about the account.</summary>
public static class DbLoadResultExtensions
{
    extension(EDbLoadResult inResult)
    {
        /// <summary>The read completed and found nothing. Only this proves that the account has no copy.</summary>
        public bool IsNoCopy => inResult is EDbLoadResult.SnapshotEmpty or EDbLoadResult.DataEmpty;

        /// <summary>The read never completed, so nothing is known about the account.</summary>
        public bool IsUnanswered => inResult is EDbLoadResult.Faulted or EDbLoadResult.Canceled;
    }
}
