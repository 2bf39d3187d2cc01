/*
 * Drives the choice of a table and of a token colour. TableDataItem lists the tables with their
 * fees and prizes, and UpdateTableListingData later brings new online counts for one table. After
 * entering a room, EnterRoomData says which colours are free or taken, and UserSelectGoti,
 * UserSelectGotiRemove and SelectedToken report how the choices change.
 */
using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

/// <summary>The tables of one size (TableType) and one number of tokens per player (SelectedGoti).</summary>
public sealed record TableDataItem
{
    public string NameSpace { get; set; } = "";
    public int TableType { get; set; }
    public int SelectedGoti { get; set; }
    public List<GetAllTableData> TableData { get; set; } = [];
    /// <summary>
    /// The four counts are fixed properties, not a list, so picking one by SelectedGoti takes a
    /// branch: 2 leads to Goti2OnlinePlayer.
    /// </summary>
    public int Goti1OnlinePlayer { get; set; }
    public int Goti2OnlinePlayer { get; set; }
    public int Goti3OnlinePlayer { get; set; }
    public int Goti4OnlinePlayer { get; set; }
}

public sealed record GetAllTableData
{
    [JsonPropertyName("_id")] public string Id { get; set; } = "";
    public int OnlineUser { get; set; }
    public double EntryFee { get; set; }
    public double TotalPrice { get; set; }
    public double TotalCom { get; set; }
    /// <summary>
    /// Text, although SelectedGoti of the enclosing TableDataItem is an int, so convert before
    /// comparing the two.
    /// </summary>
    public string Goti { get; set; } = "";
}

public sealed record UpdateTableListingData
{
    public string TableId { get; set; } = "";
    public int OnlinePlayer { get; set; }
    public int Goti1OnlinePlayer { get; set; }
    public int Goti2OnlinePlayer { get; set; }
    public int Goti3OnlinePlayer { get; set; }
    public int Goti4OnlinePlayer { get; set; }
}

/// <summary>SelectedColor names the colours taken; ColorId and ColorName are those that may be chosen.</summary>
public sealed record EnterRoomData
{
    public string UniqueId { get; set; } = "";
    public List<string> SelectedColor { get; set; } = [];
    /// <summary>
    /// Names and ids come as two lists, and nothing here forces equal lengths; check both before
    /// pairing them by index.
    /// </summary>
    public List<string> ColorName { get; set; } = [];
    public List<int> ColorId { get; set; } = [];
}

public sealed record UserSelectGoti
{
    /// <summary>
    /// Capital T in the key, unlike what camel casing gives for TableId in UpdateTableListingData.
    /// </summary>
    [JsonPropertyName("TableId")] public string TableId { get; set; } = "";
    public string UniqueId { get; set; } = "";
    public List<UserSelectGotiPlayers> Players { get; set; } = [];
}

public sealed record UserSelectGotiPlayers
{
    public int Timer { get; set; }
    public string SelectedGoti { get; set; } = "";
    public string SocketId { get; set; } = "";
    public string PlayerId { get; set; } = "";
    public string UserSelectTableId { get; set; } = "";
}

public sealed record UserSelectGotiRemove
{
    public string RemoveGotiColor { get; set; } = "";
}

/// <summary>
/// Has the same two colour lists as EnterRoomData but no list of the colours taken.
/// </summary>
public sealed record SelectedToken
{
    public List<string> ColorName { get; set; } = [];
    public List<int> ColorId { get; set; } = [];
}
