/*
 * Opens a separate connection to the X server and asks it for raw button presses from the master
 * devices. The events queue on that connection until TakePresses drains them, checking them
 * against the XInput opcode learnt in TryStart and then against the user's button mapping. The
 * counter owns the connection: TryStart closes it when XInput is unusable, and Dispose closes it
 * otherwise.
 */
using System.Runtime.InteropServices;

namespace Brevand.Desktop.Devices;

/// <summary>
/// Hears the X server's raw button events on a connection of its own. They are the presses as the devices made them,
/// whichever window they fell on, so the reader counts them only while the pointer is on the game's window.
/// </summary>
internal sealed unsafe partial class X11PressCounter : PressCounter
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int MainButton = 1;
    /// <summary>
    /// An XEvent is padded to 24 longs, which is 192 bytes where a long has eight. The offsets
    /// below rest on the same eight-byte longs and pointers.
    /// </summary>
    private const int EventBytes = 192;
    private const int ButtonMapBytes = 256;

    // Where the fields lie in an event cookie and in the raw event that it points to.
    private const int ExtensionAt = 32;
    private const int KindAt = 36;
    private const int DataAt = 48;
    private const int ButtonAt = 56;

    private readonly nint display;
    private readonly int extension;

    private X11PressCounter(nint display, int extension) => (this.display, this.extension) = (display, extension);

    public static X11PressCounter? TryStart()
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            return null;

        var (major, minor) = (2, 2);
        // The two calls report in opposite ways: XQueryExtension gives zero when the extension is
        // absent, XIQueryVersion gives zero for success.
        if (XQueryExtension(display, "XInputExtension", out var extension, out _, out _) == 0
            || XIQueryVersion(display, ref major, ref minor) != 0)
        {
            XCloseDisplay(display);
            return null;
        }

        var mask = stackalloc byte[2];
        mask[0] = 0;
        // Event 15 is bit 7 of byte 1, since 15 / 8 = 1 and 15 % 8 = 7, so this byte becomes 128.
        mask[RawButtonPress / 8] = 1 << (RawButtonPress % 8);
        var selection = new EventMask(AllMasterDevices, 2, mask);
        XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
        // Sends the selection now. Left in the client's buffer, it would miss presses made before
        // the first TakePresses.
        XFlush(display);
        return new X11PressCounter(display, extension);
    }

    public override int TakePresses()
    {
        var presses = 0;
        var xEvent = stackalloc byte[EventBytes];
        // XNextEvent blocks on an empty queue, so it is called only while events are pending.
        while (XPending(display) > 0)
        {
            XNextEvent(display, xEvent);
            if (*(int*)xEvent != GenericEvent || *(int*)(xEvent + ExtensionAt) != extension
                || *(int*)(xEvent + KindAt) != RawButtonPress || XGetEventData(display, xEvent) == 0)
                continue;

            // The payload is Xlib's memory, so the button is read before XFreeEventData releases
            // it.
            var button = *(int*)(*(byte**)(xEvent + DataAt) + ButtonAt);
            XFreeEventData(display, xEvent);
            if (IsMainButton(button))
                presses++;
        }

        return presses;
    }

    public override void Dispose() => XCloseDisplay(display);

    /// <summary>Raw events number the buttons as the device does, before a left-handed user's swap.</summary>
    private bool IsMainButton(int button)
    {
        // The map turns physical numbers into logical ones and is fetched for each press, so a
        // changed setting counts at once. With the map 3, 2, 1, physical button 3 finds map[2] = 1
        // and counts, while button 1 finds 3 and does not. A number outside the map is compared
        // directly.
        var map = stackalloc byte[ButtonMapBytes];
        var count = XGetPointerMapping(display, map, ButtonMapBytes);
        return button >= 1 && button <= count ? map[button - 1] == MainButton : button == MainButton;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventMask(int device, int length, byte* mask)
    {
        public readonly int Device = device;
        public readonly int Length = length;
        public readonly byte* Mask = mask;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* xEvent);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, byte* map, int count);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
