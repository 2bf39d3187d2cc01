/*
 * Routes server broadcasts to the tournament countdown, the message panel and a forced logout.
 * Subscribe keeps its listeners in one child lifetime, and Unsubscribe cancels them together.
 */
using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Lobby.Tournaments;

/// <summary>The root broadcasts that are heard only while the connection-state hook is attached.</summary>
public sealed class TournamentBroadcasts(Shell shell, TournamentTimer timer, GamePlayScreen match)
{
    private readonly Lifetime listening = shell.Run.Child();

    public void Subscribe()
    {
        // Dropping the earlier listeners first keeps a repeated Subscribe from handling one
        // broadcast twice.
        Unsubscribe();
        var link = shell.Link;
        listening.Keep(link.Listen(Broadcasts.TourStartTimer, TourStartTimerResponse, "tourStartTimerResponse Broadcast: "));
        listening.Keep(link.Listen(Broadcasts.Test, TourStartTimerResponse, "tourStartTimerResponse Broadcast: "));
        listening.Keep(link.Listen(Broadcasts.MaxPlayerReached, MaxPlayerReachedResponse, "maxPlayerReachedResponse Broadcast: "));
        listening.Keep(link.Listen(Broadcasts.BlockedByAdmin, _ => ForceLogoutUser(), "Force Logout Broadcast: "));
    }

    public void Unsubscribe() => listening.Cancel();

    private void TourStartTimerResponse(StartTimerData countdown)
    {
        // A match on screen is left before the countdown takes over. When the timer is already up,
        // a further broadcast leaves the room alone.
        if (match.IsShown && !timer.IsShown)
            match.Room.LeaveRoomDone();
        shell.Navigator.Close(ScreenId.TournamentList, ScreenId.PlayerProfile);
        timer.SetTimerForTournament(countdown);
    }

    private void MaxPlayerReachedResponse(ServerMessage notice) => shell.MessagePanel.DisplayMessage(notice.Message);

    private void ForceLogoutUser()
    {
        // The identity is cleared before the reset, so the reset already runs without it.
        shell.Session.ClearIdentity();
        shell.Reset(isFirstTime: false);
        shell.MessagePanel.DisplayMessage("You are block by admin. Please contact to admin.");
    }
}
