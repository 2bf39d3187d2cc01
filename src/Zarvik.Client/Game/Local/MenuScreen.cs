namespace Zarvik.Client.Game.Local;

/// <summary>The menu of the game on one device: go on, or leave.</summary>
public sealed class MenuScreen(Shell shell, Action goHome) : Screen(shell, Layer.Popup)
{
    public void LeaveTheGame() =>
        MessagePanel.DisplayConfirmationMessage("are you sure you want to leave the game", yes =>
        {
            Close();
            if (yes)
                goHome();
        });
}
