namespace Zarvik.Net.Records;

/// <summary>A match broadcast that names the board it belongs to.</summary>
public interface IBoardRecord
{
    string BoardId { get; }
}
