using System.Text;

namespace Qorvia.Engine;

/// <summary>An HTTP request in flight, which a routine waits for. It never throws: a failure is part of its reply.</summary>
public sealed class WebRequest : IOperation
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Task<WebReply> _reply;

    /// <param name="timeout">Zero or less waits for ever.</param>
    public WebRequest(HttpMethod method, string url, byte[] body, IReadOnlyDictionary<string, string> headers, TimeSpan timeout) =>
        _reply = Task.Run(() => Send(method, url, body, headers, timeout));

    public bool IsDone => _reply.IsCompleted;

    /// <summary>The outcome, to be read once it is done.</summary>
    public WebReply Reply => _reply.Result;

    private static async Task<WebReply> Send(HttpMethod method, string url, byte[] body, IReadOnlyDictionary<string, string> headers, TimeSpan timeout)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = new ByteArrayContent(body) };
            foreach (var (name, value) in headers)
            {
                _ = request.Headers.TryAddWithoutValidation(name, value) || request.Content.Headers.TryAddWithoutValidation(name, value);
            }

            using var deadline = new CancellationTokenSource(timeout > TimeSpan.Zero ? timeout : Timeout.InfiniteTimeSpan);
            using var response = await Client.SendAsync(request, deadline.Token);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token));
            var status = (int)response.StatusCode;
            return new WebReply(status, text, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new WebReply(0, "", "Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            return new WebReply(0, "", exception.Message);
        }
    }
}

/// <summary>What came of a request. The status is 0 when no server answered, and the error is null when all went well.</summary>
public sealed record WebReply(int StatusCode, string Text, string? Error)
{
    public bool IsNetworkError => StatusCode == 0;
}
