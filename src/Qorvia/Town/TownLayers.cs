namespace Qorvia;

/// <summary>The game's own drawing and physics layers.</summary>
public static class TownLayers
{
    public const int Building = 8;

    /// <summary>Drawn only by the resident viewer's camera.</summary>
    public const int ModelViewer = 9;

    /// <summary>What the AR mode shows at its true size.</summary>
    public const int Room = 10;
}
