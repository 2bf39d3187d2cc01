/*
 * Turns the state and plays of a match into the payloads that the app reads, and sends them to the
 * listeners through the hub. Rolled, Moved and Captured translate the outcome of a play handed to
 * them, while Seats, Turn and Result read the match as it stands at the call, so they must come
 * after the change they report. Nothing here alters the match.
 */
using Zarvik.Rules;

namespace Zarvik.Practice.Matches;

/// <summary>Puts what happens in a match into broadcasts for its listeners.</summary>
internal sealed class Announcer(Match match, Hub hub, Roster roster, IEnumerable<Seat> listeners)
{
    // As many as the app's strip shows beside a seat's info button and clear of its turn arrow: enough to judge a run of luck.
    private const int RecentDiceShown = 5;

    /// <summary>
    /// The listeners are enumerated anew for each broadcast, and each gets the payload under the
    /// match's own namespace.
    /// </summary>
    public void Send<T>(Broadcast<T> broadcast, T payload) where T : class, new()
    {
        foreach (var seat in listeners)
            hub.Send(seat.PlayerId, broadcast, payload, "/" + match.Setup.NameSpace);
    }

    public void About(Seat seat, Broadcast<EndOfJourneyData> broadcast, string diceKey = "") =>
        Send(broadcast, new EndOfJourneyData { PlayerId = seat.PlayerId, BoardId = match.BoardId, DiceKey = diceKey });

    /// <summary>One entry for each corner, the empty ones too; then the badges of those who have finished or left.</summary>
    public void Seats()
    {
        // Empty corners need a colour too. If 0 and 2 of four colours are seated, 1 and 3 remain
        // and go to the empty corners in that order.
        var spareColors = new Queue<int>(Enumerable.Range(0, TokenColors.Count).Except(match.Seats.Select(seat => seat.Color)));
        Send(Broadcasts.PlayerInfoList, new PlayerInfoList
        {
            BoardId = match.BoardId,
            PlayerInfo = [.. Enumerable.Range(0, Corners.Count).Select(corner => Entry(corner, spareColors))],
            GamePlayerCounts = $"{match.Seats.Count} Players",
            GamePlaySelectedGoti = match.Setup.TokensEach == 1 ? "1 Token" : $"{match.Setup.TokensEach} Tokens",
            WinnerPrizeData = [.. match.Setup.Prizes.Select((prize, index) => new WinnerPrize { Rank = index + 1, Amount = (double)prize })],
        });
        foreach (var side in match.Game.Finishers)
            Finished(match.SeatOf(side));
        foreach (var seat in match.Seats.Where(match.HasLeft))
            Left(seat);
    }

    /// <summary>
    /// The board number is the first eight characters of the board id, which must be at least that
    /// long or the slice throws.
    /// </summary>
    public void Countdown(int seconds) => Send(Broadcasts.GameStartTimer, new GameStartTimerData
    {
        Timer = seconds,
        Message = $"Game starts in {seconds}",
        BoardId = match.BoardId,
        BoardNumber = match.BoardId[..8].ToUpperInvariant(),
    });

    /// <summary>
    /// Pending is null until the die is rolled, so DiceRolled is then false and the dice value 0.
    /// </summary>
    public void Turn(int secondsLeft) => Send(Broadcasts.OnTurnTimer, new TurnTimerData
    {
        PlayerId = match.Current.PlayerId,
        BoardId = match.BoardId,
        Timer = secondsLeft,
        MaxTimer = Turns.TurnSeconds,
        DiceRolled = match.Game.Pending is not null,
        RecentDiceValue = [.. match.Seats.Select(RecentDice)],
        IsRecentDiceValue = true,
        TurnPlayerData = new TurnPlayerData { DiceValue = match.Game.Pending?.Value ?? 0, Tokens = Tokens(match.Game.Current) },
    });

    /// <summary>
    /// The player comes from the roll and not from the side on turn, so the id is right even if the
    /// turn has passed on.
    /// </summary>
    public void Rolled(Roll roll) => Send(Broadcasts.RollDiceDetails, new RollDiceDetails
    {
        ReadyToMove = [.. roll.Movable.Select(token => new PawnData { Id = token })],
        BoardId = match.BoardId,
        PlayerId = match.SeatOf(roll.Side).PlayerId,
        DiceValue = roll.Value,
    });

    /// <summary>
    /// Sends where the token stood before the move and the value of the die; the square it reached
    /// is not in the payload.
    /// </summary>
    public void Moved(Move move, int dieValue) => Send(Broadcasts.PlayerActionDetails, new PlayerActionDetails
    {
        TokenId = move.Token,
        CurrentDistance = move.From,
        StepsToMove = dieValue,
        BoardId = match.BoardId,
        PlayerId = match.SeatOf(move.Side).PlayerId,
    });

    public void Captured(Capture capture) => Send(Broadcasts.PlayerKill, new PlayerKillDetails
    {
        KilledPlayer = new KilledPlayer { PlayerId = match.SeatOf(capture.Side).PlayerId, TokenId = capture.Token, CurrentDistance = capture.From },
        BoardId = match.BoardId,
    });

    public void Left(Seat seat) => Send(Broadcasts.PlayerLeft, new BoardNotice { BoardId = match.BoardId, PlayerId = seat.PlayerId });

    public void Finished(Seat seat) => Send(Broadcasts.PlayerGameWin, new PlayerGameWin { Winners = Line(seat), BoardId = match.BoardId });

    /// <summary>The closing broadcast. A player reads the winner's line as a loss, so one who took a later prize is sent their own.</summary>
    public void Result(Seat reader)
    {
        var ranking = match.Seats.Where(seat => seat.Rank > 0).OrderBy(seat => seat.Rank).ToList();
        if (match.EndsInRanking)
        {
            Send(Broadcasts.GameFinishedBots, new PlayerGameWinBots
            {
                Winners = [.. ranking.Select(Line)],
                BoardId = match.BoardId,
                IsTournament = match.Setup.Kind == MatchKind.Tournament,
            });
        }
        else
        {
            // Goes to all listeners, so it suits an announcer whose one listener is this reader.
            // With prizes of 60 and 30, the second gets their own line with 30 and the third gets
            // the winner's. A reader without a prize needs at least one ranked seat, or ranking[0]
            // throws.
            Send(Broadcasts.GameFinished, new PlayerGameWin { Winners = Line(reader.Prize > 0 ? reader : ranking[0]), BoardId = match.BoardId });
        }
    }

    private static List<TokensItem> Tokens(Side side) =>
        side.HasLeft ? [] : [.. side.Distances.Select((distance, token) => new TokensItem { Id = token, Distance = distance })];

    /// <summary>
    /// An empty corner takes a colour out of the queue, so this must run just once per corner for
    /// each broadcast.
    /// </summary>
    private PlayerInfoItem Entry(int corner, Queue<int> spareColors)
    {
        var seat = match.Seats.FirstOrDefault(seat => seat.Corner == corner);
        var color = seat?.Color ?? spareColors.Dequeue();
        var empty = new PlayerInfoItem { SeatIndex = corner, ColorIndex = color, TokenColor = TokenColors.GetColorName(color) };
        if (seat is null)
            return empty;

        var player = roster.Describe(seat.PlayerId);
        return empty with
        {
            Id = player.Id,
            Username = player.PlayerName,
            Mobile = roster.MobileOf(player.Id),
            Avatar = player.Avatar,
            ProfilePic = player.ProfilePic,
            Tokens = Tokens(match.SideOf(seat)),
        };
    }

    /// <summary>
    /// Oldest first: rolls of 3, 6, 6, 2, 5, 1, 4 give 6, 2, 5, 1, 4. A side with fewer than five
    /// rolls sends what it has.
    /// </summary>
    private LastDiceValueData RecentDice(Seat seat) => new()
    {
        PlayerId = seat.PlayerId,
        RecentDiceValue = [.. match.Journal.DiceOf(match.SideOf(seat)).TakeLast(RecentDiceShown).Select(value => $"{value}")],
    };

    /// <summary>
    /// The commission belongs to the whole match and not to the seat. Math.Round takes halves to
    /// the even number, so 2.5 becomes 2.
    /// </summary>
    private Winners Line(Seat seat) => new()
    {
        PlayerId = seat.PlayerId,
        PlayerName = roster.Describe(seat.PlayerId).PlayerName,
        Mobile = roster.MobileOf(seat.PlayerId),
        Amount = (double)seat.Prize,
        Rank = seat.Rank,
        Commission = (int)Math.Round(match.Setup.Commission()),
    };
}
