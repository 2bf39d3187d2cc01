/*
 * Holds a reply's content type, body and status; NotFound and Json both build on Text, which
 * encodes as UTF-8 and labels it so.
 */
using System.Text;

namespace Zarvik.Practice.Hosting;

public sealed record SiteReply(string ContentType, byte[] Body, int Status = 200)
{
    public static SiteReply NotFound => Text("text/plain", "Not found") with { Status = 404 };

    public static SiteReply Text(string contentType, string text) => new(contentType + "; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static SiteReply Json(Answer answer) => Text("application/json", WireJson.Write(answer));
}
