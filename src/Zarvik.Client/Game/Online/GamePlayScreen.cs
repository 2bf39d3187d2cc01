/*
 * Connects the online match's broadcasts to the parts that show them. SetRoomDataAndPlay enters a
 * room and opens the screen, whose OnShown resets the parts and then subscribes to the board, turn
 * and room broadcasts. Most handlers first check that the data belongs to this room, then update
 * the main board, the mini board, the turns or the seats. The match ends in a result screen, or in
 * the room's Left event, which leads home.
 */
using Zarvik.Client.Game.Board;
using Zarvik.Client.Game.Results;
using Zarvik.Client.Game.Social;

namespace Zarvik.Client.Game.Online;

/// <summary>The online match, also against the computer. It decides nothing: it hands each broadcast to the part that shows it.</summary>
public sealed partial class GamePlayScreen : Screen
{
    /// <summary>
    /// Set once a skipped move of this player's own arrives, and kept until the screen is shown
    /// again.
    /// </summary>
    private bool hasMissedTurns;
    /// <summary>
    /// Tells GoHome to explain why the player was sent home.
    /// </summary>
    private bool isPutOut;

    public GamePlayScreen(Shell shell)
        : base(shell)
    {
        // One set of emoticons is shared by the chat, the player details and the flights.
        var emoticons = EmojiArt.All();
        // The room and the boards come first, since the parts below take them in their
        // constructors.
        Room = new MatchRoom(shell, Lifetime);
        Table = new OnlineBoard(shell, Lifetime, BoardKind.Online);
        MiniBoard = new OnlineBoard(shell, Lifetime, BoardKind.Mirror);
        Start = new MatchStart(shell, Room, Table.Board.Countdown, Lifetime);
        Turns = new MatchTurns(shell, Room, Table, Lifetime);
        Menu = new MatchMenu(shell, Lifetime, LeaveRoom);
        Clock = new NetworkClock(shell);

        QuickChat = Own(new MessageScreen(shell, emoticons));
        PlayerDetailsPanel = Own(new PlayerDetailsScreen(shell, emoticons));
        Seats = new SeatPanels(shell, Table, PlayerDetailsPanel, new EmojiFlights(emoticons, Lifetime), Lifetime);
        WinnerFinalScreen = Own(new WinnerScreen(shell, Room, MiniBoard.Board));
        WinnerBotsFinalScreen = Own(new BotsGameFinishScreen(shell, Room));

        // LeaveRoom refuses to leave until this is set.
        Room.Joined += () => Start.IsGameStarted = true;
        Room.Left += GoHome;
    }

    public MatchRoom Room { get; }
    public OnlineBoard Table { get; }
    public OnlineBoard MiniBoard { get; }
    public MatchStart Start { get; }
    public MatchTurns Turns { get; }
    public SeatPanels Seats { get; }
    public MatchMenu Menu { get; }
    public NetworkClock Clock { get; }
    public MessageScreen QuickChat { get; }
    public PlayerDetailsScreen PlayerDetailsPanel { get; }
    public WinnerScreen WinnerFinalScreen { get; }
    public BotsGameFinishScreen WinnerBotsFinalScreen { get; }

    /// <summary>
    /// Replaced as a whole with every player list; OnTurnTimer reads from it whether this is a
    /// prize table.
    /// </summary>
    [ObservableProperty] public partial TableLabels Labels { get; private set; } = new();

    public void SetRoomDataAndPlay(GameStartDataResp room)
    {
        Log.Write("SetRoomDataAndPlay.." + WireJson.Write(room));

        // The broadcasts are heard on the room's namespace, so a screen that is still shown starts afresh.
        Close();
        // The room must be entered before Open, because OnShown reads from it whether the opponent
        // is the computer. Join comes last, when the listeners already stand, so that no answer to
        // it is missed.
        Room.Enter(room);
        Open();
        Room.Join();
    }

    /// <summary>
    /// Closes this screen only; unlike GoHome, it opens no other and shows no message.
    /// </summary>
    public void ThrowToLobby()
    {
        Log.Write("Cancel Invoke");
        Close();
    }

    protected internal override void OnSocketReconnected() => Room.Rejoin();

    /// <summary>
    /// Everything left over from the last match is reset before the first listener is added, so a
    /// broadcast cannot meet old state.
    /// </summary>
    protected override void OnShown()
    {
        Shell.Sound.StopBgSound();
        Labels = new TableLabels();
        Start.Reset();
        // A match against the computer has neither chat nor timed options.
        Menu.Reset(hasChat: !Room.IsComputer);
        Turns.Options.Reset(isTimed: !Room.IsComputer);
        Clock.Start(Lifetime);
        Turns.EndTurns();
        Seats.Enter(Room);
        (hasMissedTurns, isPutOut) = (false, false);
        WhenLinkReturns(Room.RepeatLostLeave);
        ListenToTheBoard();
        ListenToTheTurns();
        ListenToTheRoom();
    }

    protected override void OnHidden()
    {
        Table.Clear();
        MiniBoard.Clear();
        Shell.Sound.PlayBgSound();
    }

    /// <summary>
    /// The player list is heard twice, once for each board; only the main board's handler also
    /// renews the labels, the seats and the timers.
    /// </summary>
    private void ListenToTheBoard()
    {
        ListenToTheList(MiniBoard.GeneratePlayers, "OnPlayerInfoListReceived Mini : ");
        ListenToTheList(OnPlayerInfoListReceived, "OnPlayerInfoListReceived  : ");
        ListenHere(Broadcasts.PlayerActionDetails, OnPlayerActionDetails, "OnPlayerActionDetails Broadcast: ");
        ListenHere(Broadcasts.PlayerKill, kill => OnBothBoards(board => board.OnPlayerKill(kill)), "OnPlayerKill Broadcast: ");
        ListenHere(Broadcasts.PlayerGameWin, win => OnBothBoards(board => board.OnPlayerGameWin(win)), "OnPlayerGameWin Broadcast: ");
        ListenHere(Broadcasts.EndOfJourney, data => Table.GetPlayerFromId(data.PlayerId)?.Seat.Part.AddPawnInHome(), "OnEndOfJourney Broadcast: ");
        // Heard without the usual filter, since OnPlayerLeft checks the whole notice itself, not
        // just its board.
        Listen(Broadcasts.PlayerLeft, OnPlayerLeft, "OnPlayerLeft  : ");
        Listen(Broadcasts.ResetGame, _ => OnResetGame(), "OnResetGame Broadcast: ");
    }

    private void ListenToTheTurns()
    {
        // Unfiltered as well, because OnTurnTimer has something to do before it checks the board.
        Listen(Broadcasts.OnTurnTimer, OnTurnTimer, " OnTurnTimer Broadcast: ");
        ListenHere(Broadcasts.RollingDice, data => Turns.Of(data.PlayerId)?.StartRolling(data.DiceKey), "OnRollingDice Broadcast: ");
        ListenHere(Broadcasts.RollDiceDetails, OnRollDiceDetails, "OnRollDiceDetails Broadcast: ");
        ListenHere(Broadcasts.SkipMove, OnSkipMove, "OnskipMove Broadcast: ");
        ListenHere(Broadcasts.KeepCurrentPlayer, Turns.OnKeepCurrentPlayer, "OnKeepCurrentPlayer Broadcast: ");
    }

    private void ListenToTheRoom()
    {
        ListenHere(Broadcasts.GameStartTimer, Start.OnGameStartTimerReceived, "OngameStartTimerReceived  : ");
        Listen(Broadcasts.GameStarted, Start.OnGameStarted, "GameStarted  : ");
        Listen(Broadcasts.DisplayMessage, Seats.OnDisplayMessage, "OnDisplayMessage Broadcast: ");
        Listen(Broadcasts.SendEmoji, Seats.OnSendEmoji, "OnSendEmoji Broadcast: ");
        ListenHere(Broadcasts.GameFinished, OnGameFinished, "OnGameFinished Broadcast: ");
        ListenHere(Broadcasts.GameFinishedBots, OnGameFinishedBots, "OnGameFinishedBots Broadcast: ");
    }

    /// <summary>Hears a broadcast unless it names another board.</summary>
    private void ListenHere<T>(Broadcast<T> broadcast, Action<T> handler, string log) where T : class, IBoardRecord, new() =>
        Listen(broadcast, data =>
        {
            if (Room.Accepts(data.BoardId))
                handler(data);
        }, log);

    private void ListenToTheList(Action<PlayerInfoList> handler, string log) =>
        Listen(Broadcasts.PlayerInfoList, list =>
        {
            if (Room.AcceptsList(list.BoardId))
                handler(list);
        }, log);

    private void OnBothBoards(Action<OnlineBoard> apply)
    {
        apply(MiniBoard);
        apply(Table);
    }

    private void OnPlayerInfoListReceived(PlayerInfoList list)
    {
        Table.GeneratePlayers(list);
        Labels = TableLabels.Of(list);
        Seats.SetUp(Room);
        Turns.StopTimers();
    }

    private void OnPlayerActionDetails(PlayerActionDetails details)
    {
        Log.Write("MovePawnFromPlayerAction .. details");
        MiniBoard.OnPlayerActionDetails(details);
        // Both boards play the action, but only the main board's answer decides whether the
        // player's timer stops.
        if (Table.OnPlayerActionDetails(details))
            Turns.Of(details.PlayerId)?.StopTimer();
    }

    private void OnTurnTimer(TurnTimerData data)
    {
        // Runs for every turn timer that arrives, even one that the check below then drops for its
        // board or an unknown player.
        Start.OnTurn();
        if (!Room.Accepts(data.BoardId) || Turns.Of(data.PlayerId) is null)
            return;

        Turns.OnTurnTimer(data, Labels.IsPrizeTable);
        Seats.ShowRecentDice(data);
    }

    private void OnSkipMove(EndOfJourneyData data)
    {
        // Only this player's own misses count, and a later skip by someone else does not clear the
        // flag.
        hasMissedTurns |= data.PlayerId == Me.PlayerId;
        Seats.OnSkipMove(data);
    }

    private void OnRollDiceDetails(RollDiceDetails details)
    {
        // Details without a board id are dropped here, on top of the check in ListenHere.
        if (details.BoardId != "")
            Turns.Of(details.PlayerId)?.SetDiceData(details);
    }

    private void OnPlayerLeft(BoardNotice notice)
    {
        // The player must still be listed at the table, so this has to be asked before the removal
        // below.
        if (!Room.Accepts(notice) || Table.GetListedPlayer(notice.PlayerId) is null)
            return;

        OnBothBoards(board => board.RemovePlayer(notice.PlayerId));
        if (notice.PlayerId != Me.PlayerId)
            return;

        // The server takes out a player who lets their turns run out, and the player must learn why they are sent home.
        isPutOut = hasMissedTurns && !Room.IsLeaving;
        // Comes after isPutOut is set, since GoHome reads that flag once the room reports that it
        // was left. A player who missed turns but is already leaving by choice gets no such
        // message.
        Room.LeaveRoomDone();
    }

    private void OnResetGame()
    {
        OnBothBoards(board => board.OnResetGame());
        Turns.EndTurns();
        Seats.ResetLastDice();
    }

    /// <summary>
    /// Open messages and panels are closed before the data is set, so that nothing covers the
    /// result.
    /// </summary>
    private void OnGameFinished(PlayerGameWin win)
    {
        MakeWayForResult();
        WinnerFinalScreen.SetData(win.Winners, win.ShareMessage, PictureOf(win.Winners.PlayerId));
    }

    private void OnGameFinishedBots(PlayerGameWinBots ranking)
    {
        MakeWayForResult();
        // Hands over the method itself, so the screen can ask for the picture of any player in the
        // ranking by id.
        WinnerBotsFinalScreen.SetData(ranking, PictureOf);
    }

    private void MakeWayForResult()
    {
        MessagePanel.Close();
        QuickChat.Close();
        PlayerDetailsPanel.Close();
        Turns.EndTurns();
    }

    // A copy, since the seat forgets its picture when its player leaves.
    private Picture PictureOf(string playerId)
    {
        var picture = new Picture();
        // Falls back to the default avatar when the player is no longer at the table or the seat
        // has no image.
        picture.Show(Table.GetPlayerFromId(playerId)?.Seat.Picture.Image ?? Shell.Pictures.Avatars.Default);
        return picture;
    }

    /// <summary>
    /// Three cases: before the start it only shows a refusal; in the "normal" namespace the
    /// question warns of lost coins; in any other it is a plain question.
    /// </summary>
    private void LeaveRoom()
    {
        Log.Write($"Check.. {Start.IsGameStarted}");
        Log.Write($"Check.. {Room.CurrentRoomData.NameSpace}");
        if (!Start.IsGameStarted)
            MessagePanel.DisplayMessage("Can not leave room before starting game!!");
        else if (Room.CurrentRoomData.NameSpace == "normal")
            Room.ConfirmLeaving("You loose your coins once you leave the game");
        else
            Room.ConfirmLeaving("Are you sure you want to leave the game");
    }

    private void GoHome()
    {
        Shell.Game.ComingBackFromGame = true;
        Shell.Sound.InGameStartedStop();
        // Copied before the navigation below, since showing this screen again would clear the
        // field.
        var wasPutOut = isPutOut;
        Navigator.Close(ScreenId.GamePlayScreen, ScreenId.GameController);
        Navigator.Open(ScreenId.HomeScreen);
        if (wasPutOut)
        {
            // Shown last, once the home screen is open. The lost fee is mentioned only if there
            // was one: with an entry fee of 0 the shorter text appears.
            MessagePanel.DisplayMessage(Room.CurrentRoomData.EntryFee > 0
                ? "You missed three turns and are out of the match. Your entry fee is lost."
                : "You missed three turns and are out of the match.");
        }
    }
}
