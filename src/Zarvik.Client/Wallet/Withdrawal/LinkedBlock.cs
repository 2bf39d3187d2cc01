namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>The form's line about the linked UPI id or bank account: an invitation to link one, or its state.</summary>
public sealed partial class LinkedBlock(PayoutLink link, string icon, string invitation, string linkLabel) : ViewModel
{
    public PayoutLink Link => link;
    public string Icon => icon;
    public string Invitation => invitation;
    public string LinkLabel => linkLabel;

    [ObservableProperty] public partial bool IsLinked { get; private set; }

    [ObservableProperty] public partial string Account { get; private set; } = "";

    [ObservableProperty] public partial string Remark { get; private set; } = "";

    [ObservableProperty] public partial StatusTag? Badge { get; private set; }

    public void Fill(string status, string account, string remark)
    {
        IsLinked = status != "";
        Badge = status switch
        {
            Answer.Success => new("Verified", Tone.Good),
            Answer.Fail => new("Retry", Tone.Bad),
            "pending" => new("Pending", Tone.Pending),
            // An unknown word keeps the badge, but never hands it on to another account.
            _ => IsLinked && account == Account ? Badge : null,
        };
        (Account, Remark) = IsLinked ? (account, remark) : ("", "");
    }
}
