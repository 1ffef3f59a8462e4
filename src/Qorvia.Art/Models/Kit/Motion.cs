namespace Qorvia.Art;

/// <summary>What a joint does during one clip, as functions of the clip's time from 0 to 1: degrees, metres and factors.</summary>
public sealed record Motion(
    Func<float, Vector3>? Turn = null,
    Func<float, Vector3>? Move = null,
    Func<float, Vector3>? Scale = null)
{
    public static readonly Motion Still = new();

    /// <summary>Swings from -1 to 1, so many times in a clip.</summary>
    public static float Wave(float t, float times = 1, float lag = 0) => float.SinPi(2 * (t * times - lag));

    /// <summary>Bounces from 0 to 1, so many times in a clip.</summary>
    public static float Hop(float t, float times = 1, float lag = 0) => MathF.Abs(float.SinPi(t * times - lag));

    /// <summary>Eases from 0 to 1 after one moment, holds, and eases back to 0 by the other.</summary>
    public static float During(float t, float from, float to, float ease = 0.06f) =>
        MathX.SmoothStep((t - from) / ease) * MathX.SmoothStep((to - t) / ease);

    /// <summary>The same looping motion, ahead by a share of the clip.</summary>
    public Motion Ahead(float share)
    {
        Func<float, Vector3>? Shift(Func<float, Vector3>? value) => value is null ? null : t => value(MathX.Repeat(t + share, 1));
        return new Motion(Shift(Turn), Shift(Move), Shift(Scale));
    }

    /// <summary>Travels along a closed track, facing the way it goes.</summary>
    public static Motion Along(Func<float, Vector3> track)
    {
        const float lookAhead = 0.002f;
        return new Motion(t => MathX.LookRotation(track(t + lookAhead) - track(t - lookAhead)).ToEuler(), track);
    }

    /// <summary>The same closed track, covered at one speed all the way round.</summary>
    public static Func<float, Vector3> AtEvenPace(Func<float, Vector3> track)
    {
        const int steps = 512;
        var gone = new float[steps + 1];
        for (int i = 1; i <= steps; i++)
            gone[i] = gone[i - 1] + Vector3.Distance(track((i - 1f) / steps), track((float)i / steps));
        return t =>
        {
            float distance = MathX.Repeat(t, 1) * gone[steps];
            int found = Array.BinarySearch(gone, distance), step = Math.Min(found < 0 ? ~found - 1 : found, steps - 1);
            return track((step + MathX.InverseLerp(gone[step], gone[step + 1], distance)) / steps);
        };
    }

    internal void AddTo(AnimationClip clip, string path)
    {
        if (Turn is not null)
            clip.Rotate(path, Turn);
        if (Move is not null)
            clip.Move(path, Move);
        if (Scale is not null)
            clip.Scale(path, Scale);
    }
}
