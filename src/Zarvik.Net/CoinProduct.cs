namespace Zarvik.Net;

/// <summary>A pack of coins in the app store's catalogue.</summary>
public sealed record CoinProduct(int Coins)
{
    /// <summary>Where the practice server sells a product for a receipt.</summary>
    public const string PracticeRoute = "/app-store/purchases";

    public static readonly IReadOnlyList<CoinProduct> All = [new(10), new(20), new(30), new(40), new(50)];

    public string Id => $"{AppInfo.OwnPackageId}.coin{Coins}";

    public string Title => $"{Coins} coins";

    public static CoinProduct? WithId(string id) => All.FirstOrDefault(product => product.Id == id);
}
