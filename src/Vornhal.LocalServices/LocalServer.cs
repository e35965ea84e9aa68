using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vornhal.LocalServices;

/// <summary>
/// Stands in for the tournament, ranking, content and ticket servers, on loopback only, with credentials made for this run.
/// </summary>
/// <param name="filesFolder">Holds the bundles and the expansion file that are served.</param>
/// <param name="poster">The tournament's picture, as an image file.</param>
public sealed class LocalServer(string dataFolder, string filesFolder, Func<DateTime> now, byte[] poster) : IDisposable
{
    static readonly string[] Addresses =
    [
        TournamentServices.Address, GetLeaderboardWebService.Address, AssetBundleDownloader.Address,
        DownloadObbExample.Address, TicketsApi.ApiAddress, TicketsApi.WebAddress,
    ];

    readonly Dictionary<string, string> settings = new()
    {
        ["TOURNAMENT_USER"] = Secret(12),
        ["TOURNAMENT_PASSWORD"] = Secret(12),
        ["TOURNAMENT_CLIENT_ID"] = RandomNumberGenerator.GetString("0123456789", 15),
        ["CONTENT_TOKEN"] = Secret(60),
        ["TICKETS_TOKEN"] = Secret(16),
    };

    readonly Lock oneAtATime = new();
    WebApplication? server;
    IService[] services = [];

    /// <summary>Starts listening, and returns the settings that lead a game here.</summary>
    public async Task<IReadOnlyDictionary<string, string>> Start(int port = 0)
    {
        string folder = Path.Combine(dataFolder, "services");
        services = [new Tournaments(folder, settings, now, poster), new Rankings(folder), new Downloads(filesFolder, settings),
            new Cinema(folder, settings, now)];

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = 16 << 10;
        });
        builder.Services.AddSingleton<IHostLifetime, Guest>();
        server = builder.Build();
        server.Run(Answer);
        await server.StartAsync();
        foreach (string address in Addresses)
            settings[address] = server.Urls.Single();
        return settings;
    }

    public void Dispose() => ((IDisposable?)server)?.Dispose();

    static string Secret(int length) => RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz0123456789", length);

    async Task Answer(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        var call = new Call(context.Request, await reader.ReadToEndAsync());
        Reply reply;
        lock (oneAtATime)
            reply = services.Select(service => service.Answer(call)).FirstOrDefault(answer => answer is not null)
                ?? Reply.NotFound;

        (context.Response.StatusCode, context.Response.ContentType, context.Response.ContentLength) =
            (reply.Status, reply.ContentType, reply.Body.Length);
        await context.Response.Body.WriteAsync(reply.Body);
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server runs in.</summary>
    sealed class Guest : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
