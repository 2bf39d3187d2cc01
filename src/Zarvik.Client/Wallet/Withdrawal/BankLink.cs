/*
 * Keeps the saved bank account and the form that links a new one. TakeSaved fills it from stored
 * details; VerifyBankAccount checks the typed fields, asks the server and saves the account only
 * on success. The full number stays in AccountNumber, while the block and Destination get a masked
 * one.
 */
namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>Links a bank account. Outside the pop-up its number is only shown masked.</summary>
public sealed partial class BankLink(Shell shell, Action linked) : PayoutLink(shell, linked, "You can't change verified Bank account")
{
    /// <summary>
    /// Built at the first read, because it takes this object, which a property initialiser cannot
    /// refer to.
    /// </summary>
    public override LinkedBlock Block => field ??= new(this, "Bank", "No bank account is linked yet", "Add account");

    /// <summary>The account that a transfer goes to.</summary>
    public string AccountNumber { get; private set; } = "";

    public string IfscCode { get; private set; } = "";

    public bool IsSaved => AccountNumber != "" && IfscCode != "";

    public string Destination => IsSaved ? $"{Masking.AllButTheEnd(AccountNumber)} · {IfscCode}" : "";

    [ObservableProperty] public partial string TypedNumber { get; set; } = "";

    [ObservableProperty] public partial string TypedConfirmation { get; set; } = "";

    [ObservableProperty] public partial string TypedIfsc { get; set; } = "";

    public void TakeSaved(BankDetails saved)
    {
        Save(saved.AccountNumber, saved.IfscCode);
        Block.Fill(saved.Status, Masking.AllButTheEnd(saved.AccountNumber), saved.Remark);
    }

    public void VerifyBankAccount()
    {
        // Copied now because OnHidden may empty the fields before the answer arrives, and Save
        // must store what was sent.
        var (number, ifsc) = (TypedNumber, TypedIfsc);
        // The first mistake wins, so an empty confirmation is reported as missing, not as a
        // mismatch.
        var mistake = number == "" ? "Please enter account number"
            : TypedConfirmation == "" ? "Please enter confirm account number"
            : TypedConfirmation != number ? "Entered account number does not match confirm account number"
            : ifsc == "" ? "Please enter IFSC code"
            : !Utility.VerifyIfsc(ifsc) ? "Please enter valid IFSC code"
            : null;
        if (mistake is not null)
        {
            MessagePanel.DisplayMessage(mistake);
            return;
        }

        Loader.Show("Please wait...");
        Server.VerifyBankAccount(number, TypedConfirmation, ifsc, answer =>
        {
            if (answer.IsSuccess)
                Save(number, ifsc);
            var details = answer.BankDetails;
            Finish(answer, "VerifyBankAccount Response : ", (details.Status, Masking.AllButTheEnd(details.AccountNumber), details.Remark));
        });
    }

    // A number that the server has masked must be typed anew.
    protected override void CopySaved()
    {
        // A saved 12345678 fills both fields, while XXXX5678 leaves both empty.
        TypedNumber = TypedConfirmation = AccountNumber.All(char.IsAsciiDigit) ? AccountNumber : "";
        TypedIfsc = IfscCode;
    }

    protected override void OnHidden() => TypedNumber = TypedConfirmation = TypedIfsc = "";

    private void Save(string number, string ifsc)
    {
        (AccountNumber, IfscCode) = (number, ifsc);
        // Destination is computed and has no setter to announce a change, so it is raised by hand.
        OnPropertyChanged(nameof(Destination));
    }
}
