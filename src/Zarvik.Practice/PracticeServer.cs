/*
 * Builds the whole practice server in its constructor and takes it down in Stop. The store, hub,
 * site and ledger come first and are bundled in a Backend, which the features then receive.
 * Calling Map lets a feature register its handlers, as the shown ones do with the hub and the
 * site. Features that must see the same state are given the same instance, so the order of
 * construction follows from who needs whom.
 */
using Zarvik.Practice.Accounts;
using Zarvik.Practice.Blocks;
using Zarvik.Practice.Content;
using Zarvik.Practice.Documents;
using Zarvik.Practice.Kyc;
using Zarvik.Practice.Leaderboards;
using Zarvik.Practice.Matches;
using Zarvik.Practice.Operations;
using Zarvik.Practice.Payments;
using Zarvik.Practice.Profile;
using Zarvik.Practice.Rooms;
using Zarvik.Practice.Support;
using Zarvik.Practice.Tables;
using Zarvik.Practice.Tournaments;
using Zarvik.Practice.Withdrawals;

namespace Zarvik.Practice;

/// <summary>A stand-in for the game server, just large enough for every screen to work. It runs on one loop and knows no transport.</summary>
public sealed class PracticeServer
{
    public PracticeServer(PracticeOptions options, EventLoop loop, DebugLog log)
    {
        // The store comes first because the hub, the site and the ledger all take it, and Backend
        // needs all four.
        var store = new Store(options.DataFolder, loop, log);
        Hub = new Hub(options.Cipher, store, loop, log);
        Site = new Site(options.Origin, store, log);
        Backend = new Backend(Hub, Site, store, new Ledger(store, loop.Clock), options.Switches, loop, options.Random);

        Players = new Players(Backend);
        Maintenance = new Maintenance(Backend, Players);
        Maintenance.Map();
        new Sessions(Backend, Players, Maintenance).Map();
        var otps = new Otps(Backend, Players, Maintenance);
        otps.Map();
        new Logins(Backend, Players, otps, Maintenance).Map();
        new LinkPages(Backend).Map();

        Matches = new MatchHall(Backend, new Roster(Backend, Players));
        var matchRequests = new MatchRequests(Backend, Matches);
        // Private rooms and tournaments get this same instance. Private rooms add their own check
        // for waiting places to it, which a second instance would not know about.
        var rejoining = new Rejoining(Backend, Matches);
        rejoining.Map();
        new ComputerRooms(Backend, Matches, matchRequests).Map();
        new PrivateRooms(Backend, Matches, matchRequests, rejoining).Map();
        new TournamentDesk(Backend, Matches, matchRequests, rejoining).Map();
        var matchmaker = new Matchmaker(Backend, Matches);
        // Shared by the table listing and the home content, so both work from one attendance.
        var attendance = new Attendance(Matches, matchmaker);
        new TableListing(Backend, Matches, matchmaker, attendance).Map();
        new TableSeating(Backend, Matches, matchmaker).Map(matchRequests, rejoining);

        new Operator(Backend, Players, Matches).Map();
        new Profiles(Backend).Map();
        new Statements(Backend).Map();
        new Rankings(Backend).Map();
        new BlockLists(Backend, Players).Map();
        new HelpDesk(Backend, Players).Map();

        new IdentityChecks(Backend).Map();
        new PayoutLinks(Backend).Map();
        new Transfers(Backend).Map();
        new Transactions(Backend).Map();
        new Paperwork(Backend).Map();

        // Gateway, deposits and store purchases share one order book, whose Settle keeps a paid or
        // failed order from changing again.
        var orders = new OrderBook(Backend);
        var gateway = new Gateway(Backend, orders);
        gateway.Map();
        new Deposits(Backend, orders, gateway).Map();
        new StorePurchases(Backend, orders).Map();

        new InformationPages(Backend).Map();
        new HomeContent(Backend, Players, attendance).Map();
        new Promotions(Backend, Players).Map();
    }

    public Hub Hub { get; }

    public Site Site { get; }

    public Backend Backend { get; }

    public Players Players { get; }

    public MatchHall Matches { get; }

    public Maintenance Maintenance { get; }

    /// <summary>Saves and hangs up on everyone.</summary>
    public void Stop()
    {
        // The flush comes last, so that whatever closing the connections and stopping the matches
        // changes in the store is still saved.
        Hub.CloseAll();
        Matches.Stop();
        Backend.Store.Flush();
    }
}
