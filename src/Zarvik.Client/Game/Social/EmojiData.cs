using Avalonia.Media;
using Zarvik.Client.Game.Board;

namespace Zarvik.Client.Game.Social;

/// <summary>An emoji on its way from one player's seat to another's.</summary>
public sealed partial class EmojiData(Seat from, Seat to) : ObservableObject
{
    public Seat From => from;
    public Seat To => to;

    [ObservableProperty] public partial IImage? Image { get; set; }

    /// <summary>How far it has flown, 0 to 1.</summary>
    [ObservableProperty] public partial double Progress { get; set; }
}
