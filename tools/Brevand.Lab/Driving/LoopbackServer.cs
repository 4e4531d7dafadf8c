/*
 * Serves canned HTTP answers on a loopback port, so that client code can be tried against slow,
 * endless or missing replies. The constructor starts an accept loop, which gives each connection
 * its own task. That task reads the request line, skips the headers, records the path and hands
 * the stream to the route's answer. One cancellation token ends the loop and the pending answers
 * on disposal.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brevand.Lab.Driving;

/// <summary>A real HTTP server on this machine, which can be made to misbehave. Paths without a route answer 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        // Port 0 asks the system for a free port, so the real number is known only after Start.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    /// <summary>Writes a whole response, from the status line on.</summary>
    public delegate Task Answer(Stream client, CancellationToken closing);

    public string Address { get; }

    public ConcurrentDictionary<string, Answer> Routes { get; } = [];

    /// <summary>The paths that have been asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static Answer With(string body, int status = 200) => With(Encoding.UTF8.GetBytes(body), status);

    public static Answer With(byte[] body, int status = 200) => async (client, closing) =>
    {
        await client.WriteAsync(Head(status, $"Content-Length: {body.Length}\r\n"), closing);
        await client.WriteAsync(body, closing);
    };

    public static Task Hang(Stream client, CancellationToken closing) => Task.Delay(Timeout.Infinite, closing);

    /// <summary>
    /// Gives no Content-Length, so the client keeps reading until the connection breaks or the
    /// server is disposed.
    /// </summary>
    public static async Task SendWithoutEnd(Stream client, CancellationToken closing)
    {
        await client.WriteAsync(Head(200, ""), closing);
        for (var block = new byte[16 * 1024]; ;)
            await client.WriteAsync(block, closing);
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }

    /// <summary>
    /// Each field must bring its own line end; the last one here makes the blank line that closes
    /// the head.
    /// </summary>
    private static byte[] Head(int status, string fields) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nConnection: close\r\n{fields}\r\n");

    private async Task AcceptAll()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            // "GET /a?b=1 HTTP/1.1" gives "/a?b=1", so a route key must include the query.
            var path = (await reader.ReadLineAsync(closing.Token))!.Split(' ')[1];
            while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 })
                continue;

            Requests.Enqueue(path);
            await Routes.GetValueOrDefault(path, With("", 404))(client.GetStream(), closing.Token);
        }
    }
}
