namespace Qorvia.Engine;

/// <summary>A record that converts its state to stored fields before it is written, and back after it is read.</summary>
public interface IRecordHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
