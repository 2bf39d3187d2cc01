using Zarvik.Client.Game.Board;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Online;

/// <summary>A player's seat on the online board or on its mirror: it puts the pawns where the server says.</summary>
public sealed class LudoPlayer(Shell shell, Seat seat)
{
    // A token can make the same move again only after a capture, so until then the same triple is a repeated broadcast.
    private readonly HashSet<(int TokenId, int CurrentDistance, int StepsToMove)> appliedMoves = [];

    // A token can be captured at the same distance again only once it has come back there, so until then it is a repeated broadcast.
    private readonly HashSet<(int TokenId, int CurrentDistance)> appliedKills = [];

    /// <summary>The seat was emptied, or another player took it.</summary>
    public event Action? Vacated;

    public Seat Seat => seat;

    /// <summary>Empty while the player list names nobody for this place, and after its player has left.</summary>
    public string PlayerId { get; private set; } = "";

    /// <summary>Takes an entry of the player list; one without tokens is a place where nobody plays.</summary>
    public void Fill(PlayerInfoItem entry)
    {
        if (entry.Id == "" || entry.Tokens.Count == 0)
        {
            // The player may have left while the link was down.
            if (seat.IsShown)
                Leave();
            PlayerId = entry.Id;
            return;
        }

        if (entry.Id != PlayerId || !seat.IsShown)
        {
            Clear();
            PlayerId = entry.Id;
            seat.IsOwn = PlayerId == shell.Session.PlayerId;
            if (!seat.Board.IsMirror)
                shell.Pictures.Show(seat.Picture, entry.ProfilePic, entry.Avatar);
        }

        (seat.Name, seat.Caption, seat.IsShown) = (ShownName.Of(entry.Username), entry.Mobile, true);
        seat.Board.SetPartAtPosition(entry.ColorIndex, seat.Position);
        SetPawnsData(entry.Tokens);
    }

    /// <summary>Returns false for a repeated broadcast, and for one that names no pawn of this seat.</summary>
    public bool MovePawnFromPlayerAction(PlayerActionDetails details)
    {
        if (PawnOf(details.TokenId) is not { } pawn || details.CurrentDistance is < PathManager.Yard or > PathManager.Home
            || !appliedMoves.Add((details.TokenId, details.CurrentDistance, details.StepsToMove)))
        {
            return false;
        }

        var end = EndOf((details.TokenId, details.CurrentDistance, details.StepsToMove));
        appliedKills.RemoveWhere(kill => kill.TokenId == details.TokenId && kill.CurrentDistance <= end);
        seat.Part.DeactivatePawns();
        pawn.MovePawn(details.CurrentDistance, details.StepsToMove);
        return true;
    }

    public void KillPawnByTokenId(KilledPlayer killed)
    {
        if (PawnOf(killed.TokenId) is not { } pawn || !appliedKills.Add((killed.TokenId, killed.CurrentDistance)))
            return;

        appliedMoves.RemoveWhere(move => move.TokenId == killed.TokenId);
        pawn.Kill();
    }

    public Pawn? PawnOf(int tokenId) => seat.Part.Pawns.FirstOrDefault(pawn => pawn.Index == tokenId);

    /// <summary>Takes the player and their pawns off the board. Another player's quarter shows that they left, and their medal if they finished.</summary>
    public void Leave()
    {
        var (rank, wasOwn) = (seat.Part.Rank, seat.IsOwn);
        Clear();
        (seat.Part.Rank, seat.Part.HasLeft) = (rank, !wasOwn);
    }

    /// <summary>Back to the start of a game: the player stays, the badges go and the pawns stand in the yard.</summary>
    public void Reset()
    {
        (seat.Part.Rank, seat.Part.HasLeft) = (0, false);
        seat.Part.DeactivatePawns();
        SetPawnsData([.. seat.Part.Pawns.Select(pawn => new TokensItem { Id = pawn.Index })]);
    }

    private static int EndOf((int TokenId, int CurrentDistance, int StepsToMove) move) =>
        move.CurrentDistance == PathManager.Yard ? 1 : move.CurrentDistance + move.StepsToMove;

    public void Clear()
    {
        PlayerId = "";
        appliedMoves.Clear();
        appliedKills.Clear();
        seat.Clear();
        Vacated?.Invoke();
    }

    // A move that the list shows done stays applied, so that its repeat is still ignored; one beyond the list was undone by a capture.
    // A capture stays applied while the list shows its token short of where it was taken.
    private void SetPawnsData(List<TokensItem> tokens)
    {
        var distances = tokens.DistinctBy(token => token.Id).ToDictionary(token => token.Id, token => token.Distance);
        appliedMoves.RemoveWhere(move => !distances.TryGetValue(move.TokenId, out var distance) || EndOf(move) > distance);
        appliedKills.RemoveWhere(kill => !distances.TryGetValue(kill.TokenId, out var distance) || distance >= kill.CurrentDistance);
        seat.Part.OpenPawns(tokens.Count);
        foreach (var (pawn, token) in seat.Part.Pawns.Zip(tokens))
        {
            pawn.Index = token.Id;
            pawn.Place(token.Distance);
        }
    }
}
