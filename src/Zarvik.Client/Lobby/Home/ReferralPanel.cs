/*
 * Holds the player's share text and referral code, and copies or shares them. Refresh asks the
 * server and OnShareText stores the answer, while the taps use only what is stored. The taps pass
 * through home.Gate, but Share itself has no gate, and HomeScreen calls it directly.
 */
namespace Zarvik.Client.Lobby.Home;

/// <summary>The player's referral code and the ways to pass it on.</summary>
public sealed partial class ReferralPanel(Shell shell, HomeLayout home) : ViewModel
{
    private string shareText = "";
    /// <summary>
    /// The player whom the stored text and code belong to; Refresh empties both when the session's
    /// player differs.
    /// </summary>
    private string textOwner = "";

    /// <summary>Empty until the server has told it; the label then reads "Referral Code".</summary>
    [ObservableProperty] public partial string ReferralCode { get; private set; } = "";

    [ObservableProperty] public partial bool IsJustCopied { get; private set; }

    private DebugLog Log => shell.Log;

    public void Refresh()
    {
        // Nobody shares the code of the player who was logged in before.
        if (textOwner != shell.Session.PlayerId)
            (textOwner, shareText, ReferralCode) = (shell.Session.PlayerId, "", "");

        Log.Write("inviteAndEarnShareText  : " + home.IsSignedIn);
        if (home.IsSignedIn)
            shell.Server.InviteAndEarnShareText(OnShareText);
    }

    public void CopyReferralCode() => home.Gate(() =>
    {
        if (ReferralCode == "")
        {
            Log.Write("Refrral Code Empty");
            return;
        }

        shell.Device.Desk.Copy(ReferralCode);
        shell.Analytics.ReferralCodeCopy();
        IsJustCopied = true;
        shell.Run.After(1.5.Seconds(), () => IsJustCopied = false);
    });

    public void WhatsappButtonTap() => home.Gate(() => Share("com.whatsapp"));

    public void InstagramButtonTap() => home.Gate(() => Share("com.instagram.android"));

    public void FacebookButtonTap() => home.Gate(() => Share("com.facebook.katana"));

    public void ShareButtonTap() => home.Gate(() => Share());

    public void Share(string targetApp = "")
    {
        Log.Write("Share_Text_value : " + shareText);
        shell.Sharing.ShareWithPicture(shareText, targetApp);
    }

    private void OnShareText(PokerEventResponse<ShareAndReferral> answer)
    {
        Log.Write("inviteAndEarnShareText  : " + answer.Packet);
        // The verbatim string matches the escaped characters as they stand in the raw packet; this
        // serves the log only.
        Log.Write("Response String Replaced : " + answer.Packet.Replace(@"\r\n", "/n"));
        // A failure clears the code but keeps an earlier share text, so copying stops while
        // sharing still has its words. A success without a result changes neither.
        if (!answer.IsSuccess)
        {
            Log.Write("Failed Share Text value : " + shareText);
            ReferralCode = "";
        }
        else if (answer.HasResult)
        {
            // Real line ends and a literal "/n" both become a newline: "Hi/nJoin" turns into two
            // lines. The link is added after the replacing, which would otherwise break an address
            // containing "/n".
            shareText = answer.Result.ShareMessage.Replace("\r\n", "\n").Replace("/n", "\n") + shell.Session.SavedLoginData.UpdatedApkLink;
            Log.Write("Success Share Text value : " + shareText);
            ReferralCode = answer.Result.ReferralCode;
        }
    }
}
