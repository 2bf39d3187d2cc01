/*
 * Passes on what the room and the server say about a player to the panel of that player's seat.
 * Enter and SetUp prepare the panels for a room; the other public methods then change them as
 * messages come in. Those messages name a player by id, which Of turns into a seat position and
 * then into a panel. An id that the board does not know gives no panel, and that entry is passed
 * over.
 */
using Zarvik.Client.App.Device;
using Zarvik.Client.Game.Social;

namespace Zarvik.Client.Game.Online;

/// <summary>The four seat panels and the talk between them: chat lines, emojis, skipped turns and recent dice.</summary>
public sealed class SeatPanels
{
    private readonly Shell shell;
    private readonly OnlineBoard board;

    public SeatPanels(Shell shell, OnlineBoard board, PlayerDetailsScreen playerDetailsPanel, EmojiFlights flights, Lifetime lifetime)
    {
        (this.shell, this.board, Flights) = (shell, board, flights);
        // Of indexes this list by seat position, so the board's players must come in that order:
        // the player at position 2 has to be the third.
        All = [.. board.GamePlayers.Select(player => new SeatPanel(shell, player, playerDetailsPanel, lifetime))];
        // Whichever panel announces a skip check, the pop-ups of all seats close, so that none is
        // left open from an earlier check.
        foreach (var panel in All)
            panel.CheckingSkips += CloseSkipPopups;
    }

    public IReadOnlyList<SeatPanel> All { get; }
    public EmojiFlights Flights { get; }

    /// <summary>The room says whether the recent dice show at first; after that, the turns say it.</summary>
    public void Enter(MatchRoom room)
    {
        foreach (var panel in All)
            panel.ShowsRecentDice = room.CurrentRoomData.RecentDiceValue;
    }

    /// <summary>The computer's players have neither profiles nor skipped turns.</summary>
    public void SetUp(MatchRoom room)
    {
        foreach (var panel in All)
            panel.Seat.CanTapPicture = !room.IsComputer;
    }

    public void ShowRecentDice(TurnTimerData data)
    {
        foreach (var entry in data.RecentDiceValue)
        {
            Of(entry.PlayerId)?.ShowsRecentDice = data.IsRecentDiceValue;
            Of(entry.PlayerId)?.SetPlayersLastDiceData(entry.RecentDiceValue);
        }
    }

    public void ResetLastDice()
    {
        foreach (var panel in All)
            panel.SetPlayersLastDiceData([]);
    }

    public void OnSkipMove(EndOfJourneyData data)
    {
        if (data.PlayerId != shell.Session.PlayerId)
            return;

        shell.Sound.Play(Clip.SkipStep);
        Of(data.PlayerId)?.CheckIButtonTap();
    }

    public void OnDisplayMessage(MessageDisplayData data) => Of(data.PlayerId)?.Bubble.Show(data.Message);

    public void OnSendEmoji(SendEmoji data)
    {
        // An emoji needs both ends of its path, so it is dropped when either player has no seat
        // here.
        if (Of(data.SenderId) is { } sender && Of(data.ReceiverId) is { } receiver)
            Flights.Fly(data.EmojiId, sender.Seat, receiver.Seat);
    }

    private SeatPanel? Of(string playerId) => board.GetPlayerFromId(playerId) is { } player ? All[player.Seat.Position] : null;

    private void CloseSkipPopups()
    {
        foreach (var panel in All)
            panel.SkipStepPopup.Close();
    }
}
