namespace Qorvia;

/// <summary>Deep copies of records.</summary>
public static class CloneHelper
{
    /// <summary>Copies a record by writing it as JSON and reading it back.</summary>
    /// <exception cref="ArgumentException">The type has no record JSON.</exception>
    public static T? Clone<T>(T? source)
    {
        if (!RecordJson.CanStore(typeof(T)))
        {
            throw new ArgumentException("The type must be serializable.", nameof(source));
        }

        // The envelope lets lists, texts and numbers through too, which are no JSON objects themselves.
        return source is null ? default : GameDataHelper.ListDataFromJson<T>(GameDataHelper.ListDataToJson<T>([source]))[0];
    }
}
