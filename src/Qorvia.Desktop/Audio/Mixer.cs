namespace Qorvia.Desktop;

/// <summary>Adds up the playing voices into stereo. The game adds voices on its thread while the sound card mixes on another.</summary>
internal sealed class Mixer
{
    public const int Channels = 2;

    private const int MaxVoices = 48;

    // A change of volume, a pause and a stop all take five milliseconds, as a sudden one would click.
    private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    // Above this level the sum is bent softly towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Playing> _playing = [];

    public void Play(Voice voice)
    {
        lock (_gate)
        {
            if (_playing.Count >= MaxVoices)
            {
                _playing.Find(static playing => !playing.Voice.Loop)?.Voice.IsFinished = true;
                _playing.RemoveAll(static playing => playing.Voice.IsFinished);
            }

            _playing.Add(new Playing(voice));
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right interleaved.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var playing in _playing)
            {
                playing.AddTo(output);
            }

            _playing.RemoveAll(static playing => playing.IsOver);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }

    private sealed class Playing(Voice voice)
    {
        private double _position;
        private float _gain = voice.Volume;

        public Voice Voice => voice;

        public bool IsOver => voice.IsFinished && (_gain == 0 || _position == 0);

        public void AddTo(Span<float> output)
        {
            if (IsOver || voice.Clip.ReadySamples is not { } samples)
            {
                return;
            }

            var channels = voice.Clip.Channels;
            var length = samples.Length / channels;
            var isHeld = voice.IsPaused || voice.IsFinished;
            var (goal, pitch, loops) = (isHeld ? 0 : voice.Volume, Math.Max(voice.Pitch, 0), voice.Loop && length > 0);
            for (var i = 0; i < output.Length && !(isHeld && _gain == 0); i += Channels)
            {
                if (_position >= length && !loops)
                {
                    (voice.IsFinished, _gain) = (true, 0);
                    return;
                }

                _position = _position < length ? _position : _position % length;
                var frame = (int)_position;
                var next = frame + 1 < length ? frame + 1 : loops ? 0 : frame;
                _gain = MathX.MoveTowards(_gain, goal, GainStep);
                for (var side = 0; side < Channels; side++)
                {
                    var channel = Math.Min(side, channels - 1);
                    var (from, to) = (samples[(frame * channels) + channel], samples[(next * channels) + channel]);
                    output[i + side] += float.Lerp(from, to, (float)(_position - frame)) / AudioClip.FullScale * _gain;
                }

                _position += pitch;
            }
        }
    }
}
