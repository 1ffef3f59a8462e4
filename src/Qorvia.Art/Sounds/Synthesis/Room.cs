namespace Qorvia.Art;

/// <summary>The echo of a small courtyard: four damped delay lines that feed one another.</summary>
internal static class Room
{
    /// <summary>How long the echo takes to die away, in seconds.</summary>
    public const double Tail = 1.2;

    private const float Feedback = 0.39f;
    private const float Brightness = 0.4f;

    public static void AddEcho(float[] left, float[] right, float amount)
    {
        // Prime lengths, so that the echoes never pile up on one beat.
        float[] lineA = new float[1153], lineB = new float[1597], lineC = new float[2027], lineD = new float[2531];
        float a = 0, b = 0, c = 0, d = 0;
        for (var i = 0; i < left.Length; i++)
        {
            ref var tapA = ref lineA[i % lineA.Length];
            ref var tapB = ref lineB[i % lineB.Length];
            ref var tapC = ref lineC[i % lineC.Length];
            ref var tapD = ref lineD[i % lineD.Length];
            a += (tapA - a) * Brightness;
            b += (tapB - b) * Brightness;
            c += (tapC - c) * Brightness;
            d += (tapD - d) * Brightness;
            tapA = left[i] + (a + b + c + d) * Feedback;
            tapB = right[i] + (a - b + c - d) * Feedback;
            tapC = (a + b - c - d) * Feedback - right[i];
            tapD = (a - b - c + d) * Feedback - left[i];
            left[i] += (a + c) * amount;
            right[i] += (b + d) * amount;
        }
    }
}
