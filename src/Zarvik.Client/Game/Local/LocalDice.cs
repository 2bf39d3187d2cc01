using System.Globalization;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Local;

/// <summary>Where the local game's die values come from: chance, or the debug panel that five taps bring out.</summary>
public sealed partial class LocalDice(bool isDebugAllowed) : ObservableObject
{
    private const int TapsForDebugMode = 5;

    private int debugCounter;

    public Random Chance { get; set; } = Random.Shared;

    [ObservableProperty] public partial bool ShowsDebugPanel { get; private set; }

    [ObservableProperty] public partial bool DebugMode { get; set; }

    [ObservableProperty] public partial string DiceNumber { get; set; } = "";

    public int Draw() => DebugMode && int.TryParse(DiceNumber, CultureInfo.InvariantCulture, out var forced) && forced is >= 1 and <= LudoGame.Six
        ? forced
        : Chance.Next(1, LudoGame.Six + 1);

    public void OnTurnOnDebugMode() => ShowsDebugPanel = ++debugCounter >= TapsForDebugMode && isDebugAllowed;

    /// <summary>Also switches it off, so that no value is forced unseen in the next game.</summary>
    public void HideDebugPanel() => (debugCounter, ShowsDebugPanel, DebugMode, DiceNumber) = (0, false, false, "");
}
