namespace Zarvik.Client.Wallet.Checkout;

/// <summary>The page that holds a gateway's checkout until the server says how the payment ended.</summary>
public sealed partial class ShopScreen(Shell shell, TransactionComplete result) : Screen(shell)
{
    /// <summary>The web view is drawn over everything, so it has to make way for the loader and for messages.</summary>
    [ObservableProperty] public partial bool IsOnTop { get; private set; }

    public PaymentWebViewManager Web { get; } = new(shell);

    public void SetData(string session) => Begin(() => Web.LoadCardFromJs(session));

    public void SetDataPhonePe(string url) => Begin(() => Web.LoadFromUrl(url));

    public void BackToStore() => GoTo(ScreenId.StoreScreen);

    protected override void OnShown()
    {
        Listen(Broadcasts.ClosePaymentPage, OnClosePaymentPage, TransactionComplete.BroadcastLog);
        Navigator.Changed += FollowTop;
        FollowTop();
    }

    protected override void OnHidden()
    {
        Navigator.Changed -= FollowTop;
        Web.HideWebView();
    }

    private void Begin(Action load)
    {
        var hasWebView = Web.Prepare();
        Navigator.Close(ScreenId.StoreScreen, ScreenId.HomeScreen);
        Open();
        if (hasWebView)
            load();
        else
            Log.Warning("This device has no web view.");
    }

    private void FollowTop() => IsOnTop = Navigator.Visible is [.., var top] && top == this;

    private void OnClosePaymentPage(TransactionData data)
    {
        Close();
        result.Conclude(data);
    }
}
