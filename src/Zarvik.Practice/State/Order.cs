namespace Zarvik.Practice.State;

public enum OrderStatus
{
    /// <summary>Made, but the player has not been to the gateway yet.</summary>
    Open,
    Pending,
    Paid,
    Failed,
}

/// <summary>A deposit or a store purchase. Once it is paid, its id is the reference of its ledger entries.</summary>
public sealed class Order
{
    public required string Id { get; init; }
    public required string PlayerId { get; init; }
    public required DateTimeOffset CreatedAt { get; init; }
    public required string Gateway { get; init; }

    /// <summary>The secret that stands for the order: a deposit's payment session, or a store purchase's receipt.</summary>
    public required string Token { get; init; }

    /// <summary>What the player pays, GST included; the same sum goes into the deposit purse.</summary>
    public required decimal Price { get; init; }

    public OrderStatus Status { get; set; }

    /// <summary>Whether the app has confirmed the present status; until then it is told again whenever it asks.</summary>
    public bool IsConfirmed { get; set; }

    /// <summary>The 28% tax that a price includes.</summary>
    public static decimal GstIn(decimal price) => Math.Round(price * 28 / 128, 2);
}
