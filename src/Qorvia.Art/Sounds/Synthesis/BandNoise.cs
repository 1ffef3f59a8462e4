namespace Qorvia.Art;

/// <summary>Noise about an octave wide around a frequency. It is the same at every run, and so are the sounds made of it.</summary>
internal sealed class BandNoise(double hertz)
{
    private const double Damping = 0.7;

    private readonly Random _random = new((int)hertz);
    private readonly double _tuning = 2 * Math.Sin(Math.PI * hertz / Wave.Rate);
    private double _low;
    private double _band;

    public double Next()
    {
        _low += _tuning * _band;
        _band += _tuning * (_random.NextDouble() * 2 - 1 - _low - Damping * _band);
        return _band;
    }
}
