using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vornhal.Tests;

/// <summary>A web server that answers with whatever bytes it is told to, however wrong.</summary>
sealed class CannedServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">From a request's path and query to the whole response; null never answers.</param>
    public CannedServer(Func<string, byte[]?> answer)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The head of each request so far.</summary>
    public List<string> Requests { get; } = [];

    public static byte[] Response(string body, string status = "200 OK", string header = "") =>
        Response(Encoding.UTF8.GetBytes(body), status, header);

    public static byte[] Response(byte[] body, string status = "200 OK", string header = "") =>
        [.. Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status}\r\nConnection: close\r\n{header}Content-Length: {body.Length}\r\n\r\n"), .. body];

    public void Dispose() => listener.Dispose();

    async Task Serve(TcpClient client, Func<string, byte[]?> answer)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        string head = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head += line + "\n";
        Requests.Add(head);
        if (answer(head.Split(' ')[1]) is { } response)
        {
            await client.GetStream().WriteAsync(response);
            client.Client.Shutdown(SocketShutdown.Send);
        }
        await reader.ReadToEndAsync();
    }
}
