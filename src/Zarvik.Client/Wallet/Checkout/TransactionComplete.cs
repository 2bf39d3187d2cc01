/*
 * Shows how a deposit ended and leads the player onward. ShopScreen closes itself and calls
 * Conclude when the payment page's closing is broadcast; the data set there drives Outcome and
 * Amount.
 */
using System.Globalization;

namespace Zarvik.Client.Wallet.Checkout;

public enum DepositOutcome
{
    Pending,
    Paid,
    Failed,
}

/// <summary>The result of a deposit.</summary>
public sealed partial class TransactionComplete(Shell shell) : Screen(shell)
{
    public const string BroadcastLog = "ResponseOfClosePaymentPage : ";

    [ObservableProperty, NotifyPropertyChangedFor(nameof(Outcome), nameof(Amount))]
    public partial TransactionData Data { get; private set; } = new();

    /// <summary>
    /// A status that is neither success nor failure counts as still pending.
    /// </summary>
    public DepositOutcome Outcome => Data.Status switch
    {
        Answer.Success => DepositOutcome.Paid,
        Answer.Fail => DepositOutcome.Failed,
        _ => DepositOutcome.Pending,
    };

    /// <summary>
    /// 1234567.5 is shown as 1,234,567.50 and zero as 0.00, whatever the device's culture.
    /// </summary>
    public string Amount => Data.Amount.ToString("###,###,##0.00", CultureInfo.InvariantCulture);

    /// <summary>Confirms the end of a payment to the server and shows it.</summary>
    public void Conclude(TransactionData data)
    {
        Log.Write("ClosePaymentPage Broadcast");
        Me.IsFirstDeposit = data.IsFirstDeposit;
        // The answer is only logged; the screen opens without waiting for it.
        Server.UpdateDepositStatus(data.TransactionId, _ => Log.Write("UpdateDepositStatus Done"));
        Data = data;
        Open();
    }

    public void OkayButtonTap()
    {
        Close();
        Shell.Background.GetProfileEventCall();
        // With PlayOnline shown, the player returns to it, closed and opened anew; otherwise the
        // store gives way to the home screen.
        if (Navigator.IsShown(ScreenId.PlayOnline))
        {
            Navigator.Close(ScreenId.PlayOnline);
            Navigator.Open(ScreenId.PlayOnline);
        }
        else
        {
            Navigator.Close(ScreenId.StoreScreen);
            Navigator.Open(ScreenId.HomeScreen);
        }
    }
}
