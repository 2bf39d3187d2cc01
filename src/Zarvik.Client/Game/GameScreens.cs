/*
 * Builds the screens of the game floor in one go and registers each with the shell's navigator.
 * The order matters in one place: the screen for playing with the computer is handed the online
 * match screen, which must exist by then.
 */
using Zarvik.Client.Game.Local;
using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Game;

/// <summary>The screens of the game floor.</summary>
public sealed class GameScreens
{
    public GameScreens(Shell shell)
    {
        LocalGamePlay = shell.Navigator.Register(new LocalGamePlayPanel(shell));
        LocalGameScreen = shell.Navigator.Register(new GameController(shell));
        GamePlayScreen = shell.Navigator.Register(new GamePlayScreen(shell));
        shell.Navigator.Register(new PlayWithComputer(shell, GamePlayScreen));
    }

    public LocalGamePlayPanel LocalGamePlay { get; }
    public GameController LocalGameScreen { get; }
    public GamePlayScreen GamePlayScreen { get; }
}
