using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>Everything that is opened outside the app.</summary>
public sealed class Links(Shell shell)
{
    // Most links come from the server: none may name a local file or program.
    private static readonly string[] Schemes = ["https", "http", "tel", "mailto", "upi", "whatsapp", "tg", "market"];

    private PlayerDetails Me => shell.Session.SavedLoginData;

    /// <summary>What the player is told when nothing on the computer takes a link.</summary>
    public const string Unopened = "Nothing on this computer could open this link.";

    /// <summary>
    /// Hands a link to the system. When nothing opens it, <paramref name="otherwise"/> runs, or else the player is told. A caller's own
    /// way on runs as well where the system cannot say whether anything opened the link, for only the player can tell then.
    /// </summary>
    public void Open(string link, Action? otherwise = null)
    {
        var fallback = otherwise ?? (() => shell.MessagePanel.DisplayMessage(Unopened));
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && Schemes.Contains(address.Scheme))
        {
            shell.Loop.When(
                shell.Device.Desk.Open(address),
                outcome =>
                {
                    if (outcome == LinkOutcome.Unopened || (outcome == LinkOutcome.Unknown && otherwise is not null))
                        fallback();
                },
                whenFaulted: LinkOutcome.Unopened);
            return;
        }

        if (link != "")
            shell.Log.Warning("Refused to open a link of this kind: " + address?.Scheme);
        fallback();
    }

    public void OpenTerms() => Open(shell.Session.Urls.TermsConditions);

    public void OpenPrivacyPolicy() => Open(shell.Session.Urls.PrivacyPolicy);

    public void OpenRestrictedStates() => Open(shell.Session.Urls.RestrictedStates);

    public void OpenWhatsapp(bool isLoggedIn)
    {
        shell.Analytics.WhatsAppSupport(isLoggedIn);
        Open(Me.WhatsappUrl);
    }

    /// <summary>The chat with the support number, for a player who is not logged in yet.</summary>
    public void OpenSupportChat()
    {
        shell.Analytics.WhatsAppSupport(isLoggedIn: false);
        Open($"{shell.Settings.ChatEndpoint}{Uri.EscapeDataString(shell.Session.ContactNumber)}&text=hello");
    }

    public void CallCustomerCare(bool isLoggedIn)
    {
        shell.Analytics.CallCustomerCare(isLoggedIn);
        var number = isLoggedIn ? Me.CustomerCareNumber : shell.Session.ContactNumber;
        // An address cannot start its host with a plus or hold blanks, so the international prefix is dialled as 00.
        Open("tel://" + string.Concat(number.Replace("+", "00").Where(char.IsAsciiDigit)));
    }

    public void OpenYoutube(bool isLoggedIn)
    {
        shell.Analytics.OpenYoutubeChannel(isLoggedIn);
        Open(Me.YoutubeUrl);
    }

    public void OpenTelegram(bool isLoggedIn)
    {
        shell.Analytics.TelegramSupport(isLoggedIn);
        Open(Me.TelegramUrl);
    }

    public void FollowUs(int id) => Open(id switch
    {
        1 => Me.MetaUrl,
        2 => Me.YoutubeUrl,
        3 => Me.TwitterUrl,
        4 => Me.InstaUrl,
        5 => Me.PinterestUrl,
        _ => "",
    });
}
