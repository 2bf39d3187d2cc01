namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>What a table costs and what it pays, as texts.</summary>
public sealed class Stakes(string entryFee, string pricePool) : ViewModel
{
    public Stakes(double entryFee, double pricePool)
        : this(entryFee.Plain(), pricePool.Plain())
    {
    }

    public string EntryFee => entryFee;

    public string PricePool => pricePool;
}
