/*
 * Runs a small local web server that passes each request on to the real server and answers with
 * its status and body, the body garbled about every second time. The game is meant to be given
 * Address in place of the server's own. Relay does the forwarding and MaybeGarble the damage,
 * which it counts in Garbled and records in LastGarbled. Dispose stops the listener before the
 * client that its calls depend on.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Cricket.Tools;

/// <summary>Stands between the game and the server, and garbles about half of the replies.</summary>
public sealed class GarblingLine : IDisposable
{
    readonly HttpClient server;
    readonly Random chance;
    readonly WebApplication listener;

    public GarblingLine(string serverAddress, int seed)
    {
        (server, chance) = (new() { BaseAddress = new(serverAddress) }, new(seed));
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 has the system choose a free port. The real one is known only after the start, so
        // the constructor waits for that.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        listener = builder.Build();
        listener.Run(Relay);
        Task.Run(() => listener.StartAsync()).Wait();
    }

    public string Address => listener.Urls.Single();

    public int Garbled { get; private set; }

    public string LastGarbled { get; private set; } = "";

    public void Dispose()
    {
        Task.Run(() => listener.DisposeAsync().AsTask()).Wait();
        server.Dispose();
    }

    async Task Relay(HttpContext call)
    {
        using var request = new HttpRequestMessage(new(call.Request.Method), call.Request.GetEncodedPathAndQuery());
        request.Content = new StreamContent(call.Request.Body);
        foreach (var (name, value) in call.Request.Headers)
        {
            // The headers of a body, such as Content-Type, are refused by the request itself, and
            // so are offered to its content.
            if (!request.Headers.TryAddWithoutValidation(name, $"{value}"))
                request.Content.Headers.TryAddWithoutValidation(name, $"{value}");
        }
        using var reply = await server.SendAsync(request);
        call.Response.StatusCode = (int)reply.StatusCode;
        await call.Response.WriteAsync(MaybeGarble(call.Request.Path, await reply.Content.ReadAsStringAsync()));
    }

    string MaybeGarble(string path, string body)
    {
        // Calls may overlap and Random is not thread-safe; the lock also keeps the count and the
        // last text in step.
        lock (chance)
        {
            if (chance.Next(2) == 0)
                return body;
            body = new Garbler(chance).Garble(body);
            (Garbled, LastGarbled) = (Garbled + 1, $"The last garbled reply, to {path}: {body}");
            return body;
        }
    }
}
