/*
 * Puts files and folders in each other's way inside the client's data folder, so that saving
 * fails, and checks that the player is told once, in the right words, and can play on. The
 * obstacle usually has to stand before or during the launch, since the first saves happen early.
 * Two notices exist: one for a lost device id alone and a wider one for everything, which replaces
 * the first. Leftovers confirms that failed saves leave no half-written files behind.
 */
using Zarvik.Client.App.Device;
using Zarvik.Client.Ui;
using Zarvik.Tests.Client.Accounts;

namespace Zarvik.Tests.Client.App;

/// <summary>A data folder that keeps nothing: the game plays on, and says so once.</summary>
public sealed class DiskFaultTests
{
    private const string NothingKept = "Nothing can be kept in the game's folder";

    [AvaloniaTheory]
    [InlineData("preferences.json", "A folder stands where this file must be:")]
    [InlineData("", "A file stands where this folder must be:")]
    public void A_folder_that_keeps_nothing_is_told_once_and_the_game_plays_on(string inTheWay, string reason)
    {
        using var world = new World();
        var folder = world.Folder["client-0"];
        var blocked = Path.Combine(folder, inTheWay);
        // A plain file at the folder's own path blocks the whole folder. In the other case,
        // creating a directory named like the preferences file also creates the folder around it,
        // so only that one file is blocked.
        if (inTheWay == "")
            File.WriteAllText(folder, "in the way");
        else
            Directory.CreateDirectory(blocked);
        var client = world.Launch();

        world.Until(() => client.Shows(ScreenId.LoginPopupScreen));
        Assert.True(client.Sees(NothingKept), client.Describe());
        // Single also proves that one notice is shown, not one for each failed save. When the
        // folder itself is blocked, any closing slash is trimmed to match the path in the notice.
        Assert.Contains($"{reason}\n{blocked.TrimEnd('/')}", Assert.Single(client.Texts, text => text.StartsWith(NothingKept, StringComparison.Ordinal)));
        Assert.Empty(Leftovers(world));

        client.Click("Ok");
        // Flipping a setting causes another save that fails. The new value must hold in memory,
        // and the notice must not come back.
        client.Shell.Preferences.Flip(PreferenceKey.Sound);
        world.Settle();
        Assert.False(client.Sees(NothingKept));
        Assert.False(client.Shell.Preferences.IsOn(PreferenceKey.Sound));
        Assert.Empty(Leftovers(world));
    }

    [AvaloniaFact]
    public void A_device_id_that_cannot_be_kept_is_told_as_all_that_is_lost_until_the_settings_are_lost_too()
    {
        using var world = new World();
        var folder = Directory.CreateDirectory(world.Folder["client-0"]).FullName;
        var blocked = Directory.CreateDirectory(Path.Combine(folder, DiskFaults.DeviceIdFile)).FullName;
        // The fault is reported by hand during the launch, with the blocked path that the notice
        // must name.
        var client = world.Launch(launched => launched.Shell.Device.DiskFaults.Report(blocked, new IOException("Is a directory")));

        world.Until(() => client.Shows(ScreenId.LoginPopupScreen));
        Assert.False(client.Sees(NothingKept));
        var notice = Assert.Single(client.Texts, text => text.StartsWith("This computer's id cannot be kept", StringComparison.Ordinal));
        Assert.Contains("so you will be asked to sign in again next time. Your settings are kept.", notice);
        Assert.EndsWith($"A folder stands where this file must be:\n{blocked}", notice);

        client.Click("Ok");
        client.Shell.Preferences.Flip(PreferenceKey.Sound);
        world.Settle();
        // A second Preferences reads the same folder, so the flipped sound setting must have
        // reached the disk, as the notice promised.
        Assert.False(new Preferences(folder, client.Shell.Log).IsOn(PreferenceKey.Sound));

        // Later in the run the preferences cannot be written either: the OTP's clock is the first thing the login keeps.
        var preferences = Path.Combine(folder, "preferences.json");
        // The file has to go first, because a directory cannot be created where a file of that
        // name stands.
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);
        client.EnterNumber();
        world.Until(() => client.Sees(NothingKept));
        Assert.EndsWith($"A folder stands where this file must be:\n{preferences}", Assert.Single(client.Texts, text => text.StartsWith(NothingKept, StringComparison.Ordinal)));
        // The wider notice takes the place of the narrower one, whose promise that settings are
        // kept no longer holds.
        Assert.DoesNotContain(client.Texts, text => text.StartsWith("This computer's id cannot be kept", StringComparison.Ordinal));

        client.Click("Ok");
        client.EnterOtp();
        // Either the home screen or the choice of a practice account counts as a finished login;
        // what matters is that no second notice appears on the way.
        world.Until(() => client.Shows(ScreenId.HomeScreen) || client.Sees("Choose a practice account"));
        Assert.False(client.Sees(NothingKept));
        Assert.Empty(Leftovers(world));
    }

    [AvaloniaFact]
    public void The_notice_speaks_the_players_language()
    {
        using var world = new World();
        var folder = Directory.CreateDirectory(world.Folder["client-0"]).FullName;
        // The stored language 1 matches Language.All[1] below. The preferences stay readable, and
        // another file is blocked instead, so the notice can be shown in the chosen language.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"MultiLanguage\":1}");
        var client = world.Launch(launched => Directory.CreateDirectory(Path.Combine(folder, "Ludo ZarvikSavedData.dat")));

        world.Until(() => client.Shows(ScreenId.LoginPopupScreen));
        var hindi = Language.All[1];
        // The sentence and the reason are translated separately, so each is looked up by its own
        // full English text.
        Assert.Contains(client.Texts, text => text.StartsWith(hindi.Translate(NothingKept + ", so your sign-in and settings will be lost when the game "
            + "closes. You can play on."), StringComparison.Ordinal) && text.Contains(hindi.Translate("A folder stands where this file must be:")));
    }

    /// <summary>
    /// Searches the whole test folder, subfolders included, for the .new files that an unfinished
    /// save would leave.
    /// </summary>
    private static string[] Leftovers(World world) =>
        Directory.GetFiles(world.Folder.Path, "*.new", SearchOption.AllDirectories);
}
