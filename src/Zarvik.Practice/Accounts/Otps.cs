namespace Zarvik.Practice.Accounts;

/// <summary>Proves that a player holds a number: a guest to log in with it, a logged-in player to put it on their account.</summary>
public sealed class Otps(Backend backend, Players players, Maintenance maintenance)
{
    public const string Code = "1234";
    public const string Sent = "An OTP has been sent to your number.";

    private const string Verified = "Your number is verified.";

    // A "fail" would end the whole login; any other word lets the player try again.
    private const string TryAgain = "invalid";

    public static string NumberOf(Request request, string refusal = TryAgain) =>
        request.Text("phno") is { Length: 10 } number && number.All(char.IsAsciiDigit)
            ? number
            : throw new Refusal("Please put 10 digit mobile number", refusal);

    public void Map()
    {
        backend.Hub.OnWithoutToken("getOtp", maintenance.Guard(Send));
        backend.Hub.On("verifyOTP", maintenance.Guard(Verify));
        backend.Hub.On("ResendOTP", Resend);
    }

    /// <summary>Sends a login OTP. The record names the account and tells nothing else about it.</summary>
    public PlayerDetails Challenge(Account account)
    {
        account.Otp = new PendingOtp(account.Phone, IsForLogin: true);
        backend.Store.Changed();
        return players.DescribeGuest() with { Id = account.Id, PlayerId = account.Id, UserId = account.Id, Phno = account.Phone };
    }

    /// <summary>The player whose referral code the request carries, or null when it carries none.</summary>
    public Account? ReferrerOf(Request request) => request.Text("reference_refferal_code").Trim() is { Length: > 0 } code
        ? backend.Store.State.Accounts.Find(account => account.IsRegistered && account.ReferralCode.Equals(code, StringComparison.OrdinalIgnoreCase))
            ?? throw new Refusal("Nobody has this referral code.", TryAgain)
        : null;

    private Answer Send(Request request)
    {
        var number = NumberOf(request);
        var holder = players.WithPhone(number);
        if (request.Sender is not { IsRegistered: true, Otp: not { IsForLogin: true } } player)
            return Reply.With(Challenge(holder ?? players.Open(number)), Sent);

        if (holder == player && player.IsVerified)
            return Reply.With(players.Describe(player), Verified, LoginStatus.Verified);

        RequireFree(number, player);
        player.Otp = new PendingOtp(number, IsForLogin: false);
        backend.Store.Changed();
        return Reply.With(players.Describe(player), Sent);
    }

    private Answer Resend(Request request)
    {
        request.Account.Otp ??= new PendingOtp(request.Account.Phone, IsForLogin: false);
        backend.Store.Changed();
        return Reply.Done(Sent);
    }

    private Answer Verify(Request request)
    {
        var account = request.Account;
        if (request.Text("otp") != Code)
            throw new Refusal("That OTP is not right. Please try again.", TryAgain);

        // A client whose answer was lost with the link sends the same OTP again.
        var device = request.Text("deviceId");
        var number = account.Otp?.Phone
            ?? (account.IsVerified && account.IsKnownOn(device) ? account.Phone : throw new Refusal("Please ask for an OTP first.", TryAgain));
        RequireFree(number, account);
        if (!account.IsRegistered && LinkPages.ClosedStates.Contains(request.Text("state")))
            throw new Refusal(LinkPages.Restricted, TryAgain);
        if (!account.IsRegistered && ReferrerOf(request) is { } referrer)
            account.ReferredBy = referrer.Id;

        backend.Store.State.Accounts.RemoveAll(other => other != account && other.Phone == number);
        (account.Phone, account.IsVerified, account.Otp) = (number, true, null);
        account.Devices.Add(device);

        // Outside wallet mode the app has no Google button, so the number is the whole sign-in.
        account.IsGoogleLinked |= !backend.Switches.IsWalletEnabled;
        if (account.IsGoogleLinked || account.Email != "" || request.Text("state") != "")
            players.Register(account);
        backend.Store.Changed();
        backend.Hub.SignedIn(account.Id, request.Peer);
        return Reply.With(players.Describe(account), Verified);
    }

    // A number that somebody only began to log in with is still free.
    private void RequireFree(string number, Account account)
    {
        if (players.WithPhone(number) is { } holder && holder != account && (holder.IsVerified || holder.IsRegistered))
            throw new Refusal("This number belongs to another player.", TryAgain);
    }
}
