namespace Zarvik.Practice.State;

/// <summary>A player as the server keeps them.</summary>
public sealed class Account
{
    public required string Id { get; init; }
    public required string Phone { get; set; }
    public required string Name { get; set; }
    public required string ReferralCode { get; init; }
    public required DateTimeOffset CreatedAt { get; init; }

    public string Email { get; set; } = "";
    public int Avatar { get; set; }

    /// <summary>The photo that the player shows in place of the avatar, as a path on the picture host; "" for the avatar.</summary>
    public string ProfilePic { get; set; } = "";

    /// <summary>The id of the player whose referral code was used.</summary>
    public string ReferredBy { get; set; } = "";

    /// <summary>The ids of the players and bots that this player has blocked.</summary>
    public HashSet<string> Blocked { get; init; } = [];

    public PendingOtp? Otp { get; set; }

    /// <summary>The devices on which the number was verified.</summary>
    public HashSet<string> Devices { get; init; } = [];

    public bool IsVerified { get; set; }
    public bool IsRegistered { get; set; }
    public bool IsGoogleLinked { get; set; }
    public bool IsRestricted { get; set; }
    public bool MayForceDice { get; set; }
    public bool HasSeenNotice { get; set; }

    /// <summary>An operator is checking the documents by hand, and the KYC state says so until they are done.</summary>
    public bool IsKycInReview { get; set; }

    public bool IsAadhaarVerified { get; set; }
    public bool IsPanVerified { get; set; }
    public string Aadhaar { get; set; } = "";
    public string Pan { get; set; } = "";

    /// <summary>The names that the documents were verified with, which later renames leave as they were.</summary>
    public string AadhaarName { get; set; } = "";
    public string PanName { get; set; } = "";

    public Payouts Payouts { get; init; } = new();

    public List<LedgerEntry> Entries { get; init; } = [];

    public bool IsKnownOn(string device) => Devices.Contains(device);

    /// <summary>An account that has been used on no device yet is tied to none.</summary>
    public bool Admits(string device) => Devices.Count == 0 || IsKnownOn(device);

    /// <summary>The number as other players see it.</summary>
    public string MaskedPhone() => Phone.Length <= 5 ? Phone : new string('x', Phone.Length - 5) + Phone[^5..];

    public bool IsFirstDeposit() => !Entries.Exists(entry => entry.Kind == EntryKind.Deposit);

    public decimal Held(Purse purse) => Entries.Where(entry => entry.Purse == purse).Sum(entry => entry.Amount);

    /// <summary>What the player can spend, apart from the bonus.</summary>
    public decimal Balance() => Held(Purse.Deposit) + Held(Purse.Winnings);
}
