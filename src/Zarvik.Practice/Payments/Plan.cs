using System.Globalization;

namespace Zarvik.Practice.Payments;

/// <summary>A deposit plan. Its bonus is for a first deposit only, unless it is a lasting one.</summary>
public sealed record Plan(int Price, int Bonus, bool IsBonusLasting = false)
{
    public static readonly IReadOnlyList<Plan> All =
        [new(50, 0), new(100, 0), new(200, 20), new(500, 50, true), new(1000, 150, true), new(2000, 400, true)];

    public string Id => $"plan-{Price}";

    public int BonusFor(Account account) => IsBonusLasting || account.IsFirstDeposit() ? Bonus : 0;

    /// <summary>The tax comes back as a discount, so the whole price reaches the wallet.</summary>
    public ShopDetailsData Describe(Account account)
    {
        var gst = Order.GstIn(Price);
        return new ShopDetailsData
        {
            Id = Id,
            CoinDisplay = $"₹{Price}",
            Coin = Price,
            Amount = Price + BonusFor(account),
            DepositAmount = "Deposit " + Rupees(Price - gst),
            Gst = "GST " + Rupees(gst),
            Discount = "GST refund " + Rupees(gst),
            IsExtraBonus = IsBonusLasting,
        };
    }

    private static string Rupees(decimal amount) => amount.ToString("₹0.00", CultureInfo.InvariantCulture);
}
