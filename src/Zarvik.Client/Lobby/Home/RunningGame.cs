namespace Zarvik.Client.Lobby.Home;

/// <summary>Asks whether the player still sits in a match or at a table, and takes them back to it.</summary>
public sealed class RunningGame(Shell shell)
{
    public void Check() => shell.Server.CheckRunningGame(answer => shell.Log.Write($"checkRunningGame response : {answer.Packet} "));
}
