/*
 * Puts a signed-in client on the match screen and lets a test play the server by pushing
 * broadcasts to it. The constructor scripts the basic answers and enters a room; after that Seat,
 * Turn, Roll, Move and Kill each build one payload and hand it to Push. BoardId is shared state:
 * Enter sets it and Seat sends it. AssertPawns then waits for the pawns to rest and compares both
 * boards with the expected distances.
 */
using Zarvik.Client.Game.Board;
using Zarvik.Client.Game.Online;

namespace Zarvik.Tests.Client.Game;

/// <summary>A client on the match screen of a room whose every broadcast the test writes itself.</summary>
public sealed class ScriptedMatch : IDisposable
{
    public const string Board = "board-1";
    public const string Rival = "rival";

    /// <summary>
    /// The prepare callback runs after the default answers and before the room is entered, so it
    /// can replace an answer or script one that entering needs.
    /// </summary>
    public ScriptedMatch(Action<TestClient>? prepare = null)
    {
        Client = World.SignedIn();
        foreach (var name in new[] { "JoinGame", "RollDice", "PlayerAction" })
            Client.Link.Answer(name, new Answer { Status = Answer.Success });
        prepare?.Invoke(Client);
        Enter(Board);
    }

    public World World { get; } = new();

    /// <summary>The board of the room entered last.</summary>
    public string BoardId { get; private set; } = Board;

    public TestClient Client { get; }
    public string Me => Client.Shell.Session.PlayerId;
    public GamePlayScreen Screen => Client.Manager.Game.GamePlayScreen;
    /// <summary>
    /// The player's entry comes first in the list that Seat sends, and AssertPawns likewise expects
    /// these pawns at index 0.
    /// </summary>
    public Seat OwnSeat => Screen.Table.Board.Seats[0];

    /// <summary>
    /// Token ids follow the order of the distances: 51, 57 gives token 0 at 51 and token 1 at 57.
    /// </summary>
    public static PlayerInfoItem Entry(string id, int color, params int[] distances) => new()
    {
        Id = id,
        Username = id,
        ColorIndex = color,
        Tokens = [.. distances.Select((distance, token) => new TokensItem { Id = token, Distance = distance })],
    };

    /// <summary>
    /// BoardId must change before Seat runs, because Seat puts it into its payload. The pawns start
    /// at 0, 0, so a test that needs other distances calls Seat again.
    /// </summary>
    public void Enter(string boardId)
    {
        Client.Shell.Navigator.Close(ScreenId.HomeScreen);
        BoardId = boardId;
        Screen.SetRoomDataAndPlay(new GameStartDataResp { BoardId = boardId, TableId = "table-1", NameSpace = "normal" });
        World.Settle();
        Seat(0, 0);
    }

    /// <summary>The player in red at these distances, and the rival in blue across the board.</summary>
    public void Seat(params int[] own) => Push(Broadcasts.PlayerInfoList, new PlayerInfoList
    {
        BoardId = BoardId,
        PlayerInfo = [Named(Entry(Me, 2, own), "Asha", "xxxxx00001"), new(), Named(Entry(Rival, 1, 5, 0), "Ravi", "xxxxx00002"), new()],
        WinnerPrizeData = [new() { Amount = 18 }],
    });

    /// <summary>
    /// The namespace matches the "normal" room that Enter starts.
    /// </summary>
    public void Push<T>(Broadcast<T> broadcast, T payload) where T : class, new() => Client.Link.Push(broadcast, payload, "/normal");

    public void Turn(string playerId, float timer = 30, bool isRolled = false) =>
        Push(Broadcasts.OnTurnTimer, new TurnTimerData { PlayerId = playerId, Timer = timer, MaxTimer = 30, DiceRolled = isRolled });

    /// <summary>
    /// Token 0 is the only one offered to move. The board defaults to the constant, not to BoardId,
    /// so after entering another room the caller has to pass its id.
    /// </summary>
    public void Roll(string playerId, int value, string boardId = Board) =>
        Push(Broadcasts.RollDiceDetails,
            new RollDiceDetails { PlayerId = playerId, BoardId = boardId, DiceValue = value, ReadyToMove = [new() { Id = 0 }] });

    public void Move(int token, int from, int steps, string boardId = "") =>
        Push(Broadcasts.PlayerActionDetails,
            new PlayerActionDetails { PlayerId = Me, TokenId = token, CurrentDistance = from, StepsToMove = steps, BoardId = boardId });

    public void Kill(int token, int from) =>
        Push(Broadcasts.PlayerKill,
            new PlayerKillDetails { KilledPlayer = new KilledPlayer { PlayerId = Me, TokenId = token, CurrentDistance = from } });

    /// <summary>Once they rest, the player's pawns stand at these distances on both boards.</summary>
    public void AssertPawns(params int[] distances)
    {
        GameBoard[] boards = [Screen.Table.Board, Screen.MiniBoard.Board];
        World.Until(() => boards.All(board => board.IsSettled));
        // The sequences must also agree in length, so a distance is needed for each pawn.
        Assert.All(boards, board => Assert.Equal(
            distances.Select((distance, pawn) => BoardGeometry.SpotAt(0, pawn, distance)), board.Parts[0].Pawns.Select(pawn => pawn.Pose.Foot)));
    }

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Changes the entry it is given and returns it, replacing the id that Entry used as the user
    /// name.
    /// </summary>
    private static PlayerInfoItem Named(PlayerInfoItem entry, string name, string mobile)
    {
        (entry.Username, entry.Mobile) = (name, mobile);
        return entry;
    }
}
