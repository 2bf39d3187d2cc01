using Avalonia;
using Avalonia.Media;

namespace Zarvik.Client.Game.Social;

/// <summary>An emoji on its way from one player to another.</summary>
public sealed partial class EmojiData : ObservableObject
{
    [ObservableProperty] public partial IImage? Image { get; set; }

    [ObservableProperty] public partial Point Place { get; set; }
}
