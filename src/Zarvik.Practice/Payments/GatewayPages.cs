/*
 * Builds the two texts that the practice gateway serves: a checkout script and a payment page. The
 * script sends the browser to the page's address with the session at its end. Payment then renders
 * one order in the chosen language: Choices offers the ways to end an open order, and Outcome
 * reports the status of one that has moved on. Nothing here changes an order; the page only posts
 * the pressed choice back.
 */
using System.Globalization;

namespace Zarvik.Practice.Payments;

/// <summary>The practice gateway's checkout script and payment page.</summary>
public static class GatewayPages
{
    // Sizes are in rem, which follows the view, so the page looks the same in any window.
    private const string Style = """
        html { font-size: min(3.56vw, 2.05vh); height: 100%; background: #f3f1ff; }
        body { box-sizing: border-box; display: flex; flex-direction: column; gap: 1rem; height: 100%; max-width: 28.2rem; margin: 0 auto;
               padding: 1.25rem; color: #1d1650; font: 1rem/1.4 Inter, "Noto Sans", system-ui, sans-serif; }
        header { display: flex; align-items: center; justify-content: space-between; font-size: 1.25rem; font-weight: 700; }
        header small { padding: .25rem .75rem; border-radius: 1rem; background: #ffe388; color: #5c3a00; font-size: .75rem; }
        .card { display: flex; flex: 0 0 13rem; flex-direction: column; justify-content: space-between; padding: 1.5rem; border-radius: 1.25rem;
                color: #fff; background: radial-gradient(circle at 92% 8%, #ffffff22 0 6rem, transparent 6.05rem),
                linear-gradient(135deg, #7566f5, #26187a); }
        .chip { width: 3rem; height: 2.2rem; border-radius: .4rem; background: linear-gradient(135deg, #ffe066, #e09000); }
        .card b { font-size: 3rem; line-height: 1; }
        dl { display: grid; grid-template-columns: auto auto; gap: .6rem; margin: 0; padding: 1rem 1.25rem; border-radius: 1rem; background: #fff; }
        dt, p { color: #655e99; }
        dd { margin: 0; font-weight: 700; text-align: right; }
        p { margin: 0; font-size: .85rem; text-align: center; }
        h1 { margin: auto 0 0; font-size: 1.6rem; text-align: center; }
        h1 + p { margin-bottom: auto; }
        form { display: grid; grid-template-columns: 1fr 1fr; gap: .75rem; margin-top: auto; }
        form p, .pay { grid-column: span 2; }
        button { height: 3.4rem; border: .12rem solid; border-radius: .9rem; background: #fff; font: inherit; font-weight: 700; cursor: pointer; }
        button:hover { filter: brightness(.95); }
        .pay { height: 4rem; border: 0; background: #0e9a4e; color: #fff; font-size: 1.25rem; }
        .fail { color: #c41e35; }
        .wait { color: #8a5c00; }
        """;

    /// <summary>
    /// The raw string starts with two dollar signs, so only double braces are filled in and single
    /// ones stay JavaScript. The session is escaped and put right after pageAddress, which must
    /// therefore already end with whatever comes before the session.
    /// </summary>
    public static string Script(string pageAddress) => $$"""
        function Cashfree(session) {
          this.redirect = function () { location.href = "{{pageAddress}}" + encodeURIComponent(session); };
        }
        """;

    public static string Payment(Order order, GatewayWords words)
    {
        // The invariant culture groups by thousands on every machine, so 100000 becomes
        // ₹100,000.00. The same text appears on the card and on the pay button.
        var price = order.Price.ToString("₹#,##0.00", CultureInfo.InvariantCulture);
        // The pattern and the month names must come from the same words: Hindi and Marathi use
        // MMMM, which reads the full names that Dates replaces.
        var date = Backend.InIndia(order.CreatedAt).ToString(words.DatePattern, words.Dates);
        return $"""
            <!DOCTYPE html>
            <html lang="{words.Code}">
              <head>
                <meta charset="utf-8">
                <meta name="viewport" content="width=device-width, initial-scale=1">
                <title>Practice Pay</title>
                <style>{Style}</style>
              </head>
              <body>
                <header>Practice Pay <small>{words["PLAY MONEY"]}</small></header>
                <div class="card"><div class="chip"></div><b>{price}</b>{words["to {0}", AppInfo.ProductName]}</div>
                <dl><dt>{words["Order"]}</dt><dd>{order.Id}</dd><dt>{words["Method"]}</dt><dd>{words[order.Gateway]}</dd>
                  <dt>{words["Date"]}</dt><dd>{date}</dd></dl>
                {(order.Status == OrderStatus.Open ? Choices(price, words) : Outcome(order.Status, words))}
              </body>
            </html>
            """;
    }

    /// <summary>
    /// The form has no action, so it posts to the address the page was loaded from. Only the
    /// pressed button's value is sent, and that is the name of an OrderStatus member, so renaming a
    /// member also changes what is posted.
    /// </summary>
    private static string Choices(string price, GatewayWords words) => $"""
        <form method="post">
          <p>{words["No real money moves here: choose how this payment ends."]}<br>{words["A pending payment clears after two minutes."]}</p>
          <button class="fail" name="outcome" value="{OrderStatus.Failed}">{words["Fail"]}</button>
          <button class="wait" name="outcome" value="{OrderStatus.Pending}">{words["Leave pending"]}</button>
          <button class="pay" name="outcome" value="{OrderStatus.Paid}">{words["Pay {0}", price]}</button>
        </form>
        """;

    /// <summary>
    /// The status name is the key into GatewayWords. A status without an entry there shows its
    /// English member name.
    /// </summary>
    private static string Outcome(OrderStatus status, GatewayWords words) =>
        $"<h1>{words[$"{status}"]}</h1><p>{words["You can close this page and go back to the game."]}</p>";
}
