/*
 * Keeps what one row shows and passes taps and edits to the panel, which decides which row is open
 * or choosing and swaps colours between rows.
 */
using Zarvik.Client.Game.Board;

namespace Zarvik.Client.Game.Local;

/// <summary>One player's row on the set-up panel.</summary>
public sealed partial class PlayerDetail(LocalGamePlayPanel panel, int index) : ObservableObject
{
    public int Number => index + 1;

    public IReadOnlyList<ColorChoice> Choices { get; } = ColorChoice.All(panel.SetPlayerColors);

    [ObservableProperty] public partial string Name { get; set; } = "";

    [ObservableProperty] public partial int ColorIndex { get; internal set; }

    [ObservableProperty] public partial bool IsOpen { get; internal set; }

    [ObservableProperty] public partial bool IsChoosing { get; internal set; }

    /// <summary>The game did not start for want of this name.</summary>
    [ObservableProperty] public partial bool IsMissing { get; internal set; }

    /// <summary>
    /// A second tap sends null, which closes the choices.
    /// </summary>
    public void ColorButtonTap() => panel.SelectColor(IsChoosing ? null : this);

    /// <summary>
    /// Each row returns to the colour of its own index, so no two rows share one.
    /// </summary>
    internal void Reset() => (Name, ColorIndex, IsMissing) = ("", index, false);

    partial void OnNameChanged(string value)
    {
        IsMissing = false;
        panel.ShowPreview();
    }
}
