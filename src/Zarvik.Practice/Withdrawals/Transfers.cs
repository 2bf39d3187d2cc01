/*
 * Quotes, makes and lists withdrawals. The app first asks for the wallet's limits and the tax on
 * an amount, then sends that tax back with the transfer. Transfer checks identity, amount,
 * destination, tax and balance in turn, records a Payout and debits the sum, the fee and the tax
 * as separate entries under the payout's id. The limits and rates come from Tariff in all of these
 * steps, so that what is shown and what is taken agree.
 */
using System.Globalization;
using Zarvik.Practice.Documents;
using Zarvik.Practice.Kyc;

namespace Zarvik.Practice.Withdrawals;

/// <summary>Pays withdrawals out of the wallet: from winnings first, then from deposits. The bonus purse cannot be withdrawn.</summary>
public sealed class Transfers(Backend backend)
{
    public void Map()
    {
        backend.Hub.On("GetWithdrawData", request => Describe(request.Account));
        backend.Hub.On("calculateTdsAmount", request => QuoteTds(request.Account, request.Text("amount")));
        backend.Site.PrivateForm("/calculate/tds", (form, account) => QuoteTds(account, form.Text("amount")));
        backend.Hub.On("RequestTransfer", Transfer);
        backend.Hub.On("getUserWithdrawList", request => Reply.With(request.Account.Payouts.Made.Select(RowOf).Reverse().ToList()));
    }

    /// <summary>
    /// Uses the same calculation as Transfer, so the quote is accepted there as long as the
    /// deposits have not changed. An amount outside the limits is refused here already.
    /// </summary>
    private static Answer QuoteTds(Account account, string amount) =>
        Reply.With(new TdsAmountClass { TdsAmount = (double)Tariff.Tds(account, Tariff.AmountIn(amount)) });

    /// <summary>
    /// The order of the arms matters: the first arm of a mode takes valid details, and the next one
    /// catches what is left of that mode and names the problem. Paytm needs no verified link, just
    /// ten digits, and pays the bank's fees.
    /// </summary>
    private static (string Destination, WithdrawCharges Tiers) RouteOf(Request request, Payouts linked) => request.Text("transferMode") switch
    {
        "upi" when linked.Upi.Status == Answer.Success && linked.Upi.Upi == request.Text("vpa") => (linked.Upi.Upi, Tariff.UpiCharges),
        "upi" => throw new Refusal("Please link and verify your UPI id first."),
        "banktransfer" when linked.Bank.Status == Answer.Success
            && PayoutLinks.IsSame(linked.Bank, request.Text("bankAccount"), request.Text("ifsc")) => (linked.Bank.AccountNumber, Tariff.BankCharges),
        "banktransfer" => throw new Refusal("Please add and verify your bank account first."),
        "paytm" when request.Text("phone") is { Length: 10 } phone && phone.All(char.IsAsciiDigit) =>
            ("Paytm " + Masking.AllButTheEnd(phone), Tariff.BankCharges),
        "paytm" => throw new Refusal("Please put 10 digit mobile number"),
        _ => throw new Refusal("This request is not known."),
    };

    /// <summary>
    /// The default is "bank" only if the bank account is verified and the UPI id is not; with both
    /// or neither verified it is "upi".
    /// </summary>
    private Answer Describe(Account account) => Reply.With(new GetWithdrawData
    {
        DepositAmount = (double)account.Held(Purse.Deposit),
        WinAmount = (double)account.Held(Purse.Winnings),
        ProcessingFee = Tariff.UpiCharges.OneToThousand,
        TdsPercentage = Tariff.TdsPercentage,
        PaytmOption = true,
        UpiDetails = account.Payouts.Upi,
        BankDetails = account.Payouts.Bank,
        DefaultOption = account.Payouts is { Upi.Status: not Answer.Success, Bank.Status: Answer.Success } ? "bank" : "upi",
        IsChargeable = true,
        MinAmount = Tariff.MinAmount,
        MaxAmount = Tariff.MaxAmount,
        UpiCharges = Tariff.UpiCharges,
        BankCharges = Tariff.BankCharges,
        NonTaxableAmount = Tariff.Plain(Math.Min(Tariff.TaxFree(account), account.Balance())),
        Years = [.. FinancialYear.Recent(backend.Now).Select(year => year.Name)],
    });

    // Everything is checked before the first entry is made, so a refusal takes nothing.
    private Answer Transfer(Request request)
    {
        var account = request.Account;
        // An unfinished identity check is answered with its status and not with a refusal.
        if (!IdentityChecks.IsComplete(account))
            return IdentityChecks.StatusOf(account);

        var amount = Tariff.AmountIn(request.Text("amount"));
        var (destination, tiers) = RouteOf(request, account.Payouts);
        // Fee and tax come on top of the amount. For 500 by UPI with 200 in deposits, the fee is 5
        // and the tax is 30 percent of 300, which is 90, so the wallet needs 595.
        var (fee, tds) = (Tariff.Fee(tiers, amount), Tariff.Tds(account, amount));
        // The tax depends on the deposits, which may have changed since the quote; the player must
        // have seen the sum that is taken. Decimals compare by value, so "90.00" matches 90.
        if (!decimal.TryParse(request.Text("tdsAmount"), CultureInfo.InvariantCulture, out var shownTds) || shownTds != tds)
            throw new Refusal("The TDS on this amount has changed. Please enter the amount again.");
        if (account.Balance() < amount + fee + tds)
            throw new Refusal(Ledger.InsufficientBalance);

        // The id becomes the reference of all the entries, by which the transaction history finds
        // the payout again.
        var payout = new Payout("WD" + backend.NewId(10).ToUpperInvariant(), backend.Now, destination, amount, fee, tds);
        account.Payouts.Made.Add(payout);
        // Each call reads the deposits afresh, so the fee and the tax draw on what the step before
        // has left.
        Take(EntryKind.Withdrawal, amount, "Withdrawal");
        Take(EntryKind.WithdrawalFee, fee, "Withdrawal Fee");
        Take(EntryKind.Tds, tds, "TDS on withdrawal");
        return Reply.Done($"Rs. {Tariff.Plain(amount)} is on its way to {destination}.");

        // The tax was reckoned on what goes beyond the deposits, so the deposits go first.
        void Take(EntryKind kind, decimal sum, string message)
        {
            // With 200 in deposits, a sum of 500 takes 200 from them and 300 from winnings; the
            // fee and tax that follow then come wholly from winnings. Either share can be zero.
            var paidIn = Math.Min(account.Held(Purse.Deposit), sum);
            backend.Ledger.Debit(account, Purse.Deposit, kind, paidIn, message, payout.Id);
            backend.Ledger.Debit(account, Purse.Winnings, kind, sum - paidIn, message, payout.Id);
        }
    }

    private GetUserWithdrawListData RowOf(Payout payout)
    {
        // Rejection is tested first, so a rejected payout stays "Rejected" however much time has
        // passed. The status is worked out on each request from the current time.
        var status = payout.IsRejected ? "Rejected" : payout.IsConfirmed(backend.Now) ? "Confirmed" : "Pending";
        return new()
        {
            Id = payout.Id,
            TransactionId = payout.Id,
            CreatedAt = Backend.Format(payout.At),
            AdminStatus = status,
            BankStatus = status,
            Amount = (double)payout.Amount,
        };
    }
}
