namespace Qorvia.Engine;

/// <summary>The game's one source of chance.</summary>
public static class Rng
{
    private static Random _source = new();
    private static bool _isFixed;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => _source.NextSingle();

    /// <summary>Starts a new sequence, unless the host has fixed the seed.</summary>
    public static void Seed(int seed)
    {
        if (!_isFixed)
        {
            _source = new Random(seed);
        }
    }

    /// <summary>A whole number from min up to, but not including, max; min when there is none.</summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    internal static void Reset(int? fixedSeed)
    {
        _isFixed = fixedSeed.HasValue;
        _source = fixedSeed is { } seed ? new Random(seed) : new Random();
    }
}
