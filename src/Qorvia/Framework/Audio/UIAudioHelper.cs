/*
 * Turns a button sound's kind or name into a pooled play by the audio service, and does nothing
 * while the framework is unavailable.
 */
namespace Vorthal;

/// <summary>The sounds that buttons share.</summary>
public enum eAudioType
{
    ButtonOk,
    ButtonCancel,
    Level25,
    TakePhoto,
}

/// <summary>The sound call of buttons and taps.</summary>
public static class UIAudioHelper
{
    /// <summary>
    /// Indexed by the number of eAudioType, so both lists must keep one order.
    /// </summary>
    private static readonly string[] NameList = ["Click02", "Click", "Level25", "TakePhoto"];

    public static void Play(eAudioType inType, float inDelay = 0, float inPitch = 1) =>
        Play(NameList.ElementAtOrDefault((int)inType) ?? NameList[0], inDelay, inPitch);

    public static void Play(string inName, float inDelay = 0, float inPitch = 1)
    {
        if (FrameworkManager.IsAvailable)
        {
            AudioManager.Instance.PlayPool(inName, inDelay, inPitch);
        }
    }
}
