namespace Zarvik.Client.App;

public static class PreferenceKey
{
    public const string Sound = "Sound";
    public const string Music = "bgMusic";
    public const string Vibration = "Vibration";
    public const string PushNotification = "PushNotification";
    public const string ChatOption = "ChatOption";
    public const string Language = "MultiLanguage";
    public const string LocationRequests = "LocationEnable";
    public const string FcmToken = "FCMToken";
    public const string CustomUrl = "CUSTOM_URL";
    public const string PlayerName = "player_name";
    public const string PlayerEmail = "player_email";
    public const string PlayerNumber = "player_number";
    public const string LoginEmail = "Login_Email";
    public const string LoginPhone = "Login_PhnNo";
    public const string UserLogin = "user_login";
    public const string TickTime = "TICK_TIME";
}
