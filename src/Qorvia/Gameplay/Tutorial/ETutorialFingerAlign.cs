namespace Qorvia;

/// <summary>Which way the tutorial's finger points.</summary>
public enum ETutorialFingerAlign
{
    LeftUpper,
    LeftButtom,
    RightUpper,
    RightBottom,
}
