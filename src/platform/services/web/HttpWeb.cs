/*
 * Hands back a Download at once and fills it from a pool thread. Get fails a bad address on the
 * spot, Run sets the deadline and turns the outcome into Succeed or Fail, and Fetch reads the body
 * piece by piece, reporting progress as it goes.
 */
namespace Murrel.Platform;

/// <summary>Real HTTP, bounded in size and time, wholly off the main thread.</summary>
public sealed class HttpWeb : IWeb
{
    private const int MostRedirects = 5;
    private const int ChunkBytes = 16 << 10;

    /// <summary>How long a whole download may take.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(20);

    public Download Get(string address, int largestBytes)
    {
        var download = new Download();
        if (WebAddress.IsValid(address))
            _ = Task.Run(() => Run(download, address, largestBytes));
        else
            download.Fail("not a web address");

        return download;
    }

    private async Task Run(Download download, string address, int largestBytes)
    {
        // One token serves the request and every read, so the limit covers the whole download and
        // not each step.
        using var deadline = new CancellationTokenSource(TimeLimit);
        try
        {
            download.Succeed(await Fetch(download, address, largestBytes, deadline.Token));
        }
        catch (Exception error)
        {
            // Whatever a server makes go wrong, the routine that waits for this download must see it end.
            download.Fail(deadline.IsCancellationRequested ? "the server took too long" : error.Message);
        }
    }

    private static async Task<byte[]> Fetch(Download download, string address, int largestBytes, CancellationToken deadline)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = MostRedirects });
        // Returning at the headers lets the loop below judge the size before the whole body is
        // held in memory.
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline);
        response.EnsureSuccessStatusCode();
        var promised = response.Content.Headers.ContentLength ?? 0;
        await using var stream = await response.Content.ReadAsStreamAsync(deadline);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, deadline) is var count and > 0)
        {
            // Tested before the write, so the body never outgrows the limit. With a limit of 1000,
            // a promised 5000 fails at the first chunk; with no promise, the bytes received so far
            // decide.
            if (Math.Max(promised, body.Length + count) > largestBytes)
                throw new IOException($"the answer is larger than {largestBytes} bytes");

            body.Write(chunk, 0, count);
            download.Progress = promised > 0 ? (float)body.Length / promised : 0;
        }

        return body.ToArray();
    }
}
