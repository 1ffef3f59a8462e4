namespace Qorvia.Engine;

/// <summary>A sound whose samples are made on a worker thread when they are first wanted.</summary>
/// <param name="render">Makes the samples, from -1 to 1, with the channels interleaved.</param>
public sealed class AudioClip(string name, int channels, Func<float[]> render) : Asset
{
    public const int SampleRate = 44_100;

    /// <summary>The stored sample that stands for 1. Sixteen bits halve the memory that minutes of music take.</summary>
    public const float FullScale = 32_768;

    private readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(() => Quantise(render())));

    public override string Name { get; set; } = name;

    public int Channels => channels;

    /// <summary>The samples, or null while they are still being made. Asking starts the work.</summary>
    public short[]? ReadySamples => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : null;

    /// <summary>The samples, waiting for them if need be.</summary>
    public short[] Samples => _samples.Value.GetAwaiter().GetResult();

    /// <summary>The length in seconds, waiting for the samples if need be.</summary>
    public float Length => (float)Samples.Length / channels / SampleRate;

    private static short[] Quantise(float[] samples) => Array.ConvertAll(samples, sample => short.CreateSaturating(MathF.Round(sample * FullScale)));
}
