/*
 * Builds and opens the popup that lists the prize for each rank of one tournament, from the two
 * amounts the caller passes in.
 */
namespace Zarvik.Client.Lobby.Tournaments;

public sealed record PrizePlace(int Rank, string Prize)
{
    /// <summary>
    /// Judged on the formatted text, so a place counts as unpaid only when its prize reads exactly
    /// "0".
    /// </summary>
    public bool IsPaid => Prize != "0";
}

/// <summary>What each place of a tournament wins.</summary>
public sealed partial class PrizeDistribution(Shell shell) : Screen(shell, Layer.Popup)
{
    public const string Duel = "1v1";

    [ObservableProperty] public partial string Title { get; private set; } = "";

    [ObservableProperty] public partial string EntryFee { get; private set; } = "";

    [ObservableProperty] public partial IReadOnlyList<PrizePlace> Places { get; private set; } = [];

    public void OpenPrizeDistribution(string name, int player1WinPrice, int player2WinPrice, string entryFee)
    {
        Log.Write("tname => " + name);
        // A duel has two places and any other tournament four, with zeros for the unpaid ranks: 50
        // and 20 give 50, 20, 0, 0.
        int[] prizes = name == Duel ? [player1WinPrice, 0] : [player1WinPrice, player2WinPrice, 0, 0];
        (Title, EntryFee, Places) = (name, entryFee, [.. prizes.Select((prize, index) => new PrizePlace(index + 1, prize.Plain()))]);
        Open();
    }
}
