namespace Qorvia.Tools;

/// <summary>A temporary folder that goes when it is disposed of.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("qorvia-").FullName;

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
