/*
 * Runs HTTP calls as a chain of tasks: Send starts a task that awaits the channel's previous one,
 * gets a reply from Exchange and posts the callback to MainThread. A channel holds only the end of
 * its own chain, while the HTTP client and the list of tasks under way are shared by all channels.
 * Exchange turns the failures it expects into unsuccessful replies, because a faulted task would
 * also fail those queued behind it.
 */
using System.Net;
using System.Text;

namespace Cricket.Platform.Services;

/// <summary>
/// Sends requests off the main thread and hands each reply back to it in a later frame, at any time scale and
/// across scene changes. The requests of one channel reach the server in the order of the calls.
/// </summary>
public sealed class WebChannel
{
    /// <summary>
    /// A longer body makes the client throw HttpRequestException, which Exchange answers as a
    /// failed reply.
    /// </summary>
    const int LargestReply = 8 * 1024 * 1024;
    static readonly TimeSpan patienceAtQuit = TimeSpan.FromSeconds(1);

    static readonly Lazy<HttpClient> http = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            // Each call brings its own deadline; the client's default limit would cut off longer
            // ones.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        }
    );

    static readonly List<Task> underWay = [];

    Task last = Task.CompletedTask;

    static WebChannel() =>
        Engine.Quitting += () =>
        {
            WaitForReplies(patienceAtQuit);
            // Asking first avoids building a client only to dispose of it.
            if (http.IsValueCreated)
                http.Value.Dispose();
        };

    /// <summary>For headless runs, whose clock would otherwise race ahead of the network.</summary>
    public static void WaitForReplies(TimeSpan atMost)
    {
        // The tasks end once their callbacks are posted, not once they have run. On a timeout the
        // list is kept.
        if (underWay.Count > 0 && Task.WaitAll([.. underWay], atMost))
            underWay.Clear();
    }

    public void Send(WebCall call, Action<WebReply> onReply)
    {
        // The clock starts before the wait for earlier calls: with a limit of 10 seconds, a call
        // queued behind one that takes 8 has 2 left.
        var deadline = new CancellationTokenSource(call.Timeout);
        // Copied now because the lambda runs later, when the field may already hold its own task,
        // which would then await itself forever.
        var previous = last;
        last = Task.Run(async () =>
        {
            await previous;
            using (deadline)
            {
                var reply = await Exchange(call, deadline.Token);
                MainThread.Post(() => onReply(reply));
            }
        });
        underWay.RemoveAll(task => task.IsCompleted);
        underWay.Add(last);
    }

    static async Task<WebReply> Exchange(WebCall call, CancellationToken deadline)
    {
        if (!Device.NetworkReachable || !Uri.TryCreate(call.Address, UriKind.Absolute, out var uri))
            return new(false, "No connection");
        if (uri.Scheme != Uri.UriSchemeHttps && !(uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            return new(false, "A server on another machine must be reached over https");

        try
        {
            using var request = Compose(call, uri);
            using var response = await http.Value.SendAsync(request, deadline);
            // Redirects are not followed, so a 302 counts as a success with whatever body it
            // carries.
            return response.StatusCode >= HttpStatusCode.BadRequest
                ? new(false, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}")
                : new(true, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline)));
        }
        // A connection that the server drops as it accepts it can surface as a bare socket or stream error.
        catch (Exception fault)
            when (fault
                    is HttpRequestException
                        or OperationCanceledException
                        or ObjectDisposedException
                        or IOException
                        or System.Net.Sockets.SocketException
            )
        {
            // The token tells a passed deadline from other cancellations, such as the client being
            // disposed at quit.
            return new(false, deadline.IsCancellationRequested ? "Request timeout" : fault.Message);
        }
    }

    static HttpRequestMessage Compose(WebCall call, Uri uri)
    {
        var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, uri);
        if (call.Form is not null)
            request.Content = new FormUrlEncodedContent(
                call.Form.Select(field => KeyValuePair.Create(field.Name, field.Value))
            );
        foreach (var (name, value) in call.Headers)
            request.Headers.TryAddWithoutValidation(name, HeaderSafe(value));
        return request;
    }

    /// <summary>
    /// Works by whole characters, so a surrogate pair is encoded as one: "5% é" becomes "5%25
    /// %C3%A9", its space kept.
    /// </summary>
    static string HeaderSafe(string value) =>
        string.Concat(
            value
                .EnumerateRunes()
                .Select(rune =>
                    rune.Value is < ' ' or > '~' or '%' ? Uri.EscapeDataString(rune.ToString()) : rune.ToString()
                )
        );
}
