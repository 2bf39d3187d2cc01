namespace Zarvik.Client.Game;

/// <summary>The screens of the game floor.</summary>
public sealed class GameScreens
{
    public GameScreens(Shell shell)
    {
    }
}
