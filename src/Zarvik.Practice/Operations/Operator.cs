using Zarvik.Practice.Accounts;
using Zarvik.Practice.Matches;
using Zarvik.Practice.Withdrawals;

namespace Zarvik.Practice.Operations;

/// <summary>
/// What an operator decides on a real server, as posts to this one. A player is named by the field "phone":
/// /players/restrict and /players/free, /players/developer (forced dice at free tables), /players/unverify (the number must be
/// proven again before money goes in or out), /players/signout (every session of the player ends, without a message),
/// /matches/reset (the player's match),
/// /payouts/reject (the player's latest payout that the bank has not confirmed, whose money goes back), /kyc/review and /kyc/done
/// (the documents are being checked by hand, or no longer), /kyc/revoke (the verified documents no longer count), /links/review and /links/done (new UPI ids and bank accounts wait
/// pending on the bank's check by hand, and the waiting ones are verified),
/// and /notify, which notifies every player. /version/least with the field "version" tells older apps to update, and
/// /version/refuse and /version/accept refuse and accept the version check. /lobby/down refuses the table lists, the leaderboards,
/// the notice and the banners, and /lobby/up gives them again.
/// </summary>
public sealed class Operator(Backend backend, Players players, MatchHall hall)
{
    public void Map()
    {
        OnPlayer("/players/restrict", account => account.IsRestricted = true);
        OnPlayer("/players/free", account => account.IsRestricted = false);
        OnPlayer("/players/developer", account => account.MayForceDice = true);
        OnPlayer("/players/unverify", account => account.IsVerified = false);
        OnPlayer("/players/signout", account => backend.Hub.SignOut(account.Id));
        OnPlayer("/matches/reset", Reset);
        OnPlayer("/payouts/reject", RejectPayout);
        OnPlayer("/kyc/review", account => account.IsKycInReview = true);
        OnPlayer("/kyc/done", account => account.IsKycInReview = false);
        OnPlayer("/kyc/revoke", RevokeKyc);
        OnPlayer("/links/review", account => account.Payouts.IsCheckHeld = true);
        OnPlayer("/links/done", PayoutLinks.EndCheck);
        Operate("/notify", _ => backend.Hub.SendToAll(Broadcasts.AdminNotification, new NoPayload()));
        Operate("/version/least", request => backend.Switches.LeastVersion = Version.TryParse(request.Text("version"), out var least) ? least : null);
        Operate("/version/refuse", _ => backend.Switches.IsVersionCheckRefused = true);
        Operate("/version/accept", _ => backend.Switches.IsVersionCheckRefused = false);
        Operate("/lobby/down", _ => backend.Switches.IsLobbyDown = true);
        Operate("/lobby/up", _ => backend.Switches.IsLobbyDown = false);
    }

    // Only a payout that the bank has not confirmed yet can be turned down.
    private void RejectPayout(Account account)
    {
        var payout = account.Payouts.Made.LastOrDefault(made => !made.IsConfirmed(backend.Now) && !made.IsRejected)
            ?? throw new Refusal("This player has no payout on its way.");
        payout.IsRejected = true;
        foreach (var taken in account.Entries.Where(entry => entry.Reference == payout.Id && entry.Amount < 0).ToList())
            backend.Ledger.Credit(account, taken.Purse, taken.Kind, -taken.Amount, "Withdrawal rejected", payout.Id);
    }

    private void RevokeKyc(Account account)
    {
        account.IsAadhaarVerified = account.IsPanVerified = false;
        backend.Hub.Send(account.Id, Broadcasts.KycVerified, new KycVerifyDataResponse { PlayerId = account.Id, KycVerification = false });
    }

    // The match starts over, as the players' screens do; once a place is given or a player is out, there is no way back.
    private void Reset(Account account)
    {
        var match = hall.Of(account.Id) ?? throw new Refusal("This player is in no match.");
        if (match.Seats.Any(seat => seat.Rank > 0 || seat.IsGone || match.SideOf(seat).HasLeft))
            throw new Refusal("This match can start over only while everybody is still in it.");

        foreach (var seat in match.Seats.Where(seat => !seat.IsBot))
            backend.Hub.Send(seat.PlayerId, Broadcasts.ResetGame, new NoPayload(), "/" + match.Setup.NameSpace);
        foreach (var seat in match.Seats)
            seat.Skips = 0;
        match.Arrange([.. match.Seats.Select(_ => new int[match.Setup.TokensEach])]);
    }

    private void OnPlayer(string path, Action<Account> act) => Operate(path, request =>
    {
        act(players.WithPhone(request.Text("phone")) ?? throw new Refusal("Nobody has this number."));
        backend.Store.Changed();
    });

    private void Operate(string path, Action<SiteRequest> act) => backend.Site.Post(path, request =>
    {
        act(request);
        return SiteReply.Json(Reply.Done());
    });
}
