using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Game;

/// <summary>The screens of the game floor.</summary>
public sealed class GameScreens
{
    public GameScreens(Shell shell)
    {
        GamePlayScreen = shell.Navigator.Register(new GamePlayScreen(shell));
    }

    public GamePlayScreen GamePlayScreen { get; }
}
