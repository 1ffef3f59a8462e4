namespace Qorvia;

/// <summary>Whether a row of the audio list names a sound or a piece of music.</summary>
public enum EAudioResourceType
{
    Audio,
    Music,
}
