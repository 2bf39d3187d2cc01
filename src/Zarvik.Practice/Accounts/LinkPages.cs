/*
 * Serves a few small HTML pages from the practice site: three legal texts at fixed addresses, and
 * one page for whatever channel name follows the channels folder. Map registers the routes, and
 * each request builds its page anew through Page, which holds the shared layout.
 */
using System.Net;
using Zarvik.Practice.Content;

namespace Zarvik.Practice.Accounts;

/// <summary>The pages that the app opens in a browser: the legal texts, and stand-ins for the support chat and the social channels.</summary>
public sealed class LinkPages(Backend backend)
{
    public const string Terms = "/legal/terms";
    public const string Privacy = "/legal/privacy";
    public const string RestrictedStates = "/legal/restricted-states";
    public const string Channels = "/channels/";
    public const string Restricted = "Games for money are not allowed in your state.";

    public static readonly IReadOnlyList<string> ClosedStates = ["Andhra Pradesh", "Assam", "Nagaland", "Odisha", "Sikkim", "Telangana"];

    public void Map()
    {
        backend.Site.Get(Terms, _ => Page("Terms & Conditions", InformationPages.Terms));
        backend.Site.Get(Privacy, _ => Page("Privacy Policy", InformationPages.Privacy));
        backend.Site.Get(RestrictedStates, _ =>
            Page("Restricted States", "Players from these states cannot register:\n\n" + string.Join('\n', ClosedStates)));
        backend.Site.Get(Channels, request => Page(request.Name, "The practice server has no such channel. A real server links to its own here."));
    }

    /// <summary>
    /// Title and text are plain text and are encoded here, which matters for channel pages, whose
    /// title comes from the requested address. Callers must not pass markup or encode beforehand.
    /// Line breaks in the text survive through the pre-line style, so the states appear one below
    /// the other.
    /// </summary>
    private static SiteReply Page(string title, string text) => SiteReply.Text("text/html", $"""
        <!doctype html>
        <meta name="viewport" content="width=device-width">
        <title>{WebUtility.HtmlEncode(title)} · Ludo Zarvik</title>
        <body style="max-width:36em;margin:3em auto;padding:0 1em;background:#150F42;color:#FFF;font:17px/1.6 sans-serif">
        <h1 style="color:#FFC933">{WebUtility.HtmlEncode(title)}</h1>
        <p style="white-space:pre-line">{WebUtility.HtmlEncode(text)}</p>
        """);
}
