namespace Zarvik.Client.Account;

/// <summary>The support number and chat, for a player who cannot get in.</summary>
public sealed partial class SupportBox(Shell shell) : ViewModel
{
    [ObservableProperty] public partial string Number { get; private set; } = shell.Settings.SupportNumber;

    [ObservableProperty] public partial string WhatsappContact { get; private set; } = shell.Settings.SupportNumber;

    /// <summary>Shows an answer's contacts and keeps them in the session.</summary>
    public void Take(ISupportContacts contacts)
    {
        shell.Session.TakeContacts(contacts);
        (Number, WhatsappContact, _) = shell.Session.ContactsOf(contacts);
    }

    public void CallCustomerCare() => shell.Links.CallCustomerCare(isLoggedIn: false);

    public void OpenWhatsapp() => shell.Links.OpenSupportChat();
}
