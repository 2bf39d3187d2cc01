/*
 * Runs HTTP requests and turns each outcome into a Transfer, so that callers get a value or a
 * failure instead of an exception. GetBytes and Post go through Send, GetHeaders goes straight to
 * SendAsync, and loop.When takes the finished task to the callback. The response is requested up
 * to its headers only; the reader passed in then loads the body under its own size limit, within
 * the same time limit.
 */
using System.Net.Http.Headers;
using Zarvik.Net.Records;

namespace Zarvik.Net;

/// <summary>Why an HTTP transfer failed; the names are shown to the player.</summary>
public enum TransferFailure
{
    /// <summary>
    /// No usable address, no response, or no time left, even when the time ran out in the middle of
    /// the body.
    /// </summary>
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>The value of a finished transfer, or its failure with the error's text.</summary>
public sealed record Transfer<T>(T? Value, TransferFailure? Failure = null, string Error = "");

/// <summary>HTTP transfers. Each ends within its time limit and calls back on the loop, whatever happened.</summary>
public sealed class WebTransfers(Func<HttpMessageHandler> handler, EventLoop loop)
{
    private const int MaxAnswerBytes = 1024 * 1024;

    /// <summary>
    /// The client is made at the first transfer and shared by later ones. Its own timeout is off
    /// because SendAsync sets a limit for each request, measured on the loop's clock.
    /// </summary>
    private readonly Lazy<HttpClient> http = new(() => new HttpClient(handler()) { Timeout = Timeout.InfiniteTimeSpan });

    public void GetBytes(string url, TimeSpan limit, int maxBytes, Action<Transfer<byte[]>> done) =>
        Send(HttpMethod.Get, url, null, limit, async (response, token) =>
        {
            // A body longer than maxBytes throws HttpRequestException here, which SendAsync
            // reports as DataProcessingError.
            await response.Content.LoadIntoBufferAsync(maxBytes, token).ConfigureAwait(false);
            return await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
        }, done);

    /// <summary>The headers of any answer: a page that is missing or refused still carries the server's date.</summary>
    public void GetHeaders(string url, TimeSpan limit, Action<Transfer<HttpResponseHeaders>> done) =>
        loop.When(SendAsync(HttpMethod.Get, url, null, limit, (response, _) => Task.FromResult(response.Headers), anyStatus: true), done);

    public void Post<T>(string url, HttpContent form, TimeSpan limit, Action<Transfer<T>> done, Action<string>? unreadable = null)
        where T : Answer, new() =>
        Send(HttpMethod.Post, url, form, limit, async (response, token) =>
        {
            await response.Content.LoadIntoBufferAsync(MaxAnswerBytes, token).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(token).ConfigureAwait(false);
            // A body that is no JSON becomes a default element, from which ReadAnswer makes an
            // answer marked IsUnreadable. The transfer itself then counts as successful, so
            // callers have to look at the answer too.
            return WireJson.ReadAnswer<T>(WireJson.Parse(body) ?? default, body, unreadable);
        }, done);

    /// <summary>Any transfer: <paramref name="read"/> takes a successful response apart, off the loop.</summary>
    public void Send<T>(HttpMethod method, string url, HttpContent? body, TimeSpan limit, Func<HttpResponseMessage, CancellationToken, Task<T>> read,
        Action<Transfer<T>> done) =>
        loop.When(SendAsync(method, url, body, limit, read), done);

    private async Task<Transfer<T>> SendAsync<T>(
        HttpMethod method, string url, HttpContent? body, TimeSpan limit, Func<HttpResponseMessage, CancellationToken, Task<T>> read,
        bool anyStatus = false)
    {
        if (!LudoApi.TryWebAddress(url, out var address))
            return new(default, TransferFailure.ConnectionError, "No web address");

        using var timeout = new CancellationTokenSource(limit, loop.Clock);
        // Disposing the request disposes its content as well, so a form serves for one transfer
        // only.
        using var request = new HttpRequestMessage(method, address) { Content = body };
        var failure = TransferFailure.ConnectionError;
        try
        {
            using var response = await http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode && !anyStatus)
                return new(default, TransferFailure.ProtocolError, $"HTTP {(int)response.StatusCode}");

            // From here on the server has answered with an accepted status, so an error in reading
            // is blamed on the data and no longer on the connection.
            failure = TransferFailure.DataProcessingError;
            return new(await read(response, timeout.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException)
        {
            return new(default, TransferFailure.ConnectionError, "Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return new(default, failure, error.Message);
        }
    }
}
