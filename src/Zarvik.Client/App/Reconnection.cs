namespace Zarvik.Client.App;

/// <summary>What the player sees while the link is down, and what is refreshed and rejoined when it is back.</summary>
public sealed class Reconnection(Shell shell)
{
    private const int MostRejoinRepeats = 5;
    private static readonly TimeSpan RejoinPause = 2.Seconds();

    private readonly Lifetime rejoining = shell.Run.Child();
    private readonly LoaderWait waiting = shell.Loader.Wait();

    public void Start()
    {
        shell.Link.ReconnectAttemptCountWritten += ApplyLoaderRule;
        shell.Link.Reconnected += Refresh;
        shell.Link.Stopped += SayStopped;
    }

    // Nothing tries again by itself now; only the player, once for each press.
    private void SayStopped() => shell.Loader.ShowStopped(
        shell.Link.Refusal switch
        {
            null => "Could not reach the server, so the game has stopped trying.",
            "" => "The server has closed the connection.",
            var words => words,
        },
        shell.Link.Reconnect);

    // The link's return takes down every wait's loader: the answers lost with the link never come, and fail at their limit.
    private void ApplyLoaderRule(int attempts)
    {
        if (attempts == 0)
            shell.Loader.HideAll();
        else if (!shell.Device.Handset.HasNetwork)
            waiting.Show("Check your internet connection");
        else if (attempts >= 5)
            waiting.Show("Internet issue.\nTrying to reconnect with server");
        else if (attempts >= 2 || shell.Loader.IsShown)
            waiting.Show();
    }

    private void Refresh()
    {
        rejoining.Cancel();
        Tell(ScreenId.SplashScreen);
        if (shell.Navigator.IsShown(ScreenId.LoginScreen))
        {
            Tell(ScreenId.LoginScreen);
            shell.MessagePanel.Close();
        }
        else
        {
            ReconnectPlayerCall(MostRejoinRepeats);
        }

        Tell(ScreenId.HomeScreen);
        Tell(ScreenId.StoreScreen);
        Tell(ScreenId.WithdrawScreen);
    }

    private void Tell(ScreenId id)
    {
        if (shell.Navigator[id] is { IsShown: true } screen)
            screen.OnReconnected();
    }

    private void ReconnectPlayerCall(int repeatsLeft) => shell.Server.GetReconnect(answer =>
    {
        shell.Log.Write("GetReconnect  : " + answer.Packet);
        if (answer.IsUnreadable)
            shell.Log.Error("exception  : the answer is no JSON object");
        else if (answer.IsSuccess)
            Rejoin();
        else if (repeatsLeft > 0 && answer.Message is not ("forceLogout" or "No Running Game Found!" or ""))
            rejoining.After(RejoinPause, () => ReconnectPlayerCall(repeatsLeft - 1));
    });

    private void Rejoin()
    {
        foreach (var screen in shell.Navigator.Shown.ToList())
            screen.OnSocketReconnected();
    }
}
