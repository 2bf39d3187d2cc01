/*
 * Drives the settings screens through a test client over a scripted link, and checks what the
 * player sees, what the device is told and what survives a restart. Every test builds its own
 * World, so nothing is shared between them, and a relaunch gives a new client that replaces the
 * old one. Link answers and refusals are set before the click that asks for them.
 */
using Zarvik.Client.App.Device;
using Zarvik.Client.Ui;

namespace Zarvik.Tests.Client.Player;

public sealed class SettingsTests
{
    [AvaloniaFact]
    public void A_page_whose_answer_was_lost_with_the_link_is_asked_for_again()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Link.Hold("RulesDetails");
        client.Open(ScreenId.GameRules);

        // The link drops while the answer is held, so releasing it delivers nothing. Only a second
        // request can bring the text set below.
        client.Link.Drop();
        client.Link.Release("RulesDetails");
        client.Link.Answer("RulesDetails", new CmsResult { Status = Answer.Success, Result = "Roll a six." });

        world.Until(() => client.Sees("Roll a six."));
    }

    [AvaloniaFact]
    public void The_switches_work_and_last()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.Settings);
        client.Snap("settings");

        client.Click("Sound");
        client.Click("Music");
        // Turning Music off also stops the background clip at once, not only at the next launch.
        Assert.Contains(Clip.BgSound, client.Device.Stopped);

        client = world.Relaunch(client);
        client.Open(ScreenId.Settings);
        var settings = client.Manager.Player.Settings;
        // Sound and music were each clicked once and stay off after the relaunch, while the
        // untouched vibration stays on.
        Assert.Equal((false, false, true), (settings.IsSoundOn, settings.IsMusicOn, settings.IsVibrationOn));
    }

    [AvaloniaFact]
    public void A_language_changes_every_text_at_once_and_lasts()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.Settings);
        client.Click("Language");
        client.Snap("language");
        Assert.Single(client.Texts, text => text == "English");

        client.Click("Marathi");
        client.Click("Back");

        // Back leads to the settings already open, whose texts must have changed without the
        // screen being opened anew.
        Assert.Contains("खेळाचे नियम", client.Texts);
        Assert.Equal("mr", world.Relaunch(client).Shell.Language.Current.Code);
    }

    [AvaloniaTheory]
    [InlineData("Game Rules", "RulesDetails", "Roll a six")]
    [InlineData("Terms & Conditions", "TermsDetails", "play money")]
    [InlineData("Privacy Policy", "PrivacyPolicyDetails", "data folder")]
    public void A_page_shows_the_servers_text_or_its_refusal(string entry, string request, string words)
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.Settings);

        client.Click(entry);
        Assert.True(client.Sees(words));
        // The filter leaves only texts of over 100 characters, the page's body, and skips short
        // labels holding the same words.
        Assert.All(client.Texts.Where(text => text.Contains(words) && text.Length > 100), text => Assert.True(Language.All[1].Knows(text)));
        client.Snap("page-" + request);

        client.Click("Back");
        // The refusal is set after a first success, so seeing it proves that the page is asked for
        // at each opening.
        client.Link.Refuse(request, "Not today.");
        client.Click(entry);
        Assert.Equal("Not today.", client.Message);
        client.Snap("message");
    }

    [AvaloniaFact]
    public void The_built_in_privacy_page_needs_no_server()
    {
        using var world = new World();
        var client = world.Launch(launched => launched.Link.IsReachable = false);

        client.Open(ScreenId.PrivacyPolicyOld);

        Assert.True(client.Sees("This device keeps only your login"));
        client.Snap("page-built-in-privacy");
    }

    [AvaloniaFact]
    public void Logout_forgets_the_player_and_starts_again_on_a_new_connection()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Open(ScreenId.Settings);

        client.Click("Logout");

        Assert.Equal([client.Manager.Account.Splash], client.Shell.Navigator.Shown);
        Assert.Contains("af_logout asha@example.com", client.Device.Events);
        Assert.False(client.Shell.Preferences.Has(PreferenceKey.LoginPhone));
        client.Snap("splash-after-logout");
        // The first check belongs to the launch and the second to the fresh start after logout.
        world.Until(() => client.Link.Count("CheckVersion") == 2);
        Assert.Empty(world.Server.Hub.OnlinePlayers);
    }
}
