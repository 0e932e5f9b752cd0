using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Murrel.Harness;

/// <summary>A real HTTP server on the loopback address, as well or as badly behaved as a test needs. Unknown paths get a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string Success = "HTTP/1.1 200 OK\r\nConnection: close\r\n";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new(TimeSpan.FromMinutes(1));
    private readonly ConcurrentDictionary<string, Func<Stream, CancellationToken, Task>> answers = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>The base address, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>The paths asked for so far, as they came over the wire.</summary>
    public ConcurrentQueue<string> Asked { get; } = new();

    /// <summary>Serves a body at a path such as "/more.json", and gives its whole address.</summary>
    public string Serve(string path, byte[] body) =>
        ServeRaw(path, [.. Encoding.ASCII.GetBytes($"{Success}Content-Length: {body.Length}\r\n\r\n"), .. body]);

    public string Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Sends exactly these bytes, status line and headers included.</summary>
    public string ServeRaw(string path, byte[] answer) => Route(path, (stream, stop) => stream.WriteAsync(answer, stop).AsTask());

    /// <summary>A body that never ends: a flood with large chunks, a trickle with small ones.</summary>
    public string ServeEndless(string path, int chunkBytes) => Route(path, async (stream, stop) =>
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"{Success}\r\n"), stop);
        while (true)
        {
            await stream.WriteAsync(new byte[chunkBytes], stop);
            await Task.Delay(5, stop);
        }
    });

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private string Route(string path, Func<Stream, CancellationToken, Task> answer)
    {
        answers[path] = answer;
        return Address + path;
    }

    // These tasks end by an exception when the server stops or a client hangs up, which is as it should be.
    private async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var request = new StreamReader(client.GetStream());
        var path = (await request.ReadLineAsync(stopping.Token))!.Split(' ')[1];
        while (!string.IsNullOrEmpty(await request.ReadLineAsync(stopping.Token)))
            continue;

        Asked.Enqueue(path);
        if (answers.TryGetValue(path, out var answer))
            await answer(client.GetStream(), stopping.Token);
        else
            await client.GetStream().WriteAsync("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n"u8.ToArray(), stopping.Token);
    }
}
