using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Cricket.Protocol;
using Cricket.Server;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Cricket.Tools;

/// <summary>
/// Honest players, and at will two attackers, against a server process of its own on the loopback interface. Each
/// client speaks from its own loopback address, as players on their own machines would. Every loop ends with the run.
/// </summary>
sealed class LoadRun : IAsyncDisposable
{
    const string Password = "straight-bat";
    static readonly TimeSpan gameTimeout = TimeSpan.FromSeconds(10);

    readonly DirectoryInfo data;
    readonly Process server;
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentBag<double> accountLatencies = [];
    readonly ConcurrentBag<double> roomLatencies = [];
    readonly string address;
    int accountErrors,
        roomErrors,
        roomsCut;
    long peakBytes;

    LoadRun(Process server, string address, DirectoryInfo data) =>
        (this.server, this.address, this.data) = (server, address, data);

    public sealed record Figures(
        string Phase,
        double Seconds,
        int AccountRequests,
        double AccountMedianMs,
        double AccountP99Ms,
        int AccountErrors,
        int RoomMessages,
        double RoomMedianMs,
        double RoomP99Ms,
        int RoomErrors,
        double PeakMegabytes,
        string Attacks
    );

    public static async Task<Figures> Measure(
        string phase,
        int accounts,
        int rooms,
        int rate,
        int seconds,
        string? attack
    )
    {
        await using var run = await Start();
        var sampling = run.SampleMemory();
        var players = new List<Task>();
        for (var i = 0; i < accounts; i++)
            players.Add(run.PlayAccount(Loopback(1, i)));
        for (var i = 0; i < rooms / 2; i++)
            players.Add(run.PlayRoom(i, rate));
        // The hostile machine runs in a process of its own, as it would on a machine of its own: sharing this one's
        // thread pool, it would slow the honest clients here and the figures would measure the tool, not the server.
        var attacking = attack is null ? Task.FromResult("none") : Attack(run.address, attack, seconds);

        var clock = Stopwatch.StartNew();
        run.stop.CancelAfter(TimeSpan.FromSeconds(seconds));
        await Task.WhenAll(players.Append(attacking).Append(sampling).Select(Quietly));
        double Percentile(ConcurrentBag<double> values, double share) =>
            values.IsEmpty ? double.NaN : Math.Round(values.Order().ElementAt((int)((values.Count - 1) * share)), 1);
        return new(
            phase,
            Math.Round(clock.Elapsed.TotalSeconds, 1),
            run.accountLatencies.Count,
            Percentile(run.accountLatencies, 0.5),
            Percentile(run.accountLatencies, 0.99),
            run.accountErrors,
            run.roomLatencies.Count,
            Percentile(run.roomLatencies, 0.5),
            Percentile(run.roomLatencies, 0.99),
            run.roomErrors + run.roomsCut,
            Math.Round(run.peakBytes / 1048576.0),
            await attacking
        );
    }

    /// <summary>Runs the attacks from a separate process for the length of the phase; returns what they did.</summary>
    static async Task<string> Attack(string address, string only, int seconds)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(LoadRun).Assembly.Location, "attack", address, "--only", only, "--seconds", $"{seconds}"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        try
        {
            var output = await process
                .StandardOutput.ReadToEndAsync(CancellationToken.None)
                .WaitAsync(TimeSpan.FromSeconds(seconds + 60));
            await process.WaitForExitAsync(CancellationToken.None);
            if (process.ExitCode != 0)
                throw new InvalidOperationException("The attacks did not run.");
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()?.Trim() ?? "nothing";
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>127.0.X.Y: every client its own address, all on this machine.</summary>
    public static IPAddress Loopback(int group, int index) => new([127, 0, (byte)group, (byte)(1 + index)]);

    /// <summary>An HTTP handler, for requests and for room sockets, whose connections leave from the given address.</summary>
    public static SocketsHttpHandler From(IPAddress local) =>
        new()
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
                {
                    NoDelay = true,
                };
                try
                {
                    socket.Bind(new IPEndPoint(local, 0));
                    var target = await Dns.GetHostAddressesAsync(context.DnsEndPoint.Host, cancel);
                    if (!target.All(IPAddress.IsLoopback))
                        throw new InvalidOperationException("The load is for this machine alone.");
                    await socket.ConnectAsync(target, context.DnsEndPoint.Port, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };

    /// <summary>A room client in the game's own protocol, from the given address.</summary>
    public static HubConnection Hub(string address, IPAddress local) =>
        new HubConnectionBuilder()
            .WithUrl(
                new Uri(address + RoomChannel.Path),
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.WebSocketFactory = async (context, cancel) =>
                    {
                        var socket = new ClientWebSocket();
                        await socket.ConnectAsync(context.Uri, new HttpMessageInvoker(From(local)), cancel);
                        return socket;
                    };
                }
            )
            .AddMessagePackProtocol()
            .Build();

    public static Task Ask(HubConnection hub, RoomRequestKind kind, string name = "", int number = 2) =>
        hub.SendAsync(
            RoomChannel.RequestMethod,
            new RoomRequest
            {
                Kind = kind,
                Name = name,
                Number = number,
                Open = true,
                Visible = true,
            }
        );

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        if (!server.HasExited)
            server.Kill(entireProcessTree: true);
        await server.WaitForExitAsync();
        server.Dispose();
        data.Delete(recursive: true);
    }

    static async Task<LoadRun> Start()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
        probe.Stop();
        var data = Directory.CreateTempSubdirectory("cricket-load-");
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["CRICKET_DATA_DIR"] = data.FullName, ["CRICKET_LISTEN_ADDRESS"] = address },
        };
        var process = Process.Start(start)!;
        var run = new LoadRun(process, address, data);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            if (line.StartsWith("Listening on", StringComparison.Ordinal))
            {
                _ = Task.Run(async () =>
                {
                    while (await process.StandardError.ReadLineAsync() is { } more)
                        Console.Error.WriteLine("server: " + more);
                });

                return run;
            }
        throw new InvalidOperationException("The server ended before it listened.");
    }

    async Task SampleMemory()
    {
        while (!stop.IsCancellationRequested && !server.HasExited)
        {
            server.Refresh();
            peakBytes = Math.Max(peakBytes, server.WorkingSet64);
            await Task.Delay(100, stop.Token);
        }
    }

    /// <summary>A player between matches: fetches what the game fetches and uploads what it uploads.</summary>
    async Task PlayAccount(IPAddress local)
    {
        using var http = new HttpClient(From(local)) { BaseAddress = new(address + "api/v1/"), Timeout = gameTimeout };
        var name = $"Player {local}";
        var registered = await Timed(() =>
            http.PostAsync("auth/register", Form(("username", name), ("password", Password)), stop.Token)
        );
        if (registered is null)
            return;
        var token = (string?)JsonNode.Parse(registered)?["data"]?["token"];
        http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", token);
        await Timed(() => http.GetAsync("""team_match/get_by_team/India?filter={"players":["A","B"]}""", stop.Token));
        for (var round = 0; !stop.IsCancellationRequested; round++)
        {
            await Timed(() => http.GetAsync("getProfile", stop.Token));
            var user = await Timed(() => http.GetAsync("player_stat/get_by_user", stop.Token));
            if (JsonNode.Parse(user ?? "{}")?["data"] is JsonObject document)
            {
                document["batsman"]!["total_six"] = round;
                await Timed(() =>
                    http.PostAsync("player_stat", Form(("userStat", document.ToJsonString())), stop.Token)
                );
            }
            await Timed(() =>
                http.PostAsync(
                    "player_stat/item",
                    Form(("userStat", $$"""{"currency_ball":{{5000 + round}},"currency_trophies":20}""")),
                    stop.Token
                )
            );
            await Timed(() => http.GetAsync("player_stat/get_by_query?limit=10&ba_total_six=true", stop.Token));
            await Task.Delay(200, stop.Token);
        }
    }

    static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    async Task<string?> Timed(Func<Task<HttpResponseMessage>> send)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            using var response = await send();
            var body = await response.Content.ReadAsStringAsync(stop.Token);
            accountLatencies.Add(clock.Elapsed.TotalMilliseconds);
            if (response.IsSuccessStatusCode)
                return body;
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
            return null;
        }
        catch (Exception fault)
        {
            // A timed-out or refused request counts as the game would count it: a failure.
            Console.Error.WriteLine($"A request failed: {fault.Message}");
        }
        Interlocked.Increment(ref accountErrors);
        return null;
    }

    /// <summary>Two phones in a room, each sending at the given rate; the other times each message's way across.</summary>
    async Task PlayRoom(int index, int rate)
    {
        // Ten clients to an address, as ten players behind one home router would be.
        var (hostFrom, guestFrom) = (Loopback(2, index * 2 / 10), Loopback(2, (index * 2 + 1) / 10));
        await using var host = Hub(address, hostFrom);
        await using var guest = Hub(address, guestFrom);
        var room = $"load {index}";
        var clock = Stopwatch.StartNew();
        var created = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var joined = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var ended = false;
        foreach (var phone in new[] { host, guest })
        {
            phone.On<RoomEvent>(
                RoomChannel.EventMethod,
                message =>
                {
                    if (message.Kind == RoomEventKind.RoomJoined)
                        created.TrySetResult();
                    else if (message.Kind == RoomEventKind.PlayerEntered)
                        joined.TrySetResult();
                    else if (message.Kind == RoomEventKind.Relayed && message.Payload.Length >= 8)
                        roomLatencies.Add(clock.Elapsed.TotalMilliseconds - BitConverter.ToDouble(message.Payload));
                }
            );
            phone.Closed += fault =>
            {
                // A room that failed closes its own phones: that is one error, counted where it failed.
                if (!stop.IsCancellationRequested && !Volatile.Read(ref ended))
                {
                    Interlocked.Increment(ref roomsCut);
                    Console.Error.WriteLine($"Room {index} lost a phone: {fault?.Message ?? "closed by the server"}");
                }
                return Task.CompletedTask;
            };
        }
        var step = "connecting";
        try
        {
            foreach (var phone in new[] { host, guest })
            {
                await phone.StartAsync(stop.Token);
                await Ask(phone, RoomRequestKind.Connect, "1.1");
                await Ask(phone, RoomRequestKind.JoinLobby, RoomChannel.QuickLobby);
            }
            // A friend has the code only once the host's room exists.
            step = "creating the room";
            await Ask(host, RoomRequestKind.CreateRoom, room);
            await created.Task.WaitAsync(gameTimeout, stop.Token);
            step = "joining it";
            await Ask(guest, RoomRequestKind.JoinRoom, room);
            await joined.Task.WaitAsync(gameTimeout, stop.Token);
            step = "playing";

            var payload = new byte[200];
            var period = TimeSpan.FromSeconds(1.0 / rate);
            while (!stop.IsCancellationRequested)
            {
                foreach (var phone in new[] { host, guest })
                {
                    BitConverter.TryWriteBytes(payload, clock.Elapsed.TotalMilliseconds);
                    await phone.SendAsync(
                        RoomChannel.RequestMethod,
                        new RoomRequest
                        {
                            Kind = RoomRequestKind.Relay,
                            Number = (int)RelayTarget.OthersBuffered,
                            Payload = payload,
                        },
                        stop.Token
                    );
                }
                await Task.Delay(period, stop.Token);
            }
        }
        catch (Exception) when (stop.IsCancellationRequested) { }
        catch (Exception fault)
        {
            Volatile.Write(ref ended, true);
            Interlocked.Increment(ref roomErrors);
            Console.Error.WriteLine($"Room {index} failed while {step}: {fault.Message}");
        }
    }

    static async Task Quietly(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
    }
}
