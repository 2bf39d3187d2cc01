namespace Zarvik.Client.Lobby.Tables;

/// <summary>One of the four choices of tokens per player, with the number of players online for it.</summary>
public sealed partial class TokenCountChoice(int count, Action<TokenCountChoice> choose) : ObservableObject
{
    public int Count => count;

    public Phrase Label => count == 1 ? new Phrase("1 Token") : new Phrase("{0} Tokens", count);

    /// <summary>The colour index of each pawn in its picture.</summary>
    public IEnumerable<int> Pawns => Enumerable.Repeat(Rules.TokenColors.Yellow, count);

    [ObservableProperty] public partial bool IsOn { get; set; }

    [ObservableProperty] public partial int Online { get; set; }

    public void Choose() => choose(this);
}
