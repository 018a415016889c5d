using System.Net.Http.Headers;
using System.Text;

namespace Runnel.Platform;

/// <summary>A GET, or with a body a POST.</summary>
public sealed record HttpRequest(string Url, string? Body = null, string ContentType = "application/json")
{
    /// <summary>A longer answer counts as a failure.</summary>
    public int MaxAnswerBytes { get; init; } = 64 * 1024;
}

/// <summary>The body of a successful answer, or else what went wrong.</summary>
public sealed record HttpAnswer(string Body, string? Error = null);

/// <summary>The phone's HTTP client.</summary>
public interface IHttp
{
    /// <summary>Sends a request in the background. The task always ends with an answer, never an exception.</summary>
    Task<HttpAnswer> Send(HttpRequest request);
}

/// <summary>Real HTTP, with a time-out and a cap on the answer's size.</summary>
public sealed class SystemHttp : IHttp
{
    /// <summary>How long a request may take, from connecting to the last byte.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    // On the thread pool, since setting a client up and finding the proxy would stall a frame.
    public Task<HttpAnswer> Send(HttpRequest request) => Task.Run(() => Exchange(request));

    private async Task<HttpAnswer> Exchange(HttpRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out Uri? url) || url.Scheme is not ("http" or "https"))
        {
            return new HttpAnswer("", "not an http or https address");
        }

        try
        {
            // Requests are a minute apart at the least, so a shared client would have no connection to reuse.
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !url.IsLoopback })
            {
                Timeout = Timeout,
                MaxResponseContentBufferSize = request.MaxAnswerBytes,
            };
            using var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, url);
            if (request.Body is { } body)
            {
                message.Content = new StringContent(body, new MediaTypeHeaderValue(request.ContentType));
            }

            using HttpResponseMessage response = await client.SendAsync(message);
            byte[] bytes = await response.Content.ReadAsByteArrayAsync();
            return response.IsSuccessStatusCode
                ? new HttpAnswer(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'))
                : new HttpAnswer("", $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            // Whatever a server can provoke, the caller's routine must get its answer and end.
            return new HttpAnswer("", error.Message);
        }
    }
}
