namespace Qorvia.Tools;

/// <summary>Pictures that belong together. The <c>shots</c> verb finds every set in this assembly.</summary>
internal interface IShotSet
{
    /// <summary>The start of the names of its pictures, such as "town".</summary>
    string Name { get; }

    /// <summary>False for a long set, which is pictured only when it is asked for by name.</summary>
    bool IsPicturedUnasked => true;

    void Take(ShotRun run);
}
