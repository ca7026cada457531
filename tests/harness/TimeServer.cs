using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brindle.Harness;

/// <summary>An HTTP server on loopback that gives every request the same answer.</summary>
public sealed class TimeServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _stop = new();

    /// <param name="answer">The status line and headers. With null it takes requests and never answers.</param>
    public TimeServer(string? answer)
    {
        Answer = answer;
        _listener.Start();
        Url = new($"http://{_listener.LocalEndpoint}/");
        _ = Task.Run(Serve);
    }

    public Uri Url { get; }

    public string? Answer { get; set; }

    /// <summary>The first line of the latest request.</summary>
    public string? LastRequest { get; private set; }

    public static string Dated(string date) => $"HTTP/1.1 200 OK\r\nDate: {date}";

    /// <summary>From then on, connections are refused.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
            _ = Respond(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    async Task Respond(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        LastRequest = await reader.ReadLineAsync();
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        if (Answer is { } answer)
            await reader.BaseStream.WriteAsync(
                Encoding.ASCII.GetBytes($"{answer}\r\nContent-Length: 0\r\n\r\n")
            );
        else
            await Task.Delay(Timeout.Infinite, _stop.Token);
    }
}
