namespace Zarvik.Client.Wallet.Kyc;

/// <summary>The checks and the request that the three KYC screens share.</summary>
public static class KycSteps
{
    public const int AadhaarLength = 12;

    /// <summary>Whether an Aadhaar number is long enough; tells the player when not.</summary>
    public static bool CheckAadhaar(this Shell shell, string number)
    {
        if (number == "")
            shell.MessagePanel.DisplayMessage("Not a valid aadhar number");
        else if (number.Length < AadhaarLength)
            shell.MessagePanel.DisplayMessage("Please put 12 digit Aadhar Number");
        return number.Length >= AadhaarLength;
    }

    /// <summary>Checks a PAN and sends it behind the loader. Whatever goes wrong is shown.</summary>
    public static void SubmitPan(this Shell shell, string pan, Action verified)
    {
        if (!Utility.VerifyPan(pan))
        {
            shell.MessagePanel.DisplayMessage("Entered PAN number is less then 10 characters or not valid.\nEnter valid PAN number.");
            return;
        }

        var loader = shell.Loader.Wait();
        loader.Show();
        shell.Server.VerifyPanCard(pan.Trim().ToUpperInvariant(), answer =>
        {
            shell.Log.Write("VerifyPanCard Response : " + answer.Packet);
            loader.Hide();
            if (answer.IsSuccess)
                verified();
            else
                shell.MessagePanel.DisplayMessage(answer.Message);
        });
    }
}
