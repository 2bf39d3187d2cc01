namespace Zarvik.Client.Wallet.Store;

/// <summary>The way out of both stores.</summary>
public static class StoreExit
{
    /// <summary>A table list under the store is simply uncovered; otherwise the player goes home with a fresh balance.</summary>
    public static void ReturnToLobby(this Shell shell)
    {
        if (shell.Navigator.IsShown(ScreenId.PlayOnline))
            return;

        shell.Background.GetProfileEventCall();
        shell.Navigator.Open(ScreenId.HomeScreen);
    }
}
