using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Qorvia.Desktop;

/// <summary>Feeds the mixer's sound to the machine's default output.</summary>
internal sealed unsafe class SoundCard : IAudioOutput, IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly Mixer _mixer = new();
    private GCHandle<Mixer> _mixerHandle;
    private SDL_AudioStream* _stream;

    private SoundCard()
    {
        _mixerHandle = new GCHandle<Mixer>(_mixer);
        SetPaused(false);
    }

    /// <summary>The sound card, or null on a machine without one.</summary>
    public static SoundCard? Open()
    {
        // Without a device ALSA fills the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire");
        }

        var card = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SoundCard() : null;
        if (card is null || card._stream == null)
        {
            Log.Info($"[Audio] Playing in silence: {SDL_GetError()}");
            card?.Dispose();
            return null;
        }

        return card;
    }

    public void Play(Voice voice) => _mixer.Play(voice);

    // A device that is merely paused goes on being fed silence, which costs more than all else in a minimised game.
    public void SetPaused(bool paused)
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (!paused)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixerHandle));
            if (_stream != null)
            {
                SDL_ResumeAudioStreamDevice(_stream);
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
