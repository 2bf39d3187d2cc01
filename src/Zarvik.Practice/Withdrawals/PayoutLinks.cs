/*
 * Links a UPI id and a bank account to a player and keeps the outcome in the account's Payouts,
 * where withdrawals look it up. Both requests take the same path: check the form, refuse a change
 * to a verified link, ask AskTheBank unless the link is verified already, then store the link and
 * answer with it. A status is success, fail or pending, and EndCheck is what turns pending into
 * success.
 */
namespace Zarvik.Practice.Withdrawals;

/// <summary>
/// Plays the bank. It knows every UPI id that does not start with "fail", and every account number of 9 to 18 digits; while an
/// operator has it check a player's links by hand, a link it knows stays pending until the check is done.
/// </summary>
public sealed class PayoutLinks(Backend backend)
{
    private const string Pending = "pending";
    private const string UpiChecked = "Your UPI id is verified.";
    private const string BankChecked = "Your bank account is verified.";
    private const string UpiInCheck = "The bank is checking your UPI id. You can withdraw to it once it is verified.";
    private const string BankInCheck = "The bank is checking your bank account. You can withdraw to it once it is verified.";
    private const string InCheck = "Being checked by the bank";

    /// <summary>
    /// The limit counts failures of UPI ids and bank accounts together. After five within a day,
    /// the next question is refused even if its link is a known one.
    /// </summary>
    private const int MostFailuresADay = 5;
    private const int LongestId = 100;

    /// <summary>Whether a number, whole or masked, and an IFSC name the saved account.</summary>
    public static bool IsSame(BankDetails saved, string number, string ifsc) =>
        saved.AccountNumber == Masking.AllButTheEnd(number) && saved.IfscCode == ifsc;

    public void Map()
    {
        backend.Hub.On("VerifyUPI", request => VerifyUpi(request.Account, request.Text("upi")));
        backend.Hub.On("VerifyBankAccount", VerifyBank);
    }

    private UpiVerify VerifyUpi(Account account, string id)
    {
        var payouts = account.Payouts;
        // Asks for exactly one @ with text on both sides: "a@b" passes, while "a@" and "a@b@c" do
        // not.
        if (id.Length > LongestId || id.Split('@') is not [not "", not ""])
            throw new Refusal("Invalid UPI id");
        // Only a verified id is fixed. A failed or pending one can be replaced by asking again
        // with another.
        if (payouts.Upi.Status == Answer.Success && payouts.Upi.Upi != id)
            throw new Refusal("You can't change verified UPI");

        var isKnown = !id.StartsWith("fail", StringComparison.OrdinalIgnoreCase);
        // A verified id keeps its status and remark without a new question, so repeating it cannot
        // run into the daily limit.
        var (status, remark) = payouts.Upi.Status == Answer.Success ? (payouts.Upi.Status, payouts.Upi.Remark) : AskTheBank(account, isKnown);
        payouts.Upi = new UpiDetails { Status = status, Upi = id, Remark = remark };
        return new UpiVerify { Status = status, Message = WordFor(status, UpiChecked, UpiInCheck, remark), UpiDetails = payouts.Upi };
    }

    private BankAccountVerify VerifyBank(Request request)
    {
        var payouts = request.Account.Payouts;
        var (number, ifsc) = (request.Text("accountNumber"), request.Text("ifsc"));
        // This checks the form alone. A matching number of five digits passes here and then counts
        // as a failure at the bank.
        if (number.Length is 0 or > LongestId || number != request.Text("confirmAccountNumber"))
            throw new Refusal("Entered account number does not match confirm account number");
        // Eleven characters with a zero in fifth place, as in ABCD0123456.
        if (ifsc is not { Length: 11 } || ifsc[4] != '0')
            throw new Refusal("Please enter valid IFSC code");
        if (payouts.Bank.Status == Answer.Success && !IsSame(payouts.Bank, number, ifsc))
            throw new Refusal("You can't change verified Bank account");

        // The result matters only while the account is unverified. A verified one may be sent with
        // its number masked, which IsSame has already compared.
        var isKnown = number.Length is >= 9 and <= 18 && number.All(char.IsAsciiDigit);
        var (status, remark) = payouts.Bank.Status == Answer.Success
            ? (payouts.Bank.Status, payouts.Bank.Remark)
            : AskTheBank(request.Account, isKnown);
        // The number is stored masked, so later comparisons have to go through IsSame and not
        // compare the full number.
        payouts.Bank = new BankDetails { Status = status, AccountNumber = Masking.AllButTheEnd(number), IfscCode = ifsc, Remark = remark };
        return new BankAccountVerify { Status = status, Message = WordFor(status, BankChecked, BankInCheck, remark), BankDetails = payouts.Bank };
    }

    /// <summary>Ends the check by hand: a link that waited on it is verified.</summary>
    public static void EndCheck(Account account)
    {
        // Lifting the hold also means that known links sent from now on are verified at once.
        // Failed links stay failed.
        var payouts = account.Payouts;
        payouts.IsCheckHeld = false;
        if (payouts.Upi.Status == Pending)
            payouts.Upi = payouts.Upi with { Status = Answer.Success, Remark = HolderOf(account) };
        if (payouts.Bank.Status == Pending)
            payouts.Bank = payouts.Bank with { Status = Answer.Success, Remark = HolderOf(account) };
    }

    private static string HolderOf(Account account) => $"Held by {account.Name}";

    /// <summary>
    /// A failed link has no fixed sentence; the player reads the bank's remark.
    /// </summary>
    private static string WordFor(string status, string verified, string inCheck, string remark) => status switch
    {
        Answer.Success => verified,
        Pending => inCheck,
        _ => remark,
    };

    private (string Status, string Remark) AskTheBank(Account account, bool isKnown)
    {
        var failures = account.Payouts.FailedLinks;
        // The day is a rolling one: a failure at 10:00 stops counting at 10:00 the next day, not
        // at midnight.
        failures.RemoveAll(at => at <= backend.Now.AddDays(-1));
        if (failures.Count >= MostFailuresADay)
            throw new Refusal("Too many attempts. Please try again tomorrow.", "limitexceeded");

        // Only unknown links use up an attempt; verified and pending answers do not.
        if (!isKnown)
            failures.Add(backend.Now);
        backend.Store.Changed();
        if (!isKnown)
            return (Answer.Fail, "The bank does not know this account.");
        return account.Payouts.IsCheckHeld ? (Pending, InCheck) : (Answer.Success, HolderOf(account));
    }
}
