/*
 * Holds what one plan's card shows and passes its taps to the StoreScreen that made it, which owns
 * the selection and the ordering.
 */
namespace Zarvik.Client.Wallet.Store;

/// <summary>The card of one deposit plan.</summary>
public sealed partial class StoreItem(StoreScreen store, ShopDetailsData data, int index) : ObservableObject
{
    [ObservableProperty] public partial bool IsSelected { get; set; }

    [ObservableProperty] public partial bool HasExtraBonus { get; private set; }

    public ShopDetailsData Data => data;

    public int Index => index;

    /// <summary>The ribbon's English text.</summary>
    public Phrase Bonus => data.Amount > data.Coin ? new Phrase("+{0} bonus", ((long)data.Amount - data.Coin).Plain()) : new Phrase("Extra bonus");

    /// <summary>
    /// On a first deposit the amounts decide: 100 coins for an amount of 150 shows the bonus, equal
    /// values do not. Later the server's flag decides.
    /// </summary>
    public void ApplyBonusRule(bool isFirstDeposit) => HasExtraBonus = isFirstDeposit ? data.Coin < data.Amount : data.IsExtraBonus;

    public void SelectBuyButtonTap() => store.SelectStoreItem(index);

    public void CallCashfreeCreateOrder()
    {
        store.SelectStoreItem(index);
        store.EnableBlockerFor1Sec();
        store.OrderThroughSheet(data);
    }
}
