/*
 * Send starts Exchange on the thread pool and returns a WebReply that fills in later. Exchange
 * builds the message with ToMessage, reads the answer with ReadBody, and closes with Finish on
 * success and on failure, so a waiting routine is released either way. Exceptions become the
 * reply's Error and do not reach the caller.
 */
using System.Net;

namespace Vornhal.Engine;

/// <summary>An HTTP request that runs off the main thread, bounded in time and size. Failures come back as text.</summary>
public sealed record WebRequest(string Url)
{
    /// <summary>
    /// One client serves all requests. Its own timeout is off because each Exchange sets a limit
    /// from TimeLimit, which covers the body as well as the headers.
    /// </summary>
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler
    {
        // Any further method would be added to a request's own Accept-Encoding header.
        AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
        UseCookies = false,
    })
    { Timeout = Timeout.InfiniteTimeSpan });

    public IEnumerable<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>With a body or a form the request is a POST.</summary>
    public byte[]? Body { get; init; }

    public IEnumerable<KeyValuePair<string, string>>? Form { get; init; }

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes, counted after decompression.
    /// </summary>
    public int MostBytes { get; init; } = 4 << 20;

    /// <summary>A POST of JSON text, in which anything outside ASCII becomes "?".</summary>
    public static WebRequest PostJson(string url, string json) =>
        new(url) { Body = System.Text.Encoding.ASCII.GetBytes(json), Headers = [new("Content-Type", "application/json")] };

    public WebReply Send()
    {
        var reply = new WebReply();
        var exchange = Task.Run(() => Exchange(reply));
        // Headless, the reply is already done when Send returns.
        if (Host.Current.IsHeadless)
            exchange.Wait();
        return reply;
    }

    async Task Exchange(WebReply reply)
    {
        using var limit = new CancellationTokenSource(TimeLimit);
        try
        {
            using var message = ToMessage();
            using var response = await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            byte[] body = await ReadBody(response.Content, reply, limit.Token);
            // An error status keeps its body: a 404 gives both the server's bytes and an Error
            // that starts with "404".
            reply.Finish(body, response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            reply.Finish([], limit.IsCancellationRequested ? "The server did not answer in time." : error.Message);
        }
    }

    HttpRequestMessage ToMessage()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException("The address is not a web address.");
        // Form wins when both are set; an empty Body still makes a POST.
        HttpContent? content = Form is not null ? new FormUrlEncodedContent(Form) : Body is not null
            ? new ByteArrayContent(Body) : null;
        var message = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = content };
        foreach (var (name, value) in Headers)
        {
            // Adding without validation skips the usual checks, and a line break could start
            // another header.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new HttpRequestException($"The header {name} has a line break in it.");
            // This returns false for content headers such as Content-Type, which belong on the
            // content.
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;
            // Content headers need content to sit on, even in a GET.
            message.Content ??= new ByteArrayContent([]);
            // Form content brings its own Content-Type, so the old value goes first and the
            // caller's replaces it.
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    async Task<byte[]> ReadBody(HttpContent content, WebReply reply, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var buffer = new byte[16384];
        while (await stream.ReadAsync(buffer, cancel) is > 0 and int count)
        {
            // Checked before the write, so the buffered body does not grow past MostBytes,
            // whatever length the server declared.
            if (body.Length + count > MostBytes)
                throw new HttpRequestException("The reply is too large.");
            body.Write(buffer, 0, count);
            // Without a declared length, Progress stays at 0 until the body is complete.
            if (content.Headers.ContentLength is > 0 and long length)
                reply.Progress = MathF.Min(1, (float)body.Length / length);
        }
        reply.Progress = 1;
        return body.ToArray();
    }
}
