using System.Text.RegularExpressions;

namespace Zarvik.Net;

/// <summary>The one place that knows what must not reach the log.</summary>
public static partial class Secrets
{
    private const string Hidden = "***";
    private const string JsonValue = """\s*:\s*(?:"(?:[^"\\]|\\.)*"?|[^,}\]]+)""";

    public static string Mask(string line)
    {
        line = SecretKey().Replace(line, $"\"${{key}}\":\"{Hidden}\"");
        if (PaymentAnswer().IsMatch(line))
            line = ResultKey().Replace(line, $"\"result\":\"{Hidden}\"");
        line = SecretLine().Replace(line, "${start}" + Hidden);
        line = GoogleUserId().Replace(line, Hidden);
        if (PaymentAddress().IsMatch(line))
            line = Address().Replace(line, Hidden);

        return IdentityNumber().Replace(line, Hidden);
    }

    /// <summary>A text from outside that may quote a secret which the caller knows.</summary>
    public static string Without(string secret, string text) => secret == "" ? text : text.Replace(secret, Hidden);

    [GeneratedRegex("\"(?<key>authToken|token|otp|password|loginToken|fcmId|fcmRegistrationToken|deviceToken|receipt|orderToken|paymentLink"
        + "|upiPayload|upiUrl|action_url|aadhaar_number|pan_number|pancardNumber|accountNumber|confirmAccountNumber|bankAccount)\"" + JsonValue)]
    private static partial Regex SecretKey();

    // These answers carry the payment session as their plain result.
    [GeneratedRegex("^(CashfreeByCard|CashfreeUpi|PhonePeByCard|PhonePeByUPI|Paytm) response: ")]
    private static partial Regex PaymentAnswer();

    [GeneratedRegex("\"result\"" + JsonValue)]
    private static partial Regex ResultKey();

    [GeneratedRegex(@"^(?<start>Received Registration Token: |set : |URL : |SessionIdRef : |Webview did start loading request\. URL: ).+",
        RegexOptions.Singleline)]
    private static partial Regex SecretLine();

    // This id is the "token" of a Google login.
    [GeneratedRegex(@"(?<=^User signed in successfully: .*\()[^()]*(?=\))")]
    private static partial Regex GoogleUserId();

    // In these lines an address is that of a checkout, with its session in it.
    [GeneratedRegex("^(CashfreeCreateOrder response: |Webview failed to load )")]
    private static partial Regex PaymentAddress();

    [GeneratedRegex("""https?:[^\s"]+""")]
    private static partial Regex Address();

    // A PAN, or an Aadhaar or account number, inside free text such as a server message.
    [GeneratedRegex(@"\b(?:[A-Z]{5}\d{4}[A-Z]|\d{4} \d{4} \d{4}|(?<![.+])\d{11,18})\b")]
    private static partial Regex IdentityNumber();
}
