using System.Globalization;
using CommunityToolkit.Mvvm.Input;
using Zarvik.Client.Game.Board;
using Zarvik.Client.Game.Board.Art;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Local;

/// <summary>The set-up of a game on one device: how many play, under which names and in which colours.</summary>
public sealed partial class LocalGamePlayPanel : Screen
{
    private const int FewestPlayers = 2;

    public LocalGamePlayPanel(Shell shell)
        : base(shell)
    {
        Preview = new GameBoard(shell, Lifetime, BoardKind.Mirror);
        Rows = [.. Enumerable.Range(0, TokenColors.Count).Select(index => new PlayerDetail(this, index))];
    }

    public IReadOnlyList<PlayerDetail> Rows { get; }

    /// <summary>The board as the game would start, which shows who will sit where.</summary>
    public GameBoard Preview { get; }

    [ObservableProperty] public partial int NumbersOfPlayer { get; private set; }

    private IEnumerable<PlayerDetail> OpenRows => Rows.Where(row => row.IsOpen);

    /// <summary>Opens the colour choices of one row, or of none.</summary>
    public void SelectColor(PlayerDetail? choosing)
    {
        foreach (var row in Rows)
            row.IsChoosing = row == choosing;
    }

    /// <summary>Gives the colour to the row that is choosing; the row that held it gets that row's in exchange.</summary>
    public void SetPlayerColors(int colorIndex)
    {
        if (Rows.FirstOrDefault(row => row.IsChoosing) is not { } choosing)
            return;

        var holder = Rows.First(row => row.ColorIndex == colorIndex);
        (holder.ColorIndex, choosing.ColorIndex) = (choosing.ColorIndex, colorIndex);
        SelectColor(null);
        ShowPreview();
    }

    public void OpenGameScene()
    {
        SelectColor(null);
        if (CheckForErrors())
            return;

        (Shell.Game.PlayerCount, Shell.Game.GamesType) = (NumbersOfPlayer, GamesType.LocalMultiplayer);
        Shell.Game.PlayersColor = [.. OpenRows.Select(row => row.ColorIndex)];
        Navigator.Close(ScreenId.HomeScreen);
        GoTo(ScreenId.GameController);
    }

    public void CloseButtonTap() => GoTo(ScreenId.HomeScreen);

    internal void ShowPreview() => Preview.SeatPlayers([.. OpenRows.Select(row => (row.Name.Trim(), row.ColorIndex))]);

    protected override void OnShown()
    {
        foreach (var row in Rows)
            row.Reset();
        SetPlayerCount(FewestPlayers);
    }

    [RelayCommand]
    private void ChooseCount(string number) => SetPlayerCount(int.Parse(number, CultureInfo.InvariantCulture));

    private void SetPlayerCount(int number)
    {
        NumbersOfPlayer = number;
        foreach (var row in Rows)
            row.IsOpen = row.Number <= number;
        SelectColor(null);
        ShowPreview();
    }

    private bool CheckForErrors()
    {
        Shell.Game.PlayersName = [.. OpenRows.Select(row => row.Name.Trim()).TakeWhile(name => name != "")];
        if (OpenRows.ElementAtOrDefault(Shell.Game.PlayersName.Count) is not { } empty)
            return false;

        // The message names the colour that the row will play, and the row is marked too; its field takes the focus once the message
        // is gone, also when the same row is missing again.
        (empty.IsMissing, empty.IsMissing) = (false, true);
        var colour = Shell.Language.Translate(TokenColors.GetColorName(empty.ColorIndex, Log.Error).ToUpperInvariant());
        MessagePanel.DisplayRichMessage(
            new Phrase("Please Enter Name For {0} player", RichText.GetColoredString(Palette.Color(TokenArt.KeyOf(empty.ColorIndex)), colour)));
        return true;
    }
}
