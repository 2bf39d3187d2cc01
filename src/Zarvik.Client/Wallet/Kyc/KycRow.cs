namespace Zarvik.Client.Wallet.Kyc;

/// <summary>One document on the KYC hub: its state, and its number, which can be typed only while the server has none.</summary>
public sealed partial class KycRow : ObservableObject
{
    [ObservableProperty] public partial StatusTag Status { get; private set; } = new("Not Verified", Tone.Bad);

    [ObservableProperty] public partial string Number { get; set; } = "";

    [ObservableProperty] public partial string Name { get; set; } = "";

    [ObservableProperty] public partial string Charges { get; set; } = "";

    /// <summary>The server has the document, checked or not.</summary>
    [ObservableProperty] public partial bool IsSubmitted { get; private set; }

    [ObservableProperty] public partial bool CanEnter { get; private set; }

    public void Fill(bool isVerified, string number, string name, bool isUnlocked = true)
    {
        IsSubmitted = isVerified || (isUnlocked && name != "");
        CanEnter = isUnlocked && !IsSubmitted;
        (Number, Name) = IsSubmitted ? (number, name) : ("", "");
        Status = isVerified ? new("Verified", Tone.Good) : IsSubmitted ? new("Pending", Tone.Pending) : new("Not Verified", Tone.Bad);
    }
}
