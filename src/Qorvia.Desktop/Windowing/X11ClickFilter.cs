using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Qorvia.Desktop;

/// <summary>
/// X11 reports each click twice, from the mouse and from the pointer that it moves, and SDL listens to both. A window
/// manager that holds the pointer's copy back, as Openbox does, so turns one quick click into two. This drops that copy.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int RightButton = 3;

    public static void Install() => SDL3.SDL_SetX11EventHook(&Accepts, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Accepts(nint state, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        var isClick = cookie->Header is { Type: GenericEvent, Kind: ButtonPress or ButtonRelease }
            && cookie->Data != null && cookie->Data->Button <= RightButton;
        return !isClick || cookie->Data->Device == cookie->Data->Source;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Header(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public Header Header;
        public uint Id;
        public DeviceEvent* Data;
    }
}
