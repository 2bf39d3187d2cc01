/*
 * Collects the number of players and a colour, then asks the server for a computer room and hands
 * the answer to the match screen. ColorIndex is the single source of the choice: a tapped colour
 * writes it, and its change handler lights the matching entry. Showing the screen sets the
 * defaults and selects the computer namespace on the link before StartGame can send its request.
 */
using System.Globalization;
using CommunityToolkit.Mvvm.Input;
using Zarvik.Client.Game.Board;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Online;

/// <summary>The set-up of a game against the computer: two or four players, and a colour.</summary>
public sealed partial class PlayWithComputer(Shell shell, GamePlayScreen gamePlayScreen) : Screen(shell)
{
    private const int NoColor = -1;

    /// <summary>
    /// Built on first read, since the callback needs the instance; the same entries are kept
    /// afterwards, so marking them reaches the ones on screen.
    /// </summary>
    public IReadOnlyList<ColorChoice> Colors => field ??= ColorChoice.All(colorIndex => ColorIndex = colorIndex);

    [ObservableProperty] public partial int PlayerCount { get; private set; } = 2;

    [ObservableProperty] public partial int ColorIndex { get; private set; } = NoColor;

    public void StartGame()
    {
        if (ColorIndex == NoColor)
        {
            MessagePanel.DisplayMessage("Please select color");
            return;
        }

        Loader.Show();
        Server.JoinComputerRoom(PlayerCount.Plain(), TokenColors.GetColorName(ColorIndex, Log.Error), answer =>
        {
            Loader.Hide();
            if (!Succeeded(answer, "GetJoinRoomResponse  : "))
                return;

            // The match screen takes the room before the set-up screens close; a failed answer
            // returns earlier and leaves them open for another try.
            gamePlayScreen.SetRoomDataAndPlay(answer.Result);
            Navigator.Close(ScreenId.PlayWithComputer, ScreenId.PlayOnline);
        });
    }

    public void CloseButtonTap() => GoTo(ScreenId.HomeScreen);

    protected override void OnShown()
    {
        (PlayerCount, ColorIndex) = (2, TokenColors.Red);
        Shell.Link.SetComputerSocketNamespace(MatchRoom.ComputerNamespace);
    }

    protected override void OnHidden() => ColorIndex = NoColor;

    [RelayCommand]
    private void SetPlayerCount(string count) => PlayerCount = int.Parse(count, CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs only when the value differs, and goes over all entries, so the colour chosen before
    /// goes dark as the new one lights.
    /// </summary>
    partial void OnColorIndexChanged(int value)
    {
        foreach (var choice in Colors)
            choice.IsOn = choice.ColorIndex == value;
    }
}
