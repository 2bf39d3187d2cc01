namespace Zarvik.Client.Wallet.Store;

/// <summary>The sheet that slides up for a card's order and offers its two ways to pay.</summary>
public sealed partial class StorePaymentOptionsPanel(Shell shell, Action<ShopResultData> payByUpi, Action<ShopResultData> payByCard)
    : Screen(shell, Layer.Popup)
{
    /// <summary>The sheet's height, which is also how far it slides.</summary>
    public const double Height = 340;

    private static readonly TimeSpan AnimationTime = 0.25.Seconds();

    private int openings;
    private bool isPopupOpened;
    private bool isClosing;

    [ObservableProperty] public partial ShopDetailsData Plan { get; private set; } = new();

    /// <summary>Null until the server has made the order; the choices do nothing before.</summary>
    [ObservableProperty] public partial ShopResultData? Order { get; private set; }

    /// <summary>How far below its open position the sheet is.</summary>
    [ObservableProperty] public partial double Drop { get; private set; } = Height;

    /// <summary>Slides the sheet in, and returns the number of this opening for <see cref="Awaits"/>.</summary>
    public int OpenPanel(ShopDetailsData plan)
    {
        Close();
        Plan = plan;
        Open();
        Slide(to: 0, () => isPopupOpened = true);
        return ++openings;
    }

    /// <summary>Whether the sheet still stands for that opening; an order for an earlier one may be for another plan.</summary>
    public bool Awaits(int opening) => IsShown && !isClosing && opening == openings;

    public void SetData(ShopResultData order) => Order = order;

    public void ClosePanel(bool forcefully)
    {
        if (forcefully || isPopupOpened)
            SlideAway();
    }

    public void CloseButtonTap() => ClosePanel(forcefully: false);

    public void OpenUpiOption() => Choose(payByUpi);

    public void OpenCardBankOption() => Choose(payByCard);

    protected override void OnHidden() => (Drop, Order, isPopupOpened, isClosing) = (Height, null, false, false);

    private void Choose(Action<ShopResultData> pay)
    {
        if (Order is { } order)
            SlideAway(() => pay(order));
    }

    private void SlideAway(Action? then = null)
    {
        if (isClosing || !IsShown)
            return;

        isClosing = true;
        Slide(to: Height, () =>
        {
            Close();
            then?.Invoke();
        });
    }

    private void Slide(double to, Action done)
    {
        var from = Drop;
        Lifetime.Cancel();
        Lifetime.Tween(AnimationTime, progress => Drop = double.Lerp(from, to, progress), done);
    }
}
