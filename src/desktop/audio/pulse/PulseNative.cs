/*
 * Declares the calls into PulseAudio's client library that PulseConnection builds on, as bare
 * handles that nothing here frees. A connection makes a main loop, then a context on its API,
 * connects it, and iterates the loop until the context is ready or has failed. Answers to the
 * listing calls arrive as callbacks inside that iterating, on the thread that does it. Teardown
 * goes the other way: the context is disconnected and released before its loop is freed.
 */
using System.Runtime.InteropServices;

namespace Murrel.Desktop;

/// <summary>The few calls of the system's PulseAudio client library that the game's own sound link makes.</summary>
internal static unsafe partial class PulseNative
{
    /// <summary>
    /// Lower values are steps of connecting, so a wait ends at one of these three.
    /// </summary>
    public const int ContextReady = 4, ContextFailed = 5, ContextTerminated = 6;
    public const int StreamCreating = 1, StreamReady = 2;
    public const int OperationRunning = 0;
    /// <summary>
    /// Keeps the library from launching a server itself, so a look finds only one that already
    /// runs.
    /// </summary>
    public const uint NoAutoSpawn = 1;
    public const uint AdjustLatency = 0x2000;
    /// <summary>
    /// In a source's description it means "monitors no speaker", which is how OnSource tells a real
    /// microphone.
    /// </summary>
    public const uint Default = uint.MaxValue;

    /// <summary>Where the index of the speaker that a microphone only listens to is kept in a source's description.</summary>
    public const int MonitorOfSinkOffset = 308;

    /// <summary>Where the server's version and its name are kept in its description.</summary>
    public const int ServerVersionOffset = 16, ServerNameOffset = 24;

    private const string Library = "libpulse.so.0";
    private const int Float32LittleEndian = 5;

    /// <summary>
    /// Field order and widths must match the library's own struct, which reads it by address.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SampleFormat(int rate, int channels)
    {
        /// <summary>
        /// Set only through the constructor; a `default` value would carry format 0, another sample
        /// type.
        /// </summary>
        public int Format = Float32LittleEndian;
        public uint Rate = (uint)rate;
        public byte Channels = (byte)channels;
    }

    /// <summary>
    /// Sizes are in bytes. Zero is a real size here, and only the all-ones value leaves a field to
    /// the server.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct BufferAttributes
    {
        public uint MaxLength, TargetLength, PreBuffer, MinimumRequest, FragmentSize;
    }

    /// <summary>Whether the library is there at all: a system without it has no PulseAudio server to speak to either.</summary>
    public static bool IsInstalled => NativeLibrary.TryLoad(Library, out _);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_new")]
    public static partial nint MainloopNew();

    [LibraryImport(Library, EntryPoint = "pa_mainloop_free")]
    public static partial void MainloopFree(nint mainloop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_get_api")]
    public static partial nint MainloopApi(nint mainloop);

    /// <summary>
    /// With `block` 0 it returns at once: above zero after handling something, zero when idle,
    /// negative on failure, so loops on `&gt; 0` end either way.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_mainloop_iterate")]
    public static partial int MainloopIterate(nint mainloop, int block, nint result);

    [LibraryImport(Library, EntryPoint = "pa_context_new", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint ContextNew(nint api, string name);

    /// <summary>
    /// Zero says only that the attempt has begun; the context's state tells how it ends. A null
    /// server leaves the choice to the library.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_context_connect", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ContextConnect(nint context, string? server, uint flags, nint spawn);

    [LibraryImport(Library, EntryPoint = "pa_context_get_state")]
    public static partial int ContextState(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_errno")]
    public static partial int ContextError(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_disconnect")]
    public static partial void ContextDisconnect(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_unref")]
    public static partial void ContextUnref(nint context);

    /// <summary>
    /// The text belongs to the library, so it comes as a pointer; a `string` return would have the
    /// marshaller free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_strerror")]
    public static partial nint ErrorText(int error);

    [LibraryImport(Library, EntryPoint = "pa_context_get_server_info")]
    public static partial nint AskServer(nint context, delegate* unmanaged<nint, nint, nint, void> callback, nint userdata);

    /// <summary>
    /// Calls back with 0 for each speaker, then once more with a nonzero end mark, negative on
    /// error: two speakers give 0, 0, 1.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_context_get_sink_info_list")]
    public static partial nint ListSinks(nint context, delegate* unmanaged<nint, nint, int, nint, void> callback, nint userdata);

    [LibraryImport(Library, EntryPoint = "pa_context_get_source_info_list")]
    public static partial nint ListSources(nint context, delegate* unmanaged<nint, nint, int, nint, void> callback, nint userdata);

    [LibraryImport(Library, EntryPoint = "pa_operation_get_state")]
    public static partial int OperationState(nint operation);

    /// <summary>
    /// Gives up only the caller's reference; the request runs on and still calls back.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_operation_unref")]
    public static partial void OperationUnref(nint operation);

    [LibraryImport(Library, EntryPoint = "pa_stream_new", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint StreamNew(nint context, string name, in SampleFormat format, nint channelMap);

    [LibraryImport(Library, EntryPoint = "pa_stream_connect_playback")]
    public static partial int ConnectPlayback(nint stream, nint device, in BufferAttributes attributes, uint flags, nint volume, nint sync);

    [LibraryImport(Library, EntryPoint = "pa_stream_connect_record")]
    public static partial int ConnectRecord(nint stream, nint device, in BufferAttributes attributes, uint flags);

    [LibraryImport(Library, EntryPoint = "pa_stream_get_state")]
    public static partial int StreamState(nint stream);

    /// <summary>
    /// Failure comes back as the largest `nuint`, not as zero.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_writable_size")]
    public static partial nuint WritableSize(nint stream);

    [LibraryImport(Library, EntryPoint = "pa_stream_readable_size")]
    public static partial nuint ReadableSize(nint stream);

    /// <summary>
    /// With `free` 0 the library copies the data before returning, so the caller may reuse its
    /// buffer.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_write")]
    public static partial int Write(nint stream, void* data, nuint bytes, nint free, long offset, int seek);

    /// <summary>
    /// Null data with a nonzero size is a gap that must still be dropped; a size of zero means
    /// nothing to drop.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_peek")]
    public static partial int Peek(nint stream, out nint data, out nuint bytes);

    [LibraryImport(Library, EntryPoint = "pa_stream_drop")]
    public static partial int Drop(nint stream);

    [LibraryImport(Library, EntryPoint = "pa_stream_disconnect")]
    public static partial int StreamDisconnect(nint stream);

    [LibraryImport(Library, EntryPoint = "pa_stream_unref")]
    public static partial void StreamUnref(nint stream);

    /// <summary>
    /// Needs a living context, so TryOpen asks before it disposes the connection.
    /// </summary>
    public static string ErrorOf(nint context) => Marshal.PtrToStringUTF8(ErrorText(ContextError(context))) ?? "unknown";
}
