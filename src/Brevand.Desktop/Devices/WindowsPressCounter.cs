/*
 * Counts main-button presses with a mouse hook on the thread that calls TryStart. As that thread
 * takes mouse messages from its queue, Windows calls Heard, which adds to a static tally that
 * TakePresses empties. TryStart must therefore run on the thread that pumps the window's messages.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brevand.Desktop.Devices;

/// <summary>Sees each press as the window's thread takes it from its queue, through a hook on that thread alone.</summary>
internal sealed unsafe partial class WindowsPressCounter : PressCounter
{
    private const int MouseHook = 7;
    /// <summary>
    /// A peek that leaves the message in the queue arrives with another code, so one press is not
    /// counted twice.
    /// </summary>
    private const int MessageTaken = 0;
    private const nint LeftButtonDown = 0x0201;
    /// <summary>
    /// Windows sends this in place of the second down message to windows whose class asks for
    /// double clicks.
    /// </summary>
    private const nint LeftButtonDoubleClick = 0x0203;

    // The hook calls back into a static method; one window a process.
    private static int presses;

    private readonly nint hook;

    private WindowsPressCounter(nint hook) => this.hook = hook;

    public static WindowsPressCounter? TryStart() =>
        SetWindowsHookExW(MouseHook, &Heard, 0, GetCurrentThreadId()) is var hook and not 0 ? new(hook) : null;

    public override int TakePresses() => Interlocked.Exchange(ref presses, 0);

    public override void Dispose() => UnhookWindowsHookEx(hook);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Heard(int code, nint message, nint details)
    {
        if (code == MessageTaken && message is LeftButtonDown or LeftButtonDoubleClick)
            presses++;
        // Later hooks in the chain hear the message only if it is passed on.
        return CallNextHookEx(0, code, message, details);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowsHookExW(
        int kind, delegate* unmanaged[Stdcall]<int, nint, nint, nint> hook, nint module, uint thread);

    [LibraryImport("user32.dll")]
    private static partial nint CallNextHookEx(nint hook, int code, nint message, nint details);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool UnhookWindowsHookEx(nint hook);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetCurrentThreadId();
}
