/*
 * Lets a handler end a request by throwing from Unless, with Answer wrapped around the next
 * handler to turn that exception, or one from parsing JSON or a form, into a JSON reply.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Cricket.Server;

/// <summary>Turns whatever is wrong with a request into a 4xx reply.</summary>
static class BadInput
{
    public static void Unless(
        [DoesNotReturnIf(false)] bool condition,
        string problem,
        int status = StatusCodes.Status400BadRequest
    )
    {
        if (!condition)
            throw new BadHttpRequestException(problem, status);
    }

    public static async Task Answer(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception fault) when (fault is BadHttpRequestException or JsonException or InvalidDataException)
        {
            // Only 401 keeps its own status; any other one given to Unless comes out as 400, in
            // the body too.
            var status = fault is BadHttpRequestException { StatusCode: StatusCodes.Status401Unauthorized }
                ? StatusCodes.Status401Unauthorized
                : StatusCodes.Status400BadRequest;
            context.Response.StatusCode = status;
            await context.Response.WriteAsJsonAsync(new { statusCode = status, message = fault.Message });
        }
    }
}
