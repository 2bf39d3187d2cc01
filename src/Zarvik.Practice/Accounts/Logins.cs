/*
 * Decides how a player gets in: at once, after an OTP, or only after registering. Map ties four
 * hub events to handlers that look the account up by number or e-mail and end in Admit, in an OTP
 * challenge or in a request to register. An account can exist before it is registered: Register
 * opens it unverified and sends an OTP, and LinkGoogle can complete it once the number is
 * verified. Refusals are thrown as exceptions, before the handler changes the account.
 */
namespace Zarvik.Practice.Accounts;

/// <summary>The ways in, other than the OTP itself: by number, by Google, and by filling in a registration form.</summary>
public sealed class Logins(Backend backend, Players players, Otps otps, Maintenance maintenance)
{
    private readonly GooglePhotos photos = new(backend);

    public void Map()
    {
        backend.Hub.On("loginByMobileNumberSocket", maintenance.Guard(ByNumber));
        // One event serves two ways in: an empty token means a login by number, any other a login
        // by Google.
        backend.Hub.On("checkMobileNumberSocket", maintenance.Guard(request =>
            request.Text("token") == "" ? ByNumberAndEmail(request) : ByGoogle(request)));
        backend.Hub.On("registerDataSocket", maintenance.Guard(Register));
        backend.Hub.OnWithoutToken("gmailLogin", maintenance.Guard(LinkGoogle));
        photos.Map();
    }

    private Answer ByNumber(Request request)
    {
        var account = players.WithPhone(Otps.NumberOf(request, Answer.Fail));
        if (account is { IsVerified: true } && account.IsKnownOn(request.Text("deviceId")))
            return Admit(account, request);

        // The OTP that follows is for this number, whoever was logged in before.
        request.Peer.PlayerId = "";
        // Both answers describe a guest, and no OTP is sent here; the status alone tells the app
        // whether the number is registered. The list of states goes along only for the
        // registration form.
        return account is { IsRegistered: true }
            ? Reply.With(players.DescribeGuest(), status: LoginStatus.Verified)
            : Reply.With(players.DescribeGuest() with { States = [.. IndianStates.All] }, status: LoginStatus.RegisterPlayer);
    }

    /// <summary>
    /// The order of the arms matters: a verified player on an unknown device falls through to the
    /// second arm and needs an OTP, while an account opened but never registered reaches the last
    /// one.
    /// </summary>
    private Answer ByNumberAndEmail(Request request) => players.WithPhone(Otps.NumberOf(request)) switch
    {
        { IsVerified: true } account when account.IsKnownOn(request.Text("deviceId")) => Admit(account, request),
        { IsRegistered: true } account => AskForOtp(account, Answer.Fail),
        _ => AskToRegister(Answer.Fail),
    };

    /// <summary>
    /// An account that has this e-mail address but no Google link still has to pass an OTP.
    /// </summary>
    private Answer ByGoogle(Request request) => players.WithEmail(request.Text("email")) switch
    {
        { IsVerified: true, IsGoogleLinked: true } account => Admit(account, request),
        { } account => AskForOtp(account, LoginStatus.SocialFail),
        null => AskToRegister(LoginStatus.SocialFail),
    };

    private Answer Register(Request request)
    {
        var (number, email) = (Otps.NumberOf(request, Answer.Fail), request.Text("email"));
        if (!email.Contains('@'))
            throw new Refusal("Please Enter Valid Email address");

        var account = players.WithPhone(number);
        if (account is { IsRegistered: true })
            throw new Refusal("This number belongs to another player.");

        // This check comes before Open, so a form refused for its e-mail address leaves no new
        // account behind. An account left from an unfinished registration is used again and its
        // details are overwritten.
        RequireFree(email, account, Answer.Fail);
        var referrer = otps.ReferrerOf(request);
        account ??= players.Open(number);
        (account.Email, account.ReferredBy, account.IsVerified) = (email, referrer?.Id ?? "", false);
        account.IsGoogleLinked = request.Text("loginType") == "social";
        Name(account, request.Text("name") is { Length: > 0 } name ? name : email[..email.IndexOf('@')]);
        return Reply.With(otps.Challenge(account) with { Name = account.Name, Username = account.Name, Email = email }, Otps.Sent);
    }

    private Answer LinkGoogle(Request request)
    {
        var email = request.Text("email");
        if (request.Text("token") == "" || email == "")
            throw new Refusal("Authentication failed.", LoginStatus.SocialFail);

        // A Google account that is linked already proves who its owner is; a new link needs a proven number.
        if (players.WithEmail(email) is { IsGoogleLinked: true, IsVerified: true } owner && (request.Sender ?? owner) == owner)
            return Admit(owner, request);
        // The sender needs a verified number and no login OTP still pending; an OTP for another
        // purpose does not stand in the way.
        if (request.Sender is not { IsVerified: true, Otp: not { IsForLogin: true } } account)
            throw new Refusal("Please verify your number first.", LoginStatus.SocialFail);

        RequireFree(email, account, LoginStatus.SocialFail);
        // A registered player keeps the name they have; only a new one takes the name sent along.
        if (!account.IsRegistered)
            Name(account, request.Text("name"));
        (account.Email, account.IsGoogleLinked) = (email, true);

        // The account's photo comes with the link; an avatar chosen later replaces it, and a later sign-in leaves that choice alone.
        if (photos.PictureOf(request.Text("profilePic")) is { Length: > 0 } photo)
            account.ProfilePic = photo;
        players.Register(account);
        return Admit(account, request);
    }

    private static void Name(Account account, string name)
    {
        const int Longest = 24;
        // A blank name leaves the present one, and a name of 30 characters keeps its first 24.
        if (name.Trim() is { Length: > 0 } trimmed)
            account.Name = trimmed[..Math.Min(trimmed.Length, Longest)];
    }

    private void RequireFree(string email, Account? account, string status)
    {
        // Only a registered holder blocks the address. For a number without an account, the
        // account is null, so any registered holder counts as another player.
        if (players.WithEmail(email) is { IsRegistered: true } holder && holder != account)
            throw new Refusal("This e-mail address belongs to another player.", status);
    }

    private Answer AskForOtp(Account account, string status) => Reply.With(otps.Challenge(account) with { Name = account.Name }, Otps.Sent, status);

    private Answer AskToRegister(string status) => Reply.With(players.DescribeGuest(), "Please register first.", status);

    private Answer Admit(Account account, Request request)
    {
        // Being let in settles any pending OTP, and the device is remembered so that a verified
        // player can next log in from it by number alone.
        account.Otp = null;
        account.Devices.Add(request.Text("deviceId"));
        backend.Store.Changed();
        backend.Hub.SignedIn(account.Id, request.Peer);
        return Reply.With(players.Describe(account));
    }
}
