namespace Zarvik.Client.Account.SignIn;

/// <summary>An optional referral code, behind a link that reveals its input.</summary>
public sealed partial class ReferralInput : ViewModel
{
    [ObservableProperty] public partial string Code { get; set; } = "";

    [ObservableProperty] public partial bool IsOpen { get; private set; }

    public Field Field => ("reference_refferal_code", Code);

    public void Open() => IsOpen = true;

    public void Close() => (IsOpen, Code) = (false, "");
}
