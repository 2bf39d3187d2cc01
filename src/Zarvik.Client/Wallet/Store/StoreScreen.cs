/*
 * Shows the deposit plans and takes an order for one to a UPI app or the checkout. OnShown turns
 * away unverified players, requests the plans and selects a card. The screen's own buttons go
 * through Order, which needs a selected plan and a connection, and WhenOrdered, which filters the
 * answer; a card's button goes through OrderThroughSheet and the sliding sheet instead. A
 * broadcast that the payment page has closed ends the visit with the result screen.
 */
using Zarvik.Client.Wallet.Checkout;
using Zarvik.Client.Wallet.Verification;

namespace Zarvik.Client.Wallet.Store;

/// <summary>The deposit plans and the ways to pay for one.</summary>
public sealed partial class StoreScreen : Screen
{
    private const string OrderLog = "CashfreeCreateOrder response: ";

    private readonly ShopScreen checkout;
    private readonly TransactionComplete result;
    private readonly RegisterSocialPopup verification;
    private readonly Lifetime blocking;
    /// <summary>
    /// The last plans packet as received. It is empty while no plans have arrived for this player,
    /// and IsLoading is true for just as long.
    /// </summary>
    private string previousEventResponse = "";
    private string plansOwner = "";
    /// <summary>
    /// The plan last ordered, selected again at the next showing. It is emptied by the close
    /// button, a concluded payment or a change of player.
    /// </summary>
    private string keptPlanId = "";

    public StoreScreen(Shell shell, ShopScreen checkout, TransactionComplete result, RegisterSocialPopup verification)
        : base(shell)
    {
        (this.checkout, this.result, this.verification) = (checkout, result, verification);
        // A child lifetime lets the one-second timer be cancelled without ending the screen's
        // other work.
        blocking = Lifetime.Child();
        PaymentOptions = Own(new StorePaymentOptionsPanel(shell, PayInUpiApp, PayInCheckout));
    }

    [ObservableProperty] public partial IReadOnlyList<StoreItem> Cards { get; private set; } = [];

    [ObservableProperty] public partial ShopDetailsData? Selected { get; private set; }

    [ObservableProperty] public partial bool IsLoading { get; private set; } = true;

    [ObservableProperty] public partial bool IsBlocked { get; private set; }

    [ObservableProperty] public partial bool IsAwaitingUpi { get; private set; }

    public StorePaymentOptionsPanel PaymentOptions { get; }

    public TopPlayerInfo Player => Session.Card;

    public bool IsWalletShown => Shell.Settings.App.AppType != LudoAppType.Pro;

    private bool CanReachServer => Shell.Link.SocketConnected || Shell.Device.Handset.HasNetwork;

    public void CloseButtonTap()
    {
        keptPlanId = "";
        Close();
        Shell.ReturnToLobby();
    }

    public void SelectStoreItem(int index)
    {
        // An index without a card, such as 0 in an empty list, leaves Selected null, and Order
        // then sends nothing.
        Selected = Cards.ElementAtOrDefault(index)?.Data;
        foreach (var card in Cards)
        {
            card.IsSelected = card.Index == index;
            card.ApplyBonusRule(Me.IsFirstDeposit);
        }
    }

    public void OnUpiButtonTap() => Order(plan =>
    {
        // The app's package id picks the provider. Cashfree is told the price and the plan,
        // PhonePe only the price.
        if (UsesCashfree())
            Server.RequestCashfreeUpiUrl(plan.Coin, plan.Id, WhenOrdered<PokerEventResponse>("CashfreeUpi response: ", AwaitUpi));
        else
            Server.PhonePeByUpi(plan.Coin, WhenOrdered<PokerEventResponse>("PhonePeByUPI response: ", AwaitUpi));
    });

    public void OnPayOnlineButtonTap() => Order(plan =>
    {
        if (UsesCashfree())
            Server.RequestCashfreeByCardUrl(plan.Coin, plan.Id, WhenOrdered("CashfreeByCard response: ", checkout.SetData));
        else
            Server.RequestPhonePeByCardUrl(plan.Coin, WhenOrdered("PhonePeByCard response: ", checkout.SetDataPhonePe));
    });

    public void OnPaytmButtonTap() => Order(plan => Server.RequestPaytmUrl(plan.Coin, plan.Id, WhenOrdered("Paytm response: ", checkout.SetData)));

    public void OnQuickUpiButtonTap() => CallCashfreeCreateOrder(PayInUpiApp);

    public void OnNetBankingButtonTap() => CallCashfreeCreateOrder(PayInCheckout);

    public void OrderThroughSheet(ShopDetailsData plan)
    {
        if (!CanReachServer)
            return;

        keptPlanId = plan.Id;
        // The number ties the answer to this opening. If the sheet is closed and opened for
        // another plan, the number goes from 1 to 2, and a late answer to 1 cannot put its order
        // on the new sheet.
        var opening = PaymentOptions.OpenPanel(plan);
        var sent = Shell.Clock.GetTimestamp();
        Server.CashfreeCreateOrder(plan.Coin, plan.Id, answer =>
        {
            Log.Write("event call duration: " + Shell.Clock.GetElapsedTime(sent).TotalMilliseconds.Plain());
            Log.Write(OrderLog + answer.Packet);
            // Read once before the sheet is touched, because ClosePanel starts the slide and
            // Awaits is false from then on.
            var isAwaited = PaymentOptions.Awaits(opening);
            if (answer.IsSuccess)
            {
                if (isAwaited)
                {
                    // The order is ready to be paid, so the block need not last its full second.
                    IsBlocked = false;
                    PaymentOptions.SetData(answer.Result);
                }

                return;
            }

            // A player who closed the sheet meanwhile still learns that the order failed, unless a sheet for another one is up.
            if (isAwaited)
                PaymentOptions.ClosePanel(forcefully: true);
            if (isAwaited || !PaymentOptions.IsShown)
                MessagePanel.DisplayMessage(answer.Message);
        });
    }

    public void EnableBlockerFor1Sec()
    {
        // Without this, a second tap after 0.9 seconds would be unblocked by the first timer only
        // 0.1 seconds later.
        blocking.Cancel();
        IsBlocked = true;
        blocking.After(1.Seconds(), () => IsBlocked = false);
    }

    protected internal override void OnReconnected()
    {
        CheckDepositStatus();

        // An answer that was lost with the link never arrives.
        if (IsLoading)
            Server.GetShopDetails(OnPlans);
        // A sheet without an order was waiting for an answer that is now lost. One that has its
        // order stays open and can still be paid.
        if (PaymentOptions.Order is null)
            PaymentOptions.ClosePanel(forcefully: true);
    }

    protected override void OnShown()
    {
        if (!Me.IsVerified)
        {
            // The pop-up is told to come back to the store, so this screen can close.
            verification.Open(AfterVerification.Store);
            Close();
            return;
        }

        // The bonuses differ from player to player.
        if (plansOwner != Session.PlayerId)
            (plansOwner, previousEventResponse, Cards, IsLoading, keptPlanId) = (Session.PlayerId, "", [], true, "");

        // Requested at each showing, but OnPlans ignores a packet equal to the last one, so
        // unchanged cards stay as they are.
        Server.GetShopDetails(OnPlans);
        Listen(Broadcasts.ClosePaymentPage, OnClosePaymentPage, TransactionComplete.BroadcastLog);
        WhenActivated(CheckDepositStatus);
        // Cards kept from an earlier showing are selected here, since OnPlans returns before its
        // own selection when the packet is unchanged.
        SelectKeptPlan();
    }

    protected override void OnHidden() => IsBlocked = IsAwaitingUpi = false;

    private void OnPlans(PokerEventListResponse<ShopDetailsData> answer)
    {
        Log.Write("GetShopDetails  : " + answer.Packet);
        if (answer.Packet == previousEventResponse)
            return;

        previousEventResponse = answer.Packet;
        // The index given to a card must be its place in Cards, because SelectStoreItem uses it
        // both to find the plan and to mark the card. A failed answer leaves no cards.
        Cards = Succeeded(answer) ? [.. answer.Result.Select((plan, index) => new StoreItem(this, plan, index))] : [];
        SelectKeptPlan();
        IsLoading = false;
    }

    // The price, as on the card's own order: the plan's amount includes its bonus, which is not paid for.
    private void CallCashfreeCreateOrder(Action<ShopResultData> pay) => Order(plan =>
        Server.CashfreeCreateOrder(plan.Coin, plan.Id, WhenOrdered<PokerEventResponse<ShopResultData>>(OrderLog, answer => pay(answer.Result))));

    private void Order(Action<ShopDetailsData> send)
    {
        if (Selected is not { } plan || !CanReachServer)
            return;

        (IsAwaitingUpi, keptPlanId) = (false, plan.Id);
        // WhenOrdered hides this loader, so whatever is sent from here must wrap its callback in
        // it.
        Loader.Show();
        send(plan);
    }

    // A player back from a payment that they did not finish finds the plan that they had chosen; any other showing starts at the first.
    private void SelectKeptPlan() =>
        SelectStoreItem(keptPlanId == "" ? 0 : Math.Max(0, Cards.ToList().FindIndex(card => card.Data.Id == keptPlanId)));

    private Action<PokerEventResponse> WhenOrdered(string log, Action<string> pay) =>
        WhenOrdered<PokerEventResponse>(log, answer => pay(answer.Result));

    // A player who has left the store meanwhile is not pulled into a payment.
    private Action<T> WhenOrdered<T>(string log, Action<T> pay) where T : Answer => answer =>
    {
        Loader.Hide();
        // Succeeded comes first, so a failed answer is still handled when the store has been left;
        // only the payment step depends on IsShown.
        if (Succeeded(answer, log) && IsShown)
            pay(answer);
    };

    private bool UsesCashfree()
    {
        Log.Write("Product name : " + Shell.Settings.App.PackageId);
        return Shell.Settings.App.PackageId == AppInfo.OwnPackageId;
    }

    private void AwaitUpi(PokerEventResponse answer)
    {
        // The id is stored before the link opens, as the player may leave for another app at that
        // moment.
        Session.PendingTransactionId = answer.TransactionId;
        IsAwaitingUpi = true;
        Shell.Links.Open(answer.Result);
    }

    // Where no app takes the link, the same order is paid in the checkout, unless the player has gone elsewhere meanwhile.
    private void PayInUpiApp(ShopResultData order)
    {
        // Going home first gives the fallback below its test: if the home screen is no longer
        // shown, the player has moved on.
        GoTo(ScreenId.HomeScreen);
        Shell.Links.Open(order.UpiPayload, otherwise: () =>
        {
            if (Navigator.IsShown(ScreenId.HomeScreen))
                PayInCheckout(order);
        });
    }

    private void PayInCheckout(ShopResultData order) => checkout.SetData(order.PaymentLink);

    private void CheckDepositStatus()
    {
        if (Shell.Link.SocketConnected)
            Server.CheckDepositStatus(_ => Log.Write("ResponseOfCheckDepositStatus"));
    }

    private void OnClosePaymentPage(TransactionData data)
    {
        // The payment is over, so the next showing starts at the first plan again.
        keptPlanId = "";
        Loader.Hide();
        result.Conclude(data);
        Close();
    }
}
