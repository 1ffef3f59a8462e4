namespace Qorvia.Tools;

/// <summary>Pictures that belong together. The <c>shots</c> verb finds every set in this assembly.</summary>
internal interface IShotSet
{
    /// <summary>The start of the names of its pictures, such as "town".</summary>
    string Name { get; }

    void Take(ShotRun run);
}
