using System.Threading.RateLimiting;
using Cricket.Protocol;
using Cricket.Server.Accounts;
using Cricket.Server.Partner;
using Cricket.Server.Rooms;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Cricket.Server;

/// <summary>Accounts, the partner service and rooms on one address. It runs alone or inside the game.</summary>
public sealed class GameServer : IAsyncDisposable
{
    internal const int LargestBody = 1024 * 1024;

    readonly WebApplication app;

    GameServer(WebApplication app) => this.app = app;

    /// <summary>Where the server listens, ending in a slash.</summary>
    public string Address => app.Urls.First() + "/";

    /// <exception cref="IOException">The address is taken, or the data folder cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var app = Build(options);
        try
        {
            var database = app.Services.GetRequiredService<Database>();
            app.Use(BadInput.Answer);
            app.UseRateLimiter();
            new AccountEndpoints(new AccountStore(database), options).Map(app);
            new PartnerEndpoints(database).Map(app);
            app.MapHub<RoomHub>(RoomChannel.Path);
            await app.StartAsync();
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });

        // A certificate for https comes from the usual Kestrel__Certificates__Default__* variables.
        builder.Configuration.AddEnvironmentVariables();
        builder
            .WebHost.UseKestrel(
                (host, kestrel) =>
                {
                    kestrel.Configure(host.Configuration.GetSection("Kestrel"));
                    kestrel.Limits.MaxRequestBodySize = LargestBody;
                }
            )
            .UseUrls(options.ListenAddress);
        if (options.Logging)
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);

        var services = builder.Services;
        services.AddSingleton<IHostLifetime, OwnerLifetime>();
        services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        services.AddSingleton(_ => OpenDatabase(options.DataFolder));
        services.AddSingleton<RoomDirectory>();
        services.AddRoutingCore();
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.AddPolicy(
                AccountEndpoints.LoginLimit,
                context =>
                    RateLimitPartition.GetFixedWindowLimiter(
                        context.Connection.RemoteIpAddress,
                        _ => new() { PermitLimit = options.LoginsPerMinute, Window = TimeSpan.FromMinutes(1) }
                    )
            );
        });
        services
            .AddSignalR(hub =>
            {
                hub.MaximumReceiveMessageSize = RoomChannel.LargestMessage;
                hub.KeepAliveInterval = RoomChannel.KeepAlive;
                hub.ClientTimeoutInterval = RoomChannel.Timeout;
            })
            .AddMessagePackProtocol();
        return builder.Build();
    }

    static Database OpenDatabase(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new Database(Path.Combine(folder, "server.db"));
        }
        catch (Exception fault) when (fault is Microsoft.Data.Sqlite.SqliteException or UnauthorizedAccessException)
        {
            throw new IOException($"The server cannot keep its data in {folder}: {fault.Message}", fault);
        }
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
