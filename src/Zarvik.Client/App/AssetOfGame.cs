using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>The session: who is playing, and the values that one screen hands to another.</summary>
public sealed partial class AssetOfGame : ObservableObject, IRequestContext
{
    private readonly Preferences preferences;
    private readonly ClientSettings settings;
    private readonly IHandset handset;

    public AssetOfGame(Preferences preferences, Pictures pictures, ClientSettings settings, IHandset handset)
    {
        this.preferences = preferences;
        this.settings = settings;
        this.handset = handset;
        Card = new TopPlayerInfo(this, pictures);
        SavedLoginData = new PlayerDetails();
        ContactNumber = settings.SupportNumber;
    }

    /// <summary>The player's record, empty for a guest. Contacts and links that it lacks are the deployment's own.</summary>
    public PlayerDetails SavedLoginData
    {
        get;
        set
        {
            (value.CustomerCareNumber, value.WhatsappContact, value.WhatsappUrl) = ContactsOf(value);
            value.YoutubeUrl = value.YoutubeUrl.Or(settings.VideoChannelUrl);
            value.UpdatedApkLink = value.UpdatedApkLink.Or(settings.AppStoreLink);
            field = value;
            OnPropertyChanged();
        }
    }

    /// <summary>The name, picture and balances that every top bar is bound to.</summary>
    public TopPlayerInfo Card { get; }

    public ConstantUrls Urls { get; } = new();

    [ObservableProperty] public partial bool HasSupportBadge { get; set; }

    [ObservableProperty] public partial bool IsKycButtonShown { get; set; }

    public string ContactNumber { get; set; }
    public string SupportUrl { get; set; } = "";
    public bool IsLogOut { get; set; }
    public bool IsLocation { get; set; }
    public bool IsCheatEnable { get; set; }

    public string SelectedState { get; set; } = "";
    public string BoardId { get; set; } = "";
    public string UniqueId { get; set; } = "";
    public string PendingTransactionId { get; set; } = "";

    public string PlayerId => SavedLoginData.PlayerId;
    public string DeviceId => handset.DeviceId;
    public string FcmId => preferences.Text(PreferenceKey.FcmToken);
    public string LoginPhone => preferences.Text(PreferenceKey.LoginPhone);
    public string LoginEmail => preferences.Text(PreferenceKey.LoginEmail);

    /// <summary>Commits a login and stores the identity keys.</summary>
    public void SetPlayerDetails(PlayerDetails details)
    {
        IsLogOut = false;
        SavedLoginData = details;
        preferences.Set(PreferenceKey.PlayerNumber, details.Phno);
        preferences.Set(PreferenceKey.PlayerEmail, details.Email);
        preferences.Set(PreferenceKey.LoginEmail, details.Email);
        preferences.Set(PreferenceKey.PlayerName, details.Username);
    }

    /// <summary>Forgets the player, here and in the preferences.</summary>
    public void ClearIdentity()
    {
        preferences.Delete(
            PreferenceKey.PlayerName, PreferenceKey.PlayerNumber, PreferenceKey.PlayerEmail, PreferenceKey.LoginPhone, PreferenceKey.LoginEmail);
        preferences.Set(PreferenceKey.UserLogin, 0);
        SavedLoginData = new PlayerDetails();
        HasSupportBadge = IsCheatEnable = false;
        Card.SetPlayerData();
        Card.ShowAvatar(0);
        Card.BonusChips = 0;
    }

    /// <summary>The contacts of an answer, with the deployment's own for those that it leaves out.</summary>
    public (string Number, string WhatsappContact, string WhatsappUrl) ContactsOf(ISupportContacts contacts) => (
        contacts.CustomerCareNumber.Or(settings.SupportNumber),
        contacts.WhatsappContact.Or(settings.SupportNumber),
        contacts.WhatsappUrl.Or(settings.ChatEndpoint + Uri.EscapeDataString(settings.SupportNumber)));

    /// <summary>Copies the support contacts of an answer into the player's record.</summary>
    public void TakeContacts(ISupportContacts contacts)
    {
        (SavedLoginData.CustomerCareNumber, SavedLoginData.WhatsappContact, SavedLoginData.WhatsappUrl) = ContactsOf(contacts);
        ContactNumber = SavedLoginData.CustomerCareNumber;
    }
}
