using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pennon.Tests.Services;

/// <summary>A real HTTP server on this machine, which gives every request the same answer.</summary>
internal sealed class Loopback : IDisposable
{
    /// <summary>In place of a status: the connection is refused.</summary>
    public const int Refused = -1;

    /// <summary>In place of a status: the request is taken and never answered.</summary>
    public const int Silent = -2;

    private readonly Socket _socket = new(SocketType.Stream, ProtocolType.Tcp);

    public Loopback(int status, string body = "")
    {
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Url = $"http://127.0.0.1:{((IPEndPoint)_socket.LocalEndPoint!).Port}/";
        if (status == Refused)
            return;

        _socket.Listen();
        if (status != Silent)
            _ = Task.Run(() => Serve(status, body));
    }

    public string Url { get; }

    /// <summary>The method and the body of each request so far.</summary>
    public ConcurrentQueue<(string Method, string Body)> Requests { get; } = [];

    public void Dispose() => _socket.Dispose();

    private async Task Serve(int status, string body)
    {
        while (true)
        {
            await using var stream = new NetworkStream(await _socket.AcceptAsync(), ownsSocket: true);
            Requests.Enqueue(Read(new StreamReader(stream)));
            var head =
                $"HTTP/1.1 {status} So\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close";
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        }
    }

    private static (string Method, string Body) Read(StreamReader request)
    {
        var method = request.ReadLine()!.Split(' ')[0];
        char[] body = [];
        while (request.ReadLine() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length, provider: null)];
        }

        request.ReadBlock(body);
        return (method, new string(body));
    }
}
