using System.Net;
using System.Net.Http.Headers;
using Microsoft.AspNetCore.Http;
using Zarvik.Practice.Hosting;

namespace Zarvik.Tests.Harness;

/// <summary>Carries a client's HTTP requests, as real bytes, to the practice server's routes.</summary>
public sealed class TestWeb(World world) : HttpMessageHandler
{
    /// <summary>Every request, with its body as text.</summary>
    public List<(Uri Address, string Body)> Requests { get; } = [];

    /// <summary>Answers in the server's place when it returns a reply; it may also throw <see cref="HttpRequestException"/>.</summary>
    public Func<SiteRequest, SiteReply?> Script { get; set; } = _ => null;

    /// <summary>While true, requests are never answered.</summary>
    public bool Hangs { get; set; }

    /// <summary>When set, the connection breaks after this many bytes of an answer's body.</summary>
    public int? BreaksAfter { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri!;
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        Requests.Add((address, System.Text.Encoding.UTF8.GetString(body)));
        if (Hangs)
            await Task.Delay(Timeout.Infinite, cancellationToken).ConfigureAwait(false);
        if (address.GetLeftPart(UriPartial.Authority) != World.Origin)
            throw new HttpRequestException("No such host");

        var http = new DefaultHttpContext().Request;
        (http.Method, http.Path, http.QueryString) =
            (request.Method.Method, PathString.FromUriComponent(address), QueryString.FromUriComponent(address));
        (http.ContentType, http.Body) = (request.Content?.Headers.ContentType?.ToString(), new MemoryStream(body));
        var read = await SiteRequest.ReadAsync(http);
        var reply = Script(read) ?? world.Server.Site.Serve(read);
        return new HttpResponseMessage((HttpStatusCode)reply.Status)
        {
            Headers = { Date = world.Clock.GetUtcNow() },
            Content =
                new StreamContent(new Body(reply.Body, BreaksAfter)) { Headers = { ContentType = MediaTypeHeaderValue.Parse(reply.ContentType) } },
        };
    }

    private sealed class Body(byte[] bytes, int? breaksAfter) : MemoryStream(bytes)
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            Position >= breaksAfter ? throw new IOException("The connection broke") : new(Read(buffer.Span));
    }
}
