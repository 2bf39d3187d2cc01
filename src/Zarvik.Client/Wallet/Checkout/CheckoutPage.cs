using System.Net;
using System.Text.Encodings.Web;

namespace Zarvik.Client.Wallet.Checkout;

/// <summary>The small local page that hands a payment session to the gateway's checkout script.</summary>
public static class CheckoutPage
{
    public static string Html(string scriptHost) => $$"""
        <!DOCTYPE html>
        <html>
          <head>
            <meta charset="utf-8">
            <script src="{{WebUtility.HtmlEncode(scriptHost)}}/js/ui/2.0.0/cashfree.prod.js"></script>
            <script>
              function Redirect(sessionId) {
                new Cashfree(sessionId).redirect();
              }
            </script>
          </head>
          <body></body>
        </html>
        """;

    /// <summary>The session comes from outside, so it is escaped: it can only ever be a string.</summary>
    public static string Redirect(string session) => $"Redirect('{JavaScriptEncoder.Default.Encode(session)}')";
}
