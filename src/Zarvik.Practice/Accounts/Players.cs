/*
 * Finds, opens, registers and describes the accounts in the shared store. Open stores a new
 * account without any money, and Register later marks it as registered and pays the bonuses.
 * Describe starts from the DescribeGuest record, adds the owner's data and then raises Describing,
 * through which Promotions, HomeContent and BlockLists add their fields. Open and Register both
 * report their changes with Store.Changed.
 */
namespace Zarvik.Practice.Accounts;

/// <summary>Opens accounts and describes them to their owners.</summary>
public sealed class Players(Backend backend)
{
    /// <summary>
    /// Used as an exclusive upper bound, so new accounts get avatars 0 to 11.
    /// </summary>
    public const int AvatarCount = 12;

    private const string SupportNumber = "+91 00000 12345";

    /// <summary>Lets each part of the server fill in its own fields of a player record.</summary>
    public event Action<Account, PlayerDetails>? Describing;

    /// <summary>
    /// An empty phone finds nobody. Without that test it would match the first account that has no
    /// number.
    /// </summary>
    public Account? WithPhone(string phone) => phone == "" ? null : backend.Store.State.Accounts.Find(account => account.Phone == phone);

    /// <summary>The registered holder of an address, or else somebody who began to register with it.</summary>
    public Account? WithEmail(string email) => backend.Store.State.Accounts
        .Where(account => email != "" && account.Email.Equals(email, StringComparison.OrdinalIgnoreCase))
        .MaxBy(account => account.IsRegistered);

    /// <summary>
    /// The name takes the last two characters of the phone: "9876543210" gives "Player10". Math.Max
    /// keeps the start of the range at 0 or above, so a phone of one character or none does not
    /// throw.
    /// </summary>
    public Account Open(string phone)
    {
        var account = new Account
        {
            Id = backend.NewId(),
            Phone = phone,
            Name = "Player" + phone[Math.Max(0, phone.Length - 2)..],
            ReferralCode = "LZ" + backend.NewId(6).ToUpperInvariant(),
            CreatedAt = backend.Now,
            Avatar = backend.Random.Next(AvatarCount),
        };
        backend.Store.State.Accounts.Add(account);
        backend.Store.Changed();
        return account;
    }

    /// <summary>Completes a registration and pays the welcome money and the referrer, once.</summary>
    public void Register(Account account)
    {
        if (account.IsRegistered)
            return;

        // Set before the credits. Together with the test above it makes a second call return
        // without paying again, so callers need not check first.
        account.IsRegistered = true;
        backend.Ledger.Credit(account, Purse.Deposit, EntryKind.Bonus, backend.Switches.WelcomeBalance, "Welcome balance");
        backend.Ledger.Credit(account, Purse.Bonus, EntryKind.Bonus, backend.Switches.WelcomeBonus, "Welcome bonus");
        // An account without a referrer, or whose referrer is not in the store, still registers,
        // and only the referral reward is left out. The reward goes to the referrer's bonus purse,
        // and the entry carries the new player's id.
        if (backend.Store.Find(account.ReferredBy) is { } referrer)
            backend.Ledger.Credit(referrer, Purse.Bonus, EntryKind.Referral, backend.Switches.ReferralReward, "Referral bonus", account.Id);
        backend.Store.Changed();
    }

    /// <summary>What anybody may know: the server's switches and links, and nothing of a player.</summary>
    public PlayerDetails DescribeGuest() => new()
    {
        DefaultCashForNewPlayer = (double)backend.Switches.WelcomeBonus,
        IsWalletEnable = backend.Switches.IsWalletEnabled,
        PopText = "Welcome to Ludo Zarvik",
        PopButton = "PLAY NOW",
        RegisterAndGetRewardText = FormattableString.Invariant($"Register and get Rs. {backend.Switches.WelcomeBonus} as a bonus!"),
        CustomerCareNumber = SupportNumber,
        WhatsappContact = SupportNumber,
        WhatsappUrl = backend.Site.Origin + LinkPages.Channels + "WhatsApp",
        YoutubeUrl = backend.Site.Origin + LinkPages.Channels + "YouTube",
        PrivacyPolicy = backend.Site.Origin + LinkPages.Privacy,
        TermsConditions = backend.Site.Origin + LinkPages.Terms,
    };

    /// <summary>
    /// Unregistered accounts get the list of states to choose from, registered ones an empty list.
    /// Refer is counted anew at each call by going through the accounts, and it leaves out people
    /// who were referred but have not registered.
    /// </summary>
    public PlayerDetails Describe(Account account)
    {
        var details = DescribeGuest() with
        {
            Id = account.Id,
            PlayerId = account.Id,
            UserId = account.Id,
            Username = account.Name,
            Name = account.Name,
            Email = account.Email,
            PhnoCode = AppInfo.PhoneCode,
            Phno = account.Phone,
            Avatar = account.Avatar,
            ProfilePic = account.ProfilePic,
            ReferralCode = account.ReferralCode,
            TotalBalance = (double)account.Balance(),
            Win = (double)account.Held(Purse.Winnings),
            BonusAmount = (float)account.Held(Purse.Bonus),
            Refer = backend.Store.State.Accounts.Count(other => other.IsRegistered && other.ReferredBy == account.Id),
            States = account.IsRegistered ? [] : [.. IndianStates.All],
            IsVerified = account.IsVerified,
            IsRegistered = account.IsRegistered,
            IsGmailLogin = account.IsGoogleLinked,
            IsRestricted = account.IsRestricted,
            IsCheatEnable = account.MayForceDice,
            IsFirstDeposit = account.IsFirstDeposit(),
            IsKycEnabled = true,
            IsKycVerified = account.IsAadhaarVerified && account.IsPanVerified,
            IsLocation = backend.Switches.IsLocationChecked,
        };
        // Raised last, so that handlers see the filled record and change it in place before it is
        // returned. DescribeGuest does not raise it, so guest records lack the fields that
        // handlers set.
        Describing?.Invoke(account, details);
        return details;
    }
}
