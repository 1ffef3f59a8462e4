namespace Qorvia;

/// <summary>The platforms that the services tell apart.</summary>
public enum EPlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    WindowsEditor,
    Android,
    IPhonePlayer,
}

/// <summary>What the host says the game runs on.</summary>
public sealed record Device(EPlatform Platform)
{
    public static Device Current => App.Services.Get<Device>();

    public bool IsEditor => Platform == EPlatform.WindowsEditor;
}
