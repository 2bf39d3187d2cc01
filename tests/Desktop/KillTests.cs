/*
 * Prepares an account, a running match and a language setting in one data folder, then cuts five
 * starts short at successive points of the log. A sixth start on the same folder must still find
 * everything.
 */
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Desktop;

public sealed class KillTests
{
    [AvaloniaFact]
    public void After_a_kill_the_next_start_has_the_login_the_settings_the_ledger_and_the_match()
    {
        using var world = new World();
        var account = world.NewAccount();
        var setup = new MatchSetup(MatchKind.Table, "normal", 2) { EntryFee = 100, Prizes = [180] };
        var match = world.Server.Matches.Start(setup, [new Entrant(account.Id)]);
        var folder = RealWindow.DataFolderOf(world, account);
        new Preferences(folder, new DebugLog(null)).Set(PreferenceKey.Language, 1);
        using var screen = new RealWindow();

        // Each of these lines comes just before something is written.
        foreach (var moment in new[] { "File Does Not Exist", "Received Registration Token", "PlayerRegistrationCheck: ", "JoinGame: ",
            "GameStarted  : " })
        {
            // Disposed at the end of each pass, right after its line appears, so the next start
            // meets whatever the cut left on disk.
            using var killed = screen.Start(folder);
            killed.WaitFor(moment);
        }

        using var game = screen.Start(folder);
        Assert.Contains("\"totalBalance\":410,", game.WaitFor("PlayerRegistrationCheck: "));
        Assert.Contains(match.BoardId, game.WaitFor("OnTurnTimer Broadcast"));
        // A new Preferences object reads the folder again, so the value comes from disk.
        Assert.Equal(1, new Preferences(folder, new DebugLog(null)).Number(PreferenceKey.Language));
        Assert.DoesNotContain("exception", game.Output);
    }
}
