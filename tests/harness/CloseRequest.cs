using System.Runtime.InteropServices;

namespace Murrel.Harness;

/// <summary>
/// Asks a window to close as its title bar's close button does: the window manager sends the program the WM_DELETE_WINDOW message,
/// and so does this, with or without a window manager.
/// </summary>
public static class CloseRequest
{
    private const int ClientMessage = 33, LongsInAnEvent = 24, NoEventMask = 0, FormatOfLongs = 32;

    public static void Send(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Require.That(connection != 0, $"Display {display} cannot be opened.");
        try
        {
            // An XClientMessageEvent, laid out as the longs of the event union: type, serial, send_event, display, window,
            // message_type, format, then the five longs of data.
            var message = new long[LongsInAnEvent];
            (message[0], message[3], message[4]) = (ClientMessage, connection, (long)window);
            (message[5], message[6]) = ((long)XInternAtom(connection, "WM_PROTOCOLS", false), FormatOfLongs);
            message[7] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false);
            Require.That(XSendEvent(connection, window, false, NoEventMask, message) != 0, "The close request was not sent.");
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long eventMask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
