using System.Data.Common;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace TorvanX.Server;

/// <summary>Reads request bodies, and writes answers and error records.</summary>
internal static class Wire
{
    private const string JSON = "application/json";

    /// <summary>The path as the request line sent it, undecoded, without a query.</summary>
    /// <exception cref="Refusal">The target names no path: the server as a whole, or a host alone.</exception>
    public static string RawPath(this HttpContext http)
    {
        var target = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?', 2)[0];
        if (target.StartsWith('/'))
            return target;

        // A target sent as to a proxy names the scheme and the host before the path.
        var host = target.IndexOf("://", StringComparison.Ordinal);
        var path = host < 0 ? -1 : target.IndexOf('/', host + "://".Length);
        return path < 0 ? throw Refusal.NothingHere() : target[path..];
    }

    /// <param name="whenEmpty">What a post without a body asks, where it may come without one.</param>
    public static async Task<T> Read<T>(this HttpContext http, T? whenEmpty = null)
        where T : class
    {
        var isEmpty = !http.Features.GetRequiredFeature<IHttpRequestBodyDetectionFeature>().CanHaveBody;
        if (whenEmpty is not null && isEmpty && http.Request.ContentType is null)
            return whenEmpty;

        // A web page may post text to loopback without asking first, but not text that it calls JSON.
        if (!MediaTypeHeaderValue.TryParse(http.Request.ContentType, out var type)
            || !string.Equals(type.MediaType, JSON, StringComparison.OrdinalIgnoreCase))
        {
            throw new Refusal(
                HttpStatusCode.UnsupportedMediaType, "UnsupportedMediaType", "The server reads only JSON.");
        }

        if (whenEmpty is not null && isEmpty)
            return whenEmpty;

        try
        {
            return await JsonSerializer.DeserializeAsync<T>(http.Request.Body, StrictJson.Options, http.RequestAborted)
                ?? throw Refusal.Malformed();
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new Refusal(
                HttpStatusCode.RequestEntityTooLarge, "RequestTooLarge", "The game sent more than the server takes.");
        }
        // Bad framing, such as a chunk size too large to count, is an IOException of the body's stream.
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw Refusal.Malformed();
        }
    }

    public static Task Answer(this HttpContext http, object answer) =>
        http.Response.WriteAsJsonAsync(answer, StrictJson.Options);

    public static string RouteText(this HttpContext http, string name) =>
        http.Request.RouteValues[name] as string ?? "";

    /// <summary>
    /// Answers a request that ends in an exception with an error record, and logs every fault of the server: what no
    /// rule expected, and a save that failed. A client that hangs up is no fault: it gets neither an answer nor a line.
    /// </summary>
    public static Func<HttpContext, RequestDelegate, Task> AnswerErrors(Action<string> log) => async (http, next) =>
    {
        try
        {
            await next(http);
        }
        catch (OperationCanceledException) when (http.RequestAborted.IsCancellationRequested)
        {
            // The client has hung up: no one is left to answer, and nothing went wrong here.
        }
        catch (Refusal refusal)
        {
            await http.AnswerError(refusal.Status, refusal.Name, refusal.Message);
        }
        catch (DbException error)
        {
            log(Failure(http, error));
            await http.AnswerError(
                HttpStatusCode.ServiceUnavailable, "SavingFailed", $"Your progress cannot be saved. {error.Message}");
        }
        catch (Exception error)
        {
            log(Failure(http, error));
            if (http.Response.HasStarted)
                throw;

            var fault = Refusal.Fault();
            await http.AnswerError(fault.Status, fault.Name, fault.Message);
        }
    };

    /// <summary>A line of the log about what a request did, led by its method and target as a fault's line is.</summary>
    public static string About(HttpContext? http, string line) => http is null ? line : $"{Target(http)} {line}";

    private static string Failure(HttpContext http, Exception error) => $"{Target(http)} failed: {error}";

    private static string Target(HttpContext http) =>
        $"{http.Request.Method} {http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget}";

    private static Task AnswerError(this HttpContext http, HttpStatusCode status, string name, string message)
    {
        http.Response.StatusCode = (int)status;
        return http.Answer(
            new { code = (int)status, status = status.ToString(), error = name, errorMessage = message });
    }
}
