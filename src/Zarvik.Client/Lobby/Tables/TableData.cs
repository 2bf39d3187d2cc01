/*
 * Turns a server table record into the texts and flags that a row of the table list shows, and
 * hands the row itself to the open callback. SetData also makes the row joinable and unlocked
 * again, so a caller that locks a row must do so after it.
 */
namespace Zarvik.Client.Lobby.Tables;

/// <summary>One row of the table list.</summary>
public sealed partial class TableData(string id, Action<TableData> open) : ViewModel
{
    public string Id => id;

    [ObservableProperty] public partial string WinAmount { get; private set; } = "";

    [ObservableProperty] public partial string EntryFee { get; private set; } = "";

    [ObservableProperty] public partial bool IsFree { get; private set; }

    /// <summary>How high the picture of the prize is piled.</summary>
    [ObservableProperty] public partial int Coins { get; private set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(HasPlayers))]
    public partial int OnlinePlayers { get; set; }

    [ObservableProperty] public partial bool CanJoin { get; set; }

    [ObservableProperty] public partial bool IsLocked { get; set; }

    public bool HasPlayers => OnlinePlayers > 0;

    public void SetData(GetAllTableData table)
    {
        WinAmount = table.TotalPrice > 0 ? table.TotalPrice.Plain() : "0";
        // Each doubling of the prize adds two coins: 64 gives 2 * 6 - 5 = 7, while 1 gives -5 and
        // is raised to 1. A prize of zero or less skips the logarithm.
        Coins = table.TotalPrice > 0 ? (int)Math.Clamp((2 * Math.Log2(table.TotalPrice)) - 5, 1, CoinPile.Most) : 0;
        (EntryFee, IsFree) = (table.EntryFee.Plain(), table.EntryFee <= 0);
        (OnlinePlayers, CanJoin, IsLocked) = (table.OnlineUser, true, false);
    }

    public void OnOpenGame() => open(this);
}
