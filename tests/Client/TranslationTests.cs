/*
 * Guards the translations from two sides: by searching the source for texts that lack one, and by
 * reading what the client shows in each language. The rule under test is that the client's own
 * texts are looked up by a key with holes and filled afterwards, while a server's text is looked
 * up whole and shown as sent if unknown. The source searches rest on the patterns at the end of
 * the class, so a new way of showing a text must be added there to be noticed. Language.All starts
 * with English, followed by Hindi and Marathi.
 */
using System.Net;
using System.Text.RegularExpressions;
using Zarvik.Client.Ui;
using Zarvik.Practice.Hosting;
using Zarvik.Tests.Client.Accounts;
using Zarvik.Tests.Client.Game;
using Zarvik.Tests.Client.Player;

namespace Zarvik.Tests.Client;

public sealed partial class TranslationTests
{
    /// <summary>
    /// Gathers the texts of the views, the code and the practice server's constants, and reports
    /// those that some language does not know. The failure message lists them all, so that one run
    /// is enough to see what to add.
    /// </summary>
    [Fact]
    public void Every_fixed_text_and_practice_message_has_its_translations()
    {
        // Each text is turned back into its key: character entities are decoded, an escaped quote
        // becomes a plain one and the leading {} is dropped. For example, Terms &amp; Conditions
        // becomes Terms & Conditions.
        var inViews = Repository.Files("src", ".axaml").SelectMany(file => ViewText().Matches(File.ReadAllText(file)))
            .Select(match => WebUtility.HtmlDecode(match.Groups[1].Value).Replace("\\'", "'").Replace("{}", ""));

        // A server's text that carries values is shown as sent, so only the client's own texts are looked for with their holes.
        var inCode = Repository.Files("src", ".cs").SelectMany(file => CodeText().Matches(File.ReadAllText(file)))
            .Where(match => match.Groups[1].Value == "Phrase" || !match.Value.Contains("$\""))
            .Select(match => Regex.Unescape(match.Groups[2].Value));

        // The practice server also words its messages through constants, which are then found by name.
        var practice = Repository.Files("src/Zarvik.Practice", ".cs").Select(File.ReadAllText).ToList();
        // A lookup keeps every constant of the same name in different files, and gives nothing for
        // an unknown name. A plain variable caught by the pattern therefore adds no text.
        var constants = practice.SelectMany(text => Constant().Matches(text)).ToLookup(match => match.Groups[1].Value, match => match.Groups[2].Value);
        var named = practice.SelectMany(text => SentByName().Matches(text)).SelectMany(match => constants[match.Groups[1].Value]);

        // English is skipped because its texts are the keys. One language that lacks a text is
        // enough to report it.
        var missing = inViews.Concat(inCode).Concat(named).Distinct().Where(text => !Language.All.Skip(1).All(language => language.Knows(text))).ToList();

        Assert.True(missing.Count == 0, "Not translated:\n" + string.Join('\n', missing));
    }

    [Fact]
    public void No_text_of_ours_is_built_from_values_where_it_is_looked_up_whole()
    {
        // A text with its value already in it, such as Ticket 77, would not match the key Ticket
        // {0} and would stay in English.
        var built = Repository.Files("src/Zarvik.Client", ".cs").SelectMany(file => BuiltText().Matches(File.ReadAllText(file))).Select(match => match.Value);

        Assert.Empty(built);
    }

    [Fact]
    public void Dates_name_the_month_in_the_chosen_language()
    {
        var day = new DateTime(2026, 5, 9, 18, 5, 0, DateTimeKind.Unspecified);

        Assert.Equal(
            ["18:05 09/May/2026", "18:05 09/मई/2026", "18:05 09/मे/2026"], Language.All.Select(language => day.ToString("HH:mm dd/MMM/yyyy", language.Dates)));
        // Seven months after May is December, which checks a second month in its short English and
        // its long Marathi form.
        Assert.Equal("09 Dec 2026", day.AddMonths(7).ToString("dd MMM yyyy", Language.English.Dates));
        Assert.Equal("09 डिसेंबर 2026", day.AddMonths(7).ToString("dd MMM yyyy", Language.All[2].Dates));
        // The escaped space in the format gives two spaces after the comma. The hour stays on the
        // 24-hour clock although the half of the day is named too.
        Assert.Equal(
            ["09 May 2026,  18:05 PM", "09 मई 2026,  18:05 अपराह्न", "09 मे 2026,  18:05 म.उ."],
            Language.All.Select(language => day.ToString(@"dd MMM yyyy, \ HH:mm tt", language.Dates)));
    }

    /// <summary>
    /// "Held by asha" stays in English although "Held by {0}" has a translation, because a server's
    /// text is not matched against keys with holes. "2 Players" is translated because it is a key
    /// as it stands.
    /// </summary>
    [Theory]
    [InlineData("Insufficient Coins", "Insufficient Coins", "Insufficient Coins")]
    [InlineData("Ticket Created Successfully", "Ticket Created Successfully", "Ticket Created Successfully")]
    [InlineData("Held by asha", "Held by asha", "Held by asha")]
    [InlineData("Held by Asha", "Held by Asha", "Held by Asha")]
    [InlineData("2 Players", "2 खिलाड़ी", "2 खेळाडू")]
    [InlineData("Insufficient Balance.", "बैलेंस पर्याप्त नहीं है।", "शिल्लक पुरेशी नाही.")]
    public void A_server_text_is_looked_up_whole_or_shown_as_sent(string sent, string hindi, string marathi) =>
        Assert.Equal([sent, hindi, marathi], Language.All.Select(language => language.Translate(sent)));

    /// <summary>
    /// The value must survive untouched, even when it holds a hole itself. Were the text filled
    /// twice, "my {1} coins" would take in the second value and read "my 18 coins".
    /// </summary>
    [Theory]
    [InlineData("Ticket {0}", "Created Successfully", "Ticket Created Successfully", "टिकट Created Successfully", "तिकीट Created Successfully")]
    [InlineData("Held by {0}", "asha", "Held by asha", "खाताधारक: asha", "खातेदार: asha")]
    [InlineData("Your Query :\n{0}", "my {1} coins", "Your Query :\nmy {1} coins", "आपका सवाल :\nmy {1} coins", "तुमचा प्रश्न :\nmy {1} coins")]
    public void A_text_of_ours_is_found_by_its_key_and_its_values_are_kept(string key, string value, string english, string hindi, string marathi) =>
        Assert.Equal([english, hindi, marathi], Language.All.Select(language => new Phrase(key, value, 18).In(language)));

    [AvaloniaTheory]
    [InlineData(1, "Asha the Roller ने 18 सिक्के जीते | Ravi ने 2.5 सिक्के जीते | ", "टिकट 1000001", "आपका सवाल :\nmy coins are gone")]
    [InlineData(2, "Asha the Roller यांनी 18 नाणी जिंकली | Ravi यांनी 2.5 नाणी जिंकली | ", "तिकीट 1000001", "तुमचा प्रश्न :\nmy coins are gone")]
    public void The_player_reads_our_texts_with_their_values_and_the_servers_as_sent(int chosen, string winners, string number, string query)
    {
        var language = Language.All[chosen];
        using var world = new World();
        // The language and the winners' answer are set before signing in, so the first home screen
        // already shows them.
        var client = world.SignedIn(prepare: launched =>
        {
            launched.Shell.Language.Choose(language);
            launched.Link.Answer(
                "WinnerPlayers", """{"status":"success","result":[{"playerName":"Asha the Roller","amount":18},{"playerName":"Ravi","amount":2.5}]}""");
        });
        Assert.Contains(winners, client.Texts);

        RaiseTicket("my coins are gone");
        Assert.Contains(number, client.Texts);
        client.Click("Back to Home");
        client.Click("Support");
        Assert.True(client.Texts.Contains(number) && client.Texts.Contains(query), string.Join(" | ", client.Texts));

        // Another server titles its answer in its own words.
        client.Web.Script = request => request.Name == "createTicket"
            ? SiteReply.Text("application/json", """{"status":"success","result":{"title":"Ticket Created Successfully","message":"We will call you","ticketId":"77"}}""")
            : null;
        client.Click("Back");
        RaiseTicket("the app is slow");
        // The title equals none of the client's keys and stays in English, and only the number
        // beside it follows the chosen language.
        client.SeesInARow("Ticket Created Successfully", language.Translate(new Phrase("Ticket {0}", 77)), "We will call you");
        client.Click("Back to Home");

        client.Link.Refuse("enterRoom", "Insufficient Coins");
        client.Click("2 Players");
        // A button whose text holds a value is found here by its finished translation, while plain
        // buttons are clicked by their English key.
        client.Click(language.Translate(new Phrase("Play for {0}", 10)));
        // The server's refusal is shown as sent, but the button under it is the client's own and
        // is translated.
        Assert.Equal(("Insufficient Coins", language.Translate("Okay")), (client.Message, client.Shell.MessagePanel.YesLabel));

        void RaiseTicket(string words)
        {
            client.Click("Support");
            client.Click("Adding Cash");
            client.Click("My payment is not in my wallet");
            client.Click("Raise a Ticket");
            client.Type("Describe your issue", words);
            client.Click("Submit");
        }
    }

    [AvaloniaTheory]
    [InlineData(1, "OTP फिर भेजने में  00:29")]
    [InlineData(2, "OTP पुन्हा पाठवण्यास  00:29")]
    public void The_forms_that_stand_as_they_are_stay_so_in_every_language(int chosen, string clock)
    {
        var language = Language.All[chosen];
        // The block ends this world before the scripted match below sets up its own.
        using (var world = new World())
        {
            world.Backend.Switches.WelcomeBonus = 0;
            var guest = world.Guest();
            guest.Shell.Language.Choose(language);
            guest.EnterNumber();
            // The countdown starts at 30 seconds, so one second later it reads 00:29.
            world.Pass(1.Seconds());
            Assert.Contains(clock, guest.Texts);

            guest.Click("Close");
            world.Pass(1.Seconds());
            Assert.True(guest.Shows(ScreenId.WelcomePopup));
            Assert.True(guest.Texts.Contains("Welcome to Ludo Zarvik") && guest.FindAll("PLAY NOW").Count == 1, string.Join(" | ", guest.Texts));

            var account = world.NewAccount();
            var verifying = world.SignedIn(account);
            verifying.Shell.Language.Choose(language);
            // Both the server's account and the login data held by the signed-in client must say
            // unverified, as each keeps its own mark.
            account.IsVerified = verifying.Shell.Session.SavedLoginData.IsVerified = false;
            verifying.Open(ScreenId.StoreScreen);
            verifying.Type("Mobile number", "9123456789");
            verifying.Click("Get OTP");
            // Three seconds leave 00:27. This form keeps its English wording, unlike the guest's
            // form above.
            world.Pass(3.Seconds());
            Assert.True(verifying.Texts.Contains("Resend OTP in 00:27"), string.Join(" | ", verifying.Texts));
        }

        // The home screen's question whether a match runs is answered "no" while the player is asked whether to leave it.
        using var match = new ScriptedMatch();
        var client = match.Client;
        // The answer is held so that it can arrive later, while the question about leaving is
        // open.
        client.Link.Hold("checkRunningGame");
        client.Manager.Lobby.Home.CheckFunctionOnEnable();
        client.Shell.Language.Choose(language);
        match.Push(Broadcasts.GameStarted, new BoardNotice());
        client.Click("Menu");
        match.World.Pass(0.3.Seconds());
        client.Click("Leave game");
        var panel = client.Shell.MessagePanel;
        Assert.Equal(
            ("Are You Sure?", "You loose your coins once you leave the game", "Yes", "No"), (panel.Title, client.Message, panel.YesLabel, panel.NoLabel));

        // The late "no" must close the match and its question together and leave the player on the
        // home screen.
        client.Link.Refuse("checkRunningGame", "No game");
        client.Link.Release("checkRunningGame");
        match.World.Settle();
        Assert.True(client.Shows(ScreenId.HomeScreen) && !match.Screen.IsShown && client.Message is null);
    }

    /// <summary>
    /// Group 1 is the quoted key, in which an escaped quote does not end the text.
    /// </summary>
    [GeneratedRegex(@"\{T '((?:[^'\\]|\\.)+)'")]
    private static partial Regex ViewText();

    /// <summary>
    /// Group 1 is the call or property and group 2 the text. A hole is taken as one piece, so
    /// quotes inside its braces do not end the text.
    /// </summary>
    [GeneratedRegex("""(Phrase|Translate|Display\w*Message\w*|ConfirmLeaving|Loader\.Show|Refusal|Reply\.Done|(?<!\w)Message =) ?\(?\$?"((?:\{[^}]*\}|[^"\\{]|\\.)+)"[,;)}]""")]
    private static partial Regex CodeText();

    /// <summary>
    /// Matches an interpolated string, or a name joined to something with a plus. A lone variable
    /// or a plain quoted text is let through.
    /// </summary>
    [GeneratedRegex("""(?:Translate|DisplayMessage|DisplayMessageOnly|DisplayRichMessage)\((?:\$"[^"]*"|[\w.]+ \+ [^;]*)\)""")]
    private static partial Regex BuiltText();

    [GeneratedRegex("""const string (\w+) = "((?:[^"\\]|\\.)+)";""")]
    private static partial Regex Constant();

    /// <summary>
    /// Finds a bare name where a quoted text could stand. The lookbehind keeps out longer names
    /// that merely end in Message.
    /// </summary>
    [GeneratedRegex(@"(?:Refusal\(|(?<!\w)Message = )(\w+)[,;)} ]")]
    private static partial Regex SentByName();
}
