/*
 * Holds the rules, terms and privacy texts and answers the hub requests for them, with the same
 * text for every player. The rules and terms are also served as web pages by Promotions, so an
 * edit here shows in both places.
 */
namespace Zarvik.Practice.Content;

/// <summary>The texts behind the rules, terms and privacy pages.</summary>
public sealed class InformationPages(Backend backend)
{
    /// <summary>
    /// The indentation of the closing quotes is cut from each line, and the blank lines reach the
    /// client as paragraph breaks. A line of text indented less than the closing quotes does not
    /// compile.
    /// </summary>
    public const string Rules = """
        Bring all your tokens home before the other players do.

        Roll a six to move a token out of its yard. Tokens walk clockwise around the board and then up their own coloured column. The last step home needs the exact number.

        Land on a lone token of another player to send it back to its yard. Two tokens of one player on a square cannot be captured, and nobody is captured on a star or a start square.

        A six, a capture or a token reaching home earns another roll. A third six in a row ends your turn.

        At online tables every turn is timed. Miss three turns and you are out of the match.
        """;

    /// <summary>
    /// The rule about states has a counterpart in Otps.Verify, which refuses an unregistered player
    /// who names one of LinkPages.ClosedStates.
    /// </summary>
    public const string Terms = """
        This is the practice server. Everything in your wallet here is play money: it cannot be bought, sold or withdrawn for real.

        You must be 18 or older to play at paid tables, and you must not live in a state where such games are restricted.

        The entry fee is taken when a match starts. If you leave a running match, the fee is lost.

        Play fairly and be kind to the other players.
        """;

    /// <summary>
    /// This is a promise to players, so a change to what is stored or sent must keep it true.
    /// </summary>
    public const string Privacy = """
        The practice server runs on your own computer. Your number, name, wallet and tickets stay in its data folder and are sent nowhere else.

        Do not enter your real Aadhaar, PAN or bank details here: any made-up number of the right shape will do.

        Delete the data folder to erase everything.
        """;

    public void Map()
    {
        backend.Hub.On("RulesDetails", _ => Reply.Text(Rules));
        backend.Hub.On("TermsDetails", _ => Reply.Text(Terms));
        backend.Hub.On("PrivacyPolicyDetails", _ => Reply.Text(Privacy));

        // Clients read the network time from this page's date header.
        backend.Site.Get("/", _ => SiteReply.Text("text/plain", "Ludo Zarvik practice server"));
    }
}
