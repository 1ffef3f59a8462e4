namespace Qorvia;

public enum ECameraMode
{
    None,

    /// <summary>The camera sits at its anchor's pose.</summary>
    FollowAnchor,

    /// <summary>The player orbits the anchor freely.</summary>
    Photo,
}
