using System.Collections.Frozen;
using System.Globalization;

namespace Zarvik.Practice.Payments;

/// <summary>The payment page's words in one of the app's languages, chosen by what the browser asks for, as a real gateway would.</summary>
public sealed class GatewayWords
{
    private static readonly FrozenDictionary<string, string[]> Texts = new Dictionary<string, string[]>
    {
        ["PLAY MONEY"] = ["नकली पैसे", "खोटे पैसे"],
        ["to {0}"] = ["{0} को", "{0} ला"],
        ["Order"] = ["ऑर्डर", "ऑर्डर"],
        ["Method"] = ["तरीका", "पद्धत"],
        ["Date"] = ["तारीख", "तारीख"],
        ["Card"] = ["कार्ड", "कार्ड"],
        ["UPI, card or bank"] = ["UPI, कार्ड या बैंक", "UPI, कार्ड किंवा बँक"],
        ["No real money moves here: choose how this payment ends."] =
            ["यहाँ असली पैसे नहीं लगते: चुनें कि यह भुगतान कैसे पूरा हो।", "इथे खरे पैसे लागत नाहीत: हे पेमेंट कसे संपेल ते निवडा."],
        ["A pending payment clears after two minutes."] = ["लंबित भुगतान दो मिनट बाद पूरा हो जाता है।", "प्रलंबित पेमेंट दोन मिनिटांनी पूर्ण होते."],
        ["Fail"] = ["विफल करें", "अयशस्वी करा"],
        ["Leave pending"] = ["लंबित छोड़ें", "प्रलंबित ठेवा"],
        ["Pay {0}"] = ["{0} चुकाएँ", "{0} भरा"],
        ["Paid"] = ["भुगतान हो गया", "पेमेंट झाले"],
        ["Failed"] = ["भुगतान विफल रहा", "पेमेंट अयशस्वी झाले"],
        ["Pending"] = ["भुगतान लंबित है", "पेमेंट प्रलंबित आहे"],
        ["You can close this page and go back to the game."] =
            ["आप यह पेज बंद करके खेल में लौट सकते हैं।", "तुम्ही हे पान बंद करून खेळाकडे परत जाऊ शकता."],
        ["January"] = ["जनवरी", "जानेवारी"],
        ["February"] = ["फ़रवरी", "फेब्रुवारी"],
        ["March"] = ["मार्च", "मार्च"],
        ["April"] = ["अप्रैल", "एप्रिल"],
        ["May"] = ["मई", "मे"],
        ["June"] = ["जून", "जून"],
        ["July"] = ["जुलाई", "जुलै"],
        ["August"] = ["अगस्त", "ऑगस्ट"],
        ["September"] = ["सितंबर", "सप्टेंबर"],
        ["October"] = ["अक्टूबर", "ऑक्टोबर"],
        ["November"] = ["नवंबर", "नोव्हेंबर"],
        ["December"] = ["दिसंबर", "डिसेंबर"],
    }.ToFrozenDictionary();

    private static readonly GatewayWords[] Known = [new("en", null), new("hi", 0), new("mr", 1)];

    private readonly int? column;

    private GatewayWords(string code, int? column)
    {
        (Code, this.column) = (code, column);
        var dates = (DateTimeFormatInfo)CultureInfo.InvariantCulture.DateTimeFormat.Clone();
        dates.MonthNames = dates.MonthGenitiveNames = [.. dates.MonthNames.Select(month => month == "" ? "" : this[month])];
        Dates = DateTimeFormatInfo.ReadOnly(dates);
    }

    /// <summary>The language's code, for the page's own tag.</summary>
    public string Code { get; }

    /// <summary>The invariant format with the months named in this language.</summary>
    public DateTimeFormatInfo Dates { get; }

    /// <summary>English shortens the month, as the app's other dates do; Hindi and Marathi write it in full.</summary>
    public string DatePattern => column is null ? "dd MMM yyyy, HH:mm" : "dd MMMM yyyy, HH:mm";

    /// <summary>The first of the asked languages that the page speaks, else English.</summary>
    public static GatewayWords For(IEnumerable<string> asked) =>
        asked.Select(tag => Array.Find(Known, words => tag.Split('-')[0].Equals(words.Code, StringComparison.OrdinalIgnoreCase)))
            .FirstOrDefault(words => words is not null) ?? Known[0];

    /// <summary>A word in this language; names such as UPI and Paytm are the same in all.</summary>
    public string this[string english] => column is { } index && Texts.TryGetValue(english, out var texts) ? texts[index] : english;

    public string this[string english, string value] => this[english].Replace("{0}", value, StringComparison.Ordinal);
}
