using System.Net;
using System.Threading.RateLimiting;
using Cricket.Protocol;
using Cricket.Server.Accounts;
using Cricket.Server.Partner;
using Cricket.Server.Rooms;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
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
    /// <summary>A form carries one document, which its encoding can make longer.</summary>
    const int LargestBody = 2 * ServiceLimits.LargestDocument;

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
            var rooms = app.Services.GetRequiredService<RoomDirectory>();
            var refusals = app.Services.GetRequiredService<Refusals>();
            app.Use(RefuseBrowsers);
            app.Use((context, next) => RefuseRoomsEarly(rooms, refusals, context, next));
            app.Use(BadInput.Answer);
            app.UseRateLimiter();
            new AccountEndpoints(new AccountStore(database, options.Clock), options).Map(app);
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
                    kestrel.Limits.MaxConcurrentConnections = ServiceLimits.Connections;
                    kestrel.Limits.MaxConcurrentUpgradedConnections = ServiceLimits.Connections;
                    kestrel.Limits.KeepAliveTimeout = ServiceLimits.IdleConnection;
                    kestrel.Limits.RequestHeadersTimeout = ServiceLimits.RequestHeaders;
                    var connections = new AddressTally(ServiceLimits.ConnectionsPerAddress);
                    kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => Admit(connections, next)));
                }
            )
            .UseUrls(options.ListenAddress);
        if (options.Logging)
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);

        var services = builder.Services;
        services.AddSingleton<IHostLifetime, OwnerLifetime>();
        services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        services.AddSingleton(_ => OpenDatabase(options.DataFolder));
        services.AddSingleton(_ => new RoomDirectory(options.Clock));
        services.AddSingleton<Refusals>();
        services.AddRoutingCore();
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.OnRejected = (rejected, _) =>
                rejected.HttpContext.RequestServices.GetRequiredService<Refusals>().Pause(rejected.HttpContext);
            // Every request, before the token is looked up: a client that asks again the moment it is refused costs
            // the server little more than the refusal.
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
                OwnMachine.Is(context.Connection.RemoteIpAddress)
                    ? RateLimitPartition.GetNoLimiter(IPAddress.Loopback)
                    : RateLimitPartition.GetTokenBucketLimiter(
                        context.Connection.RemoteIpAddress ?? IPAddress.None,
                        _ =>
                            new()
                            {
                                TokenLimit = ServiceLimits.AddressRequestBurst,
                                TokensPerPeriod = ServiceLimits.AddressRequestsPerSecond / 10,
                                ReplenishmentPeriod = TimeSpan.FromMilliseconds(100),
                                QueueLimit = 0,
                            }
                    )
            );
            limiter.AddPolicy(
                AccountEndpoints.LoginLimit,
                context =>
                    OwnMachine.Is(context.Connection.RemoteIpAddress)
                        ? RateLimitPartition.GetNoLimiter<IPAddress?>(IPAddress.Loopback)
                        : RateLimitPartition.GetFixedWindowLimiter(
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

    /// <summary>
    /// The game and its tools send no browser's headers. A web page that the player visits would, and it may not use
    /// the server that runs on the player's machine: not its accounts, nor its rooms.
    /// </summary>
    static Task RefuseBrowsers(HttpContext context, RequestDelegate next)
    {
        var headers = context.Request.Headers;
        if (
            headers.Origin.Count == 0
            && !headers.ContainsKey("Sec-Fetch-Site")
            && !headers.ContainsKey("Sec-Fetch-Mode")
        )
            return next(context);
        context.Response.StatusCode = StatusCodes.Status403Forbidden;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Closes a connection as it is accepted when its address already holds its share, before a byte of it is read.
    /// </summary>
    static ConnectionDelegate Admit(AddressTally connections, ConnectionDelegate next) =>
        async connection =>
        {
            var address = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
            if (OwnMachine.Is(address))
            {
                await next(connection);
                return;
            }
            if (!connections.TryTake(address))
                return;
            try
            {
                await next(connection);
            }
            finally
            {
                connections.Give(address);
            }
        };

    /// <summary>
    /// A room connection that the directory would turn away is refused before its socket is upgraded, so that one
    /// client opening connection after connection costs the server a short, slow reply each, not a handshake.
    /// </summary>
    static async Task RefuseRoomsEarly(
        RoomDirectory rooms,
        Refusals refusals,
        HttpContext context,
        RequestDelegate next
    )
    {
        var address = context.Connection.RemoteIpAddress?.ToString() ?? "";
        if (!context.Request.Path.StartsWithSegments("/" + RoomChannel.Path) || rooms.MayOpen(address))
        {
            await next(context);
            return;
        }
        context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
        await refusals.Pause(context);
    }

    /// <summary>The folder and its files are the running user's alone: they hold every account's password hash.</summary>
    static Database OpenDatabase(string folder)
    {
        try
        {
            const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var file = Path.Combine(folder, "server.db");
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                Directory.CreateDirectory(folder, owner | UnixFileMode.UserExecute);
                File.SetUnixFileMode(folder, owner | UnixFileMode.UserExecute);
                if (!File.Exists(file))
                    new FileStream(
                        file,
                        new FileStreamOptions
                        {
                            Mode = FileMode.CreateNew,
                            Access = FileAccess.Write,
                            UnixCreateMode = owner,
                        }
                    ).Dispose();
                foreach (var existing in Directory.EnumerateFiles(folder))
                    File.SetUnixFileMode(existing, owner);
            }
            return new Database(file);
        }
        catch (Exception fault)
            when (fault is Microsoft.Data.Sqlite.SqliteException or UnauthorizedAccessException or IOException)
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
