namespace Qorvia;

/// <summary>The cloud database: one JSON text for each table and key.</summary>
public interface IDatabaseService
{
    void Read(string inTable, string inKey, Action<ServiceResult<DataSnapshot>> inCallback);

    void Write(string inTable, string inKey, string inJson, Action<EServiceOutcome> inCallback);
}

/// <summary>What a read found. A node that does not exist has no text.</summary>
public sealed record DataSnapshot(string? RawJson);
