/*
 * Uses a flag's number as its bit position in one int, so number 3 has the value 8.
 */
namespace Qorvia;

/// <summary>A set of tutorials, as one bit each.</summary>
public class TutorialInfo
{
    public int TutorialFlags;

    /// <summary>
    /// Numbers must stay within 0 to 31: the shift count wraps, and 32 would share bit 0.
    /// </summary>
    public static int FlagToValue(ETutorialFlag inFlag) => 1 << (int)inFlag;

    public bool GetFlag(ETutorialFlag inFlag) => (TutorialFlags & FlagToValue(inFlag)) != 0;

    public void SetFlag(ETutorialFlag inFlag, bool inOnOff) =>
        TutorialFlags = inOnOff ? TutorialFlags | FlagToValue(inFlag) : TutorialFlags & ~FlagToValue(inFlag);
}
