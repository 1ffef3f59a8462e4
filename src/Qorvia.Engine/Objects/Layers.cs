namespace Qorvia.Engine;

/// <summary>The layers that the engine itself knows, and masks over all 32.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;

    public const int AllMask = ~0;

    public static int Mask(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
