/*
 * Turns each player action into a named cloud event with text parameters. The public methods fix
 * the event name and go through Send, either directly with values from the caller or by way of
 * SendWithEmail, which reads the session's saved record at the moment of the call.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>The analytics events. Unless one takes an id, it carries the saved e-mail.</summary>
public sealed class AnalyticsEventsManager(ICloud cloud, AssetOfGame session, DebugLog log)
{
    public void Login(string id) => Send("af_login", ("email", id));
    public void Signup(string id) => Send("Signup", ("email", id));
    public void WithdrawRequest(string withdrawType, string amount) => Send("withdraw_request", ("withdraw_type", withdrawType), ("amount", amount));

    public void ProfileUpdate() => SendWithEmail("Profile_Update");
    public void SupportOpen() => SendWithEmail("Support_Open");
    public void BlockUserOpen() => SendWithEmail("BlockUser_Open");
    public void NoticeOpen() => SendWithEmail("Notice_Open");
    public void WithdrawHistoryOpen() => SendWithEmail("WithdrawHistory_Open");
    public void PurchaseHistoryOpen() => SendWithEmail("PurchaseHistory_Open");
    public void TableJoining() => SendWithEmail("Table_Joining");
    public void Rematch() => SendWithEmail("Rematch");
    public void ReferralCodeCopy() => SendWithEmail("ReferralCode_Copy");
    public void LeaderBoardOpen() => SendWithEmail("LeaderBoard_Open");
    public void SettingOpen() => SendWithEmail("Setting_Open");
    public void WalletOpen() => SendWithEmail("Wallet_Open");
    /// <summary>
    /// Must run before ClearIdentity replaces the saved record, or the event no longer carries the
    /// e-mail of the player who is leaving.
    /// </summary>
    public void Logout() => SendWithEmail("af_logout");

    public void WhatsAppSupport(bool isLoggedIn) => SendWithEmail("whatsapp_support", isLoggedIn);
    public void TelegramSupport(bool isLoggedIn) => SendWithEmail("telegram_support", isLoggedIn);
    public void CallCustomerCare(bool isLoggedIn) => SendWithEmail("call_support", isLoggedIn);
    public void OpenYoutubeChannel(bool isLoggedIn) => SendWithEmail("open_youtube_channel", isLoggedIn);

    /// <summary>
    /// The email parameter is sent even without a login, only empty: WhatsAppSupport(false) logs
    /// whatsapp_support with email "", whatever the saved record holds.
    /// </summary>
    private void SendWithEmail(string name, bool isLoggedIn = true) => Send(name, ("email", isLoggedIn ? session.SavedLoginData.Email : ""));

    private void Send(string name, params (string Key, string Value)[] parameters) => Cloud.Try(() => cloud.LogEvent(name, parameters), log);
}
