using System.Runtime.InteropServices;
using System.Text;

namespace Qorvia.Desktop;

/// <summary>
/// Gives the keyboard to the refusal box on an X display that no window manager runs. There the keys go to whatever
/// window the pointer is over, and the system's box asks for no focus of its own, so Enter or Escape would not close
/// it unless the player first moved the pointer onto it. Under a window manager, which focuses new dialogs by itself,
/// this does nothing.
/// </summary>
/// <remarks>
/// Speaks to the display through its own XCB connection, on which a failed request comes back as an error event
/// rather than ending the process. Anything missing (the library, the display) only leaves the box as it was.
/// </remarks>
internal sealed unsafe class BoxFocus : IDisposable
{
    private const byte PointerRoot = 1;
    private const uint CurrentTime = 0;
    private const uint AnyType = 0;
    private const uint AtomType = 4;
    private const uint WindowType = 33;
    private const uint WmName = 39;
    private const uint EventMaskValue = 1 << 11;
    private const uint SubstructureNotify = 1 << 19;
    private const byte DestroyNotify = 17;
    private const byte UnmapNotify = 18;
    private const byte MapNotify = 19;
    private const short PollIn = 1;
    private const int PollMilliseconds = 50;
    private const int GoneMilliseconds = 1000;

    private readonly Xcb _xcb;
    private readonly nint _connection;
    private readonly byte[] _title;
    private readonly uint _dialogType;
    private readonly uint _windowTypeAtom;
    private readonly (uint Window, byte RevertTo) _before;
    private readonly Thread _watch;
    private volatile bool _closed;

    private BoxFocus(Xcb xcb, nint connection, string title, uint windowTypeAtom, uint dialogType, (uint, byte) before)
    {
        _xcb = xcb;
        _connection = connection;
        _title = Encoding.UTF8.GetBytes(title);
        _windowTypeAtom = windowTypeAtom;
        _dialogType = dialogType;
        _before = before;
        _watch = new Thread(Watch) { IsBackground = true, Name = "Box focus" };
        _watch.Start();
    }

    /// <summary>
    /// Starts watching for a dialog called <paramref name="title"/> to appear on <paramref name="display"/>, and
    /// focuses it when it does. Returns null where that is not needed or not possible.
    /// </summary>
    public static BoxFocus? Watch(string? display, string title)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) || display is not { Length: > 0 } || Xcb.Load() is not { } xcb)
        {
            return null;
        }

        var name = Encoding.UTF8.GetBytes(display + "\0");
        int screen;
        nint connection;
        fixed (byte* text = name)
        {
            connection = xcb.Connect(text, &screen);
        }

        if (xcb.HasError(connection) != 0)
        {
            xcb.Disconnect(connection);
            return null;
        }

        var root = RootOf(xcb, connection, screen);

        // The box names its type by atoms that nobody may have made yet on a display without a window manager.
        var windowType = Atom(xcb, connection, "_NET_WM_WINDOW_TYPE", make: true);
        var dialog = Atom(xcb, connection, "_NET_WM_WINDOW_TYPE_DIALOG", make: true);
        if (root == 0 || windowType == 0 || dialog == 0 || HasWindowManager(xcb, connection, root))
        {
            xcb.Disconnect(connection);
            return null;
        }

        var before = FocusOf(xcb, connection);
        var mask = SubstructureNotify;
        _ = xcb.ChangeWindowAttributes(connection, root, EventMaskValue, &mask);
        _ = xcb.Flush(connection);
        return new BoxFocus(xcb, connection, title, windowType, dialog, before);
    }

    /// <summary>
    /// Once the box has returned: waits a moment for its window to go, hands the keyboard back to where it was, and lets
    /// go of the display.
    /// </summary>
    public void Dispose()
    {
        if (_closed)
        {
            return;
        }

        _closed = true;
        _watch.Join();
        _xcb.Disconnect(_connection);
    }

    private void Watch()
    {
        var wake = new PollFd { Fd = _xcb.FileDescriptor(_connection), Events = PollIn };
        var box = 0u;
        var gone = false;
        var deadline = long.MaxValue;
        while (!gone && Environment.TickCount64 < deadline)
        {
            if (_closed && deadline == long.MaxValue)
            {
                // The box can outlive its return by a moment, until the display has seen its window go.
                deadline = box == 0 ? 0 : Environment.TickCount64 + GoneMilliseconds;
            }

            _ = _xcb.Poll(&wake, 1, PollMilliseconds);
            for (var e = _xcb.PollForEvent(_connection); e != 0; e = _xcb.PollForEvent(_connection))
            {
                var happened = (WindowEvent*)e;
                var type = happened->ResponseType & 0x7f;
                if (box == 0 && type == MapNotify && happened->OverrideRedirect == 0 && IsBox(happened->Window))
                {
                    box = happened->Window;
                    _ = _xcb.SetInputFocus(_connection, PointerRoot, box, CurrentTime);
                    _ = _xcb.Flush(_connection);
                }
                else if (box != 0 && happened->Window == box && type is UnmapNotify or DestroyNotify)
                {
                    gone = true;
                }

                NativeMemory.Free((void*)e);
            }

            if (_xcb.HasError(_connection) != 0)
            {
                return;
            }
        }

        // The focus fell back to the pointer when the box went, unless something else has taken it since.
        if (box != 0 && _before.Window != PointerRoot && FocusOf(_xcb, _connection).Window == PointerRoot)
        {
            _ = _xcb.SetInputFocus(_connection, _before.RevertTo, _before.Window, CurrentTime);
            _ = _xcb.Flush(_connection);
        }
    }

    private bool IsBox(uint window) =>
        Property(_xcb, _connection, window, WmName, AnyType, 64).AsSpan().SequenceEqual(_title) &&
        Words(Property(_xcb, _connection, window, _windowTypeAtom, AtomType, 16)).Contains(_dialogType);

    /// <summary>
    /// A window manager names a window of its own on the root, which names itself back; a name left by one that has
    /// gone leads nowhere.
    /// </summary>
    private static bool HasWindowManager(Xcb xcb, nint connection, uint root)
    {
        var check = Atom(xcb, connection, "_NET_SUPPORTING_WM_CHECK", make: false);
        if (check == 0)
        {
            return false;
        }

        var named = Words(Property(xcb, connection, root, check, WindowType, 1));
        return named.Length == 1 && Words(Property(xcb, connection, named[0], check, WindowType, 1)).SequenceEqual(named);
    }

    private static uint RootOf(Xcb xcb, nint connection, int screen)
    {
        var screens = xcb.RootsIterator(xcb.GetSetup(connection));
        for (var i = 0; i < screen && screens.Remaining > 0; i++)
        {
            xcb.ScreenNext(&screens);
        }

        // A screen starts with its root window.
        return screens.Remaining > 0 ? *(uint*)screens.Data : 0;
    }

    private static uint Atom(Xcb xcb, nint connection, string name, bool make)
    {
        var bytes = Encoding.ASCII.GetBytes(name);
        uint cookie;
        fixed (byte* text = bytes)
        {
            cookie = xcb.InternAtom(connection, make ? (byte)0 : (byte)1, (ushort)bytes.Length, text);
        }

        var reply = Reply(xcb.InternAtomReply, connection, cookie);
        if (reply == 0)
        {
            return 0;
        }

        // The atom follows the reply's type, pad, sequence and length.
        var atom = *(uint*)(reply + 8);
        NativeMemory.Free((void*)reply);
        return atom;
    }

    private static (uint Window, byte RevertTo) FocusOf(Xcb xcb, nint connection)
    {
        var reply = Reply(xcb.GetInputFocusReply, connection, xcb.GetInputFocus(connection));
        if (reply == 0)
        {
            return (PointerRoot, PointerRoot);
        }

        // The way it reverts is the reply's second byte, and the window follows its sequence and length.
        var focus = (*(uint*)(reply + 8), *(byte*)(reply + 1));
        NativeMemory.Free((void*)reply);
        return focus;
    }

    private static byte[] Property(Xcb xcb, nint connection, uint window, uint property, uint type, uint longs)
    {
        var reply = Reply(xcb.GetPropertyReply, connection, xcb.GetProperty(connection, 0, window, property, type, 0, longs));
        if (reply == 0)
        {
            return [];
        }

        var value = new ReadOnlySpan<byte>((void*)xcb.GetPropertyValue(reply), xcb.GetPropertyValueLength(reply)).ToArray();
        NativeMemory.Free((void*)reply);
        return value;
    }

    private static uint[] Words(byte[] value) => MemoryMarshal.Cast<byte, uint>(value).ToArray();

    /// <summary>A request that failed, say on a window that has gone meanwhile, gives no reply and an error to drop.</summary>
    private static nint Reply(delegate* unmanaged<nint, uint, nint*, nint> call, nint connection, uint cookie)
    {
        nint error = 0;
        var reply = call(connection, cookie, &error);
        if (error != 0)
        {
            NativeMemory.Free((void*)error);
        }

        return reply;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenIterator
    {
        public nint Data;
        public int Remaining;
        public int Index;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct WindowEvent
    {
        public byte ResponseType;
        public byte Pad;
        public ushort Sequence;
        public uint Event;
        public uint Window;

        // Only a map's; an unmap's or a destruction's ends with the window.
        public byte OverrideRedirect;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }

    /// <summary>The few XCB calls used, found in the system's library when it has one.</summary>
    private sealed class Xcb
    {
        public readonly delegate* unmanaged<byte*, int*, nint> Connect;
        public readonly delegate* unmanaged<nint, int> HasError;
        public readonly delegate* unmanaged<nint, void> Disconnect;
        public readonly delegate* unmanaged<nint, nint> GetSetup;
        public readonly delegate* unmanaged<nint, ScreenIterator> RootsIterator;
        public readonly delegate* unmanaged<ScreenIterator*, void> ScreenNext;
        public readonly delegate* unmanaged<nint, byte, ushort, byte*, uint> InternAtom;
        public readonly delegate* unmanaged<nint, uint, nint*, nint> InternAtomReply;
        public readonly delegate* unmanaged<nint, byte, uint, uint, uint, uint, uint, uint> GetProperty;
        public readonly delegate* unmanaged<nint, uint, nint*, nint> GetPropertyReply;
        public readonly delegate* unmanaged<nint, nint> GetPropertyValue;
        public readonly delegate* unmanaged<nint, int> GetPropertyValueLength;
        public readonly delegate* unmanaged<nint, uint> GetInputFocus;
        public readonly delegate* unmanaged<nint, uint, nint*, nint> GetInputFocusReply;
        public readonly delegate* unmanaged<nint, byte, uint, uint, uint> SetInputFocus;
        public readonly delegate* unmanaged<nint, uint, uint, uint*, uint> ChangeWindowAttributes;
        public readonly delegate* unmanaged<nint, int> Flush;
        public readonly delegate* unmanaged<nint, int> FileDescriptor;
        public readonly delegate* unmanaged<nint, nint> PollForEvent;
        public readonly delegate* unmanaged<PollFd*, nuint, int, int> Poll;

        private Xcb(nint library, nint poll)
        {
            nint Export(string name) => NativeLibrary.GetExport(library, name);

            Connect = (delegate* unmanaged<byte*, int*, nint>)Export("xcb_connect");
            HasError = (delegate* unmanaged<nint, int>)Export("xcb_connection_has_error");
            Disconnect = (delegate* unmanaged<nint, void>)Export("xcb_disconnect");
            GetSetup = (delegate* unmanaged<nint, nint>)Export("xcb_get_setup");
            RootsIterator = (delegate* unmanaged<nint, ScreenIterator>)Export("xcb_setup_roots_iterator");
            ScreenNext = (delegate* unmanaged<ScreenIterator*, void>)Export("xcb_screen_next");
            InternAtom = (delegate* unmanaged<nint, byte, ushort, byte*, uint>)Export("xcb_intern_atom");
            InternAtomReply = (delegate* unmanaged<nint, uint, nint*, nint>)Export("xcb_intern_atom_reply");
            GetProperty = (delegate* unmanaged<nint, byte, uint, uint, uint, uint, uint, uint>)Export("xcb_get_property");
            GetPropertyReply = (delegate* unmanaged<nint, uint, nint*, nint>)Export("xcb_get_property_reply");
            GetPropertyValue = (delegate* unmanaged<nint, nint>)Export("xcb_get_property_value");
            GetPropertyValueLength = (delegate* unmanaged<nint, int>)Export("xcb_get_property_value_length");
            GetInputFocus = (delegate* unmanaged<nint, uint>)Export("xcb_get_input_focus");
            GetInputFocusReply = (delegate* unmanaged<nint, uint, nint*, nint>)Export("xcb_get_input_focus_reply");
            SetInputFocus = (delegate* unmanaged<nint, byte, uint, uint, uint>)Export("xcb_set_input_focus");
            ChangeWindowAttributes = (delegate* unmanaged<nint, uint, uint, uint*, uint>)Export("xcb_change_window_attributes");
            Flush = (delegate* unmanaged<nint, int>)Export("xcb_flush");
            FileDescriptor = (delegate* unmanaged<nint, int>)Export("xcb_get_file_descriptor");
            PollForEvent = (delegate* unmanaged<nint, nint>)Export("xcb_poll_for_event");
            Poll = (delegate* unmanaged<PollFd*, nuint, int, int>)poll;
        }

        public static Xcb? Load()
        {
            if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "poll", out var poll) ||
                !NativeLibrary.TryLoad("libxcb.so.1", out var library))
            {
                return null;
            }

            try
            {
                return new Xcb(library, poll);
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }
        }
    }
}
