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

    /// <summary>In place of a status: a 200 whose body breaks off before its promised length.</summary>
    public const int BrokenOff = -3;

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

    /// <summary>Whether a client that has sent its request to a silent server goes on waiting for the answer.</summary>
    public bool IsAwaited(TimeSpan patience)
    {
        // On a busy machine the client may have given up before it connected, or before it sent anything.
        if (!_socket.Poll(TimeSpan.Zero, SelectMode.SelectRead))
            return false;

        using var client = _socket.Accept();
        if (client.Available == 0)
            return false;

        var buffer = new byte[1024];
        while (client.Poll(patience, SelectMode.SelectRead))
        {
            if (client.Receive(buffer) == 0)
                return false;
        }

        return true;
    }

    private async Task Serve(int status, string body)
    {
        var length = Encoding.UTF8.GetByteCount(body);
        var (code, promised) = status == BrokenOff ? (200, length + 1) : (status, length);
        var head = $"HTTP/1.1 {code} So\r\nContent-Length: {promised}\r\nConnection: close";
        while (true)
        {
            await using var stream = new NetworkStream(await _socket.AcceptAsync(), ownsSocket: true);
            Requests.Enqueue(Read(new StreamReader(stream)));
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
