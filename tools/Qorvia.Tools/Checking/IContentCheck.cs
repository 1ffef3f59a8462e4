namespace Qorvia.Tools;

/// <summary>One thing that must hold of the content. Adding a check takes a file in the Checks folder.</summary>
internal interface IContentCheck
{
    string Name { get; }

    /// <summary>A line for every fault, beginning with its place.</summary>
    IEnumerable<string> FindFaults(GameContent content);
}
