/*
 * Answers a client that starts up or comes back. CheckVersion gives the links and switches of the
 * guest record, Restore logs a stored player in again by phone or email, and Profile describes the
 * current account anew. Only Restore goes through the maintenance guard, so the other requests are
 * still answered while the doors are closed.
 */
namespace Zarvik.Practice.Accounts;

/// <summary>The version check, the restoring of a stored login and the profile refresh.</summary>
public sealed class Sessions(Backend backend, Players players, Maintenance maintenance)
{
    public const string UpdateNeeded = "A new version of Ludo Zarvik is out. Please update it to play on.";
    public const string VersionRefused = "This version of the app is not served right now. Please try again later.";

    private const string LogInAgain = "Please log in again.";

    public void Map()
    {
        backend.Hub.On("CheckVersion", CheckVersion);
        backend.Hub.On("NewPlayerRegistration", maintenance.Guard(Restore));
        backend.Hub.On("Playerprofile", Profile);
        backend.Hub.On("updateUserSocketId", _ => Reply.Done());
    }

    private Answer CheckVersion(Request request)
    {
        if (backend.Switches.IsVersionCheckRefused)
            throw new Refusal(VersionRefused);

        var guest = players.DescribeGuest();
        return Reply.With(new CheckVersionResult
        {
            IsWalletEnable = guest.IsWalletEnable,
            WhatsappUrl = guest.WhatsappUrl,
            CustomerCareNumber = guest.CustomerCareNumber,
            WhatsappContact = guest.WhatsappContact,
            PrivacyPolicy = guest.PrivacyPolicy,
            TermsConditions = guest.TermsConditions,
            RestrictedStates = backend.Site.Origin + LinkPages.RestrictedStates,
            BonusAmount = (int)guest.DefaultCashForNewPlayer,
            PopText = guest.PopText,
            PopButton = guest.PopButton,
        });
    }

    private Answer Restore(Request request)
    {
        // Versions compare number by number, so 1.9 is below 1.10. Text that does not parse skips
        // this check.
        if (Version.TryParse(request.Text("appVersion"), out var version) && version < backend.Switches.LeastVersion)
            return Reply.With(players.DescribeGuest(), UpdateNeeded, LoginStatus.ForceUpdate);

        // The email is tried only when the phone finds nobody.
        var account = players.WithPhone(request.Text("phno")) ?? players.WithEmail(request.Text("email"));
        // Being verified or registered is enough, but the account must also admit the device. The
        // null test comes first, so Admits is not called on a missing account.
        if (account is null or { IsVerified: false, IsRegistered: false } || !account.Admits(request.Text("deviceId")))
            throw new Refusal(LogInAgain, LoginStatus.Unverified);

        // A login OTP left pending would make Otps.Send treat this player as not logged in, and
        // Profile would ask for a known device.
        account.Otp = null;
        backend.Hub.SignedIn(account.Id, request.Peer);
        var player = players.Describe(account);
        // A restricted player is signed in and gets the full record, with the restriction as the
        // message.
        if (account.IsRestricted)
            return Reply.With(player, LinkPages.Restricted);

        // True in wallet mode for a verified number without a linked Google account. Once Google
        // is linked, the same player gets Success.
        var hasClaimLeft = account is { IsVerified: true, IsGoogleLinked: false } && player.IsWalletEnable;
        return Reply.With(player, status: hasClaimLeft ? LoginStatus.Verified : Answer.Success);
    }

    // Somebody who has only typed a player's number learns nothing about that player.
    private Answer Profile(Request request) => request.Account is { Otp.IsForLogin: true } account && !account.IsKnownOn(request.Text("deviceId"))
        ? throw new Refusal(LogInAgain)
        : Reply.With(players.Describe(request.Account));
}
