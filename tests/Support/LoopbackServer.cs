using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Springtail.Tests;

/// <summary>A real HTTP server on this machine with one answer for every request. Status 0 never answers.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(int status, string body)
    {
        (Status, Body) = (status, body);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Status { get; set; }

    public string Body
    {
        get => Encoding.UTF8.GetString(body);
        set => body = Encoding.UTF8.GetBytes(value);
    }

    byte[] body = [];

    /// <summary>Whether the head says how long the body is; without it, the end of the connection ends the body.</summary>
    public bool SendsLength { get; set; } = true;

    /// <summary>More lines of the answer's head, such as "Location: ..." for a redirect.</summary>
    public string[] Headers { get; set; } = [];

    public int RequestCount { get; private set; }

    /// <summary>The first line of the latest request.</summary>
    public string? LastRequest { get; private set; }

    public string Url => $"http://{listener.LocalEndpoint}/document.json";

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (Status != 0)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            LastRequest = await reader.ReadLineAsync();
            RequestCount++;
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }

            var length = SendsLength ? $"Content-Length: {body.Length}\r\n" : "";
            var head = $"HTTP/1.1 {Status} Status\r\n{string.Concat(Headers.Select(line => line + "\r\n"))}"
                + $"{length}Connection: close\r\n\r\n";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head));
            await client.GetStream().WriteAsync(body);
        }
    }
}
