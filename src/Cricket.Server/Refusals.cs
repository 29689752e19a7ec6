using System.Net;
using Cricket.Protocol;
using Microsoft.AspNetCore.Http;

namespace Cricket.Server;

/// <summary>
/// Answers a client that asks too often, or comes back too soon, after a pause, and closes its connection, so that one
/// which asks again the moment it is refused makes the server refuse it a few times a second, not thousands. An
/// address that already waits for as many refusals as it may is cut off without one.
/// </summary>
sealed class Refusals
{
    readonly AddressTally waiting = new(ServiceLimits.RefusalsHeldPerAddress);

    /// <summary>Holds the refusal, whose status is set, for its pause.</summary>
    public async ValueTask Pause(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if (!waiting.TryTake(address))
        {
            context.Abort();
            return;
        }
        try
        {
            context.Response.Headers.Connection = "close";
            context.Response.Headers.RetryAfter = $"{ServiceLimits.RefusalPause.TotalSeconds:0}";
            await Task.Delay(ServiceLimits.RefusalPause, context.RequestAborted);
        }
        catch (OperationCanceledException) { }
        finally
        {
            waiting.Give(address);
        }
    }
}
