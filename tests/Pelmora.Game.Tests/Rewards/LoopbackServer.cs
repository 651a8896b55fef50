using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelmora.Game.Tests;

/// <summary>A web server on this machine alone, which gives every request the same answer.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>In place of a status: the server takes the request and says nothing, or hangs up.</summary>
    public const int Silent = 0, HangsUp = -1;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer(string body, int status = 200)
    {
        (Body, Status) = (body, status);
        listener.Start();
        Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Body { get; set; }
    public int Status { get; set; }
    public string Host => $"{listener.LocalEndpoint}";

    /// <summary>The first line of each request.</summary>
    public ConcurrentQueue<string?> Requests { get; } = [];

    /// <summary>Runs frames at about the pace of a person's game, since servers answer by the machine's clock.</summary>
    public static void WaitFor(Cafe cafe, Func<bool> answered) => cafe.WaitUntil(() =>
    {
        Thread.Sleep(10);
        lock (cafe.LogLines)
            return answered();
    });

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var request = new StreamReader(stream);
        Requests.Enqueue(await request.ReadLineAsync());
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }
        if (Status == Silent)
            await Task.Delay(Timeout.Infinite, closing.Token);
        if (Status > 0)
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} -\r\nRetry-After: 60\r\nConnection: close\r\n\r\n{Body}"));
    }
}
