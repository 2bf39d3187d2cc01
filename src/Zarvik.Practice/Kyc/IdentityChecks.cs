/*
 * Takes a player through two checks in a fixed order: an OTP for a 12-digit Aadhaar, then a PAN.
 * Map binds hub events, and for the Aadhaar step HTTP forms too, to the same private methods, so
 * an OTP asked for over one can be entered over the other. Pending numbers live in memory, while
 * results go to the account and the store is told of the change. Passing the PAN check completes
 * the KYC, which is announced to the player's client; the status answers read the same account
 * flags.
 */
using System.Text.RegularExpressions;

namespace Zarvik.Practice.Kyc;

/// <summary>Verifies a player's Aadhaar by OTP, then their PAN. Only the ends of both numbers are saved.</summary>
public sealed partial class IdentityChecks(Backend backend)
{
    public const string Otp = "123456";
    public const string InReview = "Your documents are being checked. This takes a little while.";

    private const int MostWrongOtps = 5;
    private const string KycFail = "kycFail";
    private const string AadhaarCharges = "Free. Try any 12 digits.";
    private const string PanCharges = "Free. Try ABCDE1234F.";

    /// <summary>
    /// Keyed by account id, so a player has one open challenge at a time, and a restart forgets
    /// them all.
    /// </summary>
    private readonly Dictionary<string, (string Number, int WrongOtps)> challenges = [];

    public static bool IsComplete(Account account) => account.IsAadhaarVerified && account.IsPanVerified;

    /// <summary>A success for a verified player; else a "kycFail" that tells what is missing.</summary>
    public static Answer StatusOf(Account account) => Report(account, new KycVerificationStatus
    {
        IsAadhaarVerified = account.IsAadhaarVerified,
        IsPanVerified = account.IsPanVerified,
        AadhaarCharges = AadhaarCharges,
        PanCharges = PanCharges,
        UpiCharges = "Linking is free. Try name@bank.",
        BavCharges = "Linking is free. Try any 9 to 18 digits with the IFSC ZRVK0001234.",
    });

    public void Map()
    {
        backend.Hub.On("kycStatus", request => StatusOf(request.Account));
        backend.Hub.On("NewKycStatus", request =>
        {
            // A client that lost the news with its link is sent to the hub by every gate, and hears it here.
            Announce(request.Account);
            return Describe(request.Account);
        });
        backend.Hub.On("GenerateAadhaarOTP", request => SendOtp(request.Account, request.Text("aadhaar_number")));
        backend.Hub.On("VerifyAadhaarOTP", request => VerifyOtp(request.Account, request.Text("aadhaar_number"), request.Text("otp")));
        backend.Hub.On("VerifyPanCard", request => VerifyPan(request.Account, request.Text("pan_number")));
        backend.Site.PrivateForm("/aadhaar/otp/generate", (form, account) => SendOtp(account, form.Text("aadhaar_number")));
        backend.Site.PrivateForm("/aadhaar/otp/verify", (form, account) => VerifyOtp(account, form.Text("aadhaar_number"), form.Text("otp")));
    }

    private static Answer Report<T>(Account account, T state) where T : class, new() =>
        IsComplete(account) ? Reply.With(state) : Reply.With(state, "Please complete your KYC first.", KycFail);

    /// <summary>
    /// Review is looked at first, so an account in review gets "kycPending" even if both flags are
    /// set.
    /// </summary>
    private static Answer Describe(Account account) => account.IsKycInReview
        ? Reply.With(StateOf(account), InReview, "kycPending")
        : Report(account, StateOf(account));

    /// <summary>
    /// A name stays blank until its number is verified; after that an empty saved name falls back
    /// to the account's name.
    /// </summary>
    private static MainKycVerificationStatus StateOf(Account account) => new()
    {
        IsAadhaarVerified = account.IsAadhaarVerified,
        IsPanVerified = account.IsPanVerified,
        IsPhnoVerified = account.IsVerified,
        IsGmailLogin = account.IsGoogleLinked,
        PhnoNo = account.Phone,
        AadhaarName = account.IsAadhaarVerified ? (account.AadhaarName is "" ? account.Name : account.AadhaarName) : "",
        AadhaarNumber = account.Aadhaar,
        PanName = account.IsPanVerified ? (account.PanName is "" ? account.Name : account.PanName) : "",
        PanNumber = account.Pan,
        AadhaarCharges = AadhaarCharges,
        PanCharges = PanCharges,
        GovtRule = "The law asks for your Aadhaar and PAN before money moves. Here any made-up number will do.",
    };

    /// <summary>
    /// Capitals and ASCII digits only, as in ABCDE1234F. The \z refuses a trailing line break,
    /// which $ would let through.
    /// </summary>
    [GeneratedRegex(@"^[A-Z]{5}[0-9]{4}[A-Z]\z")]
    private static partial Regex PanShape();

    private Answer SendOtp(Account account, string number)
    {
        if (number.Length != 12 || !number.All(char.IsAsciiDigit))
            throw new Refusal("Please put 12 digit Aadhar Number");
        // The account holds just the masked form, so the new number is masked before the two are
        // compared. The same Aadhaar may ask for an OTP again.
        if (account.IsAadhaarVerified && account.Aadhaar != Masking.AllButTheEnd(number))
            throw new Refusal("Another Aadhaar is already verified for you.");

        // Asking again replaces the number and sets the count of wrong OTPs back to zero.
        challenges[account.Id] = (number, 0);
        return Reply.Done("An OTP has been sent to the mobile number of this Aadhaar.");
    }

    // The challenge outlasts its success: a client whose answer was lost with the link sends the same OTP again.
    private Answer VerifyOtp(Account account, string number, string otp)
    {
        if (!challenges.TryGetValue(account.Id, out var challenge) || challenge.Number != number)
            throw new Refusal("Please ask for an OTP first.");

        if (otp != Otp)
        {
            // The increment changes the local copy of the tuple, so the new count is written back
            // here and tested below: wrong OTPs one to four leave the challenge open, the fifth
            // removes it.
            challenges[account.Id] = (number, ++challenge.WrongOtps);
            if (challenge.WrongOtps < MostWrongOtps)
                throw new Refusal("That OTP is not right. Please try again.");

            challenges.Remove(account.Id);
            throw new Refusal("Too many wrong OTPs. Please ask for a new one.", "banstate");
        }

        // The name is taken at the first success alone, so a repeated request after a change of
        // name leaves it as it was.
        if (!account.IsAadhaarVerified)
            account.AadhaarName = account.Name;
        (account.IsAadhaarVerified, account.Aadhaar) = (true, Masking.AllButTheEnd(number));
        backend.Store.Changed();
        return Reply.Done("Your Aadhaar is verified.");
    }

    private Answer VerifyPan(Account account, string pan)
    {
        if (!account.IsAadhaarVerified)
            throw new Refusal("Verify your Aadhaar first");
        if (!PanShape().IsMatch(pan))
            throw new Refusal("This is not a valid PAN.");
        if (account.IsPanVerified && account.Pan != Masking.AllButTheEnd(pan))
            throw new Refusal("Another PAN is already verified for you.");

        if (!account.IsPanVerified)
            account.PanName = account.Name;
        (account.IsPanVerified, account.Pan) = (true, Masking.AllButTheEnd(pan));
        backend.Store.Changed();
        // Comes after the flag is set, since Announce stays silent for an account that is not
        // complete.
        Announce(account);
        return Reply.Done("Your PAN is verified.");
    }

    private void Announce(Account account)
    {
        if (IsComplete(account))
            backend.Hub.Send(account.Id, Broadcasts.KycVerified, new KycVerifyDataResponse { PlayerId = account.Id, KycVerification = true });
    }
}
