using Zarvik.Client.App.Device;
using Zarvik.Client.Game.Board;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Local;

/// <summary>The screen of the game on one device. It seats the players and leaves the rest to the turn loop.</summary>
public sealed class GameController : Screen
{
    // By token colour, the avatar that is painted on it.
    private static readonly int[] AvatarOfColor = [3, 4, 11, 2];

    public GameController(Shell shell)
        : base(shell)
    {
        Board = new GameBoard(shell, Lifetime, BoardKind.Local);
        Dice = new LocalDice(isDebugAllowed: shell.Settings.Api.Server != ServerChoice.Production);
        GamePlayController = new GamePlayController(Board, Dice, Lifetime, shell.Sound);
        Menu = Own(new MenuScreen(shell, GoHome));
        ResultScreen = Own(new GameResultScreen(shell, GoHome));
        GamePlayController.GameCompleted += ranking =>
        {
            shell.Sound.Play(Clip.Winning);
            ResultScreen.OpenWinningScreen(ranking);
        };
    }

    public GameBoard Board { get; }
    public LocalDice Dice { get; }
    public GamePlayController GamePlayController { get; }
    public MenuScreen Menu { get; }
    public GameResultScreen ResultScreen { get; }

    /// <summary>A game for the player and a guest, without the set-up screen.</summary>
    public void OpenWarmUp()
    {
        Open();
        var seats = Start([(Session.Card.ShortName, TokenColors.Yellow), (Shell.Language.Translate("Guest"), TokenColors.Red)]);
        if (Session.Card.Picture.Image is not { } own)
            return;

        // The player sits with their own picture; a guest who would look the same takes the one the player left.
        var (player, guest) = (seats[0], seats[1]);
        if (guest.Picture.Image == own)
            guest.Picture.Show(player.Picture.Image);
        player.Picture.Show(own);
    }

    protected override void OnShown()
    {
        Shell.Sound.StopBgSound();
        if (Shell.Game.GamesType == GamesType.LocalMultiplayer)
            Start([.. Shell.Game.PlayersName.Zip(Shell.Game.PlayersColor)]);
    }

    protected override void OnHidden()
    {
        GamePlayController.EndGame();
        Board.ResetBoard();
        Dice.HideDebugPanel();
        Shell.Sound.InGameStartedStop();
        Shell.Sound.PlayBgSound();
    }

    private IReadOnlyList<Seat> Start(List<(string Name, int ColorIndex)> players)
    {
        var seats = Board.SeatPlayers(players);
        foreach (var seat in seats)
            seat.Picture.Show(Shell.Pictures.Avatars[AvatarOfColor[seat.Part.ColorIndex]]);
        GamePlayController.SetupGame(seats);
        return seats;
    }

    private void GoHome()
    {
        Shell.Game.ComingBackFromGame = true;
        Navigator.Close(ScreenId.GamePlayScreen);
        GoTo(ScreenId.HomeScreen);
    }
}
