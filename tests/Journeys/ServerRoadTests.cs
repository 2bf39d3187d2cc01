/*
 * Runs whole clients against one practice server and checks what they do when the server, or an
 * operator, changes something under them. A test signs clients in through the shared World, sends
 * an operator's form with Post, and then clicks on, waits with world.Until or relaunches, since
 * several of the changes are looked for only at the next start. Assertions read both ends:
 * screens, messages, session and device log on the client, and the account or match on the server.
 * The order matters, because a form posted before the sign-in is met at the sign-in, and one
 * posted after it has to reach a running client.
 */
using Avalonia.Media.Imaging;
using Zarvik.Practice.Accounts;
using Zarvik.Practice.Content;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.Kyc;
using Zarvik.Practice.State;
using Zarvik.Tests.Client.Accounts;
using Zarvik.Tests.Client.Lobby;
using Zarvik.Tests.Client.Player;

namespace Zarvik.Tests.Journeys;

/// <summary>The roads that a real server opens by itself or at an operator's word, as the practice server opens them.</summary>
public sealed class ServerRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a test gets its own world, and
    /// Dispose ends it even when an assertion fails.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [AvaloniaFact]
    public void Signing_in_on_a_second_device_signs_the_first_out_and_leaves_it_nothing_to_act_for()
    {
        var account = world.NewAccount();
        var first = world.SignedIn(account);
        // Only the device id differs from the first sign-in; the account is the same, which is
        // what makes this a second device and not a second player.
        var second = world.SignedIn(account, prepare: client => client.Device.DeviceId = "another-device");

        world.Until(() => first.Message == Hub.SignedInElsewhere);
        first.Snap("signed-out-elsewhere", () => first.Shell.MessagePanel.DisplayMessage(Hub.SignedInElsewhere));
        // The first client must have lost its player id while the second keeps it, so a server
        // that signed both out would fail here too.
        Assert.Equal(("", account.Id), (first.Shell.Session.PlayerId, second.Shell.Session.PlayerId));

        second.EnterTable();
        // Either the online screen or the table selector proves that the second client can still
        // go in to play.
        Assert.True(second.Shows(ScreenId.PlayOnline) || second.Tables().Selector.IsShown);
    }

    [AvaloniaFact]
    public void An_operator_can_ask_old_versions_to_update_and_refuse_the_version_check()
    {
        var account = world.NewAccount();
        Post("/version/least", ("version", "999.0"));
        // The phone is put into the preferences before the start, so this client launches with a
        // saved login and still has to stop at the update message.
        var client = world.Launch(launched => launched.Shell.Preferences.Set(PreferenceKey.LoginPhone, account.Phone));
        world.Until(() => client.Message == Sessions.UpdateNeeded);
        client.Snap("force-update", () => client.Shell.MessagePanel.DisplayMessage(Sessions.UpdateNeeded));

        // The demand for a newer version is withdrawn first, so that the next launch meets the
        // refusal and not the update message.
        Post("/version/least", ("version", ""));
        Post("/version/refuse");
        var refused = world.Launch();
        world.Until(() => refused.Message == Sessions.VersionRefused);
        refused.Snap("version-check-refused", () => refused.Shell.MessagePanel.DisplayMessageOnly(Sessions.VersionRefused, canDismiss: false));
        Post("/version/accept");
        // The check belongs to the start of the client, so the accepted version is tried by a
        // relaunch. No phone was saved for this client, and the road therefore ends at the login
        // popup.
        refused = world.Relaunch(refused);
        world.Until(() => refused.Shows(ScreenId.LoginPopupScreen));
    }

    [AvaloniaFact]
    public void A_restricted_player_meets_the_location_panel_at_the_next_start()
    {
        var account = world.NewAccount();
        var client = world.SignedIn(account);
        Post("/players/restrict", ("phone", account.Phone));

        // The restriction was posted to a client that was already signed in; the relaunch makes it
        // go through the start again, where the location panel takes the place of the home screen.
        client = world.Relaunch(client);
        world.Until(() => client.Shows(ScreenId.LocationPanel));
        client.Snap("restricted");
        Post("/players/free", ("phone", account.Phone));
        client = world.Relaunch(client);
        world.Until(() => client.Shows(ScreenId.HomeScreen));
    }

    [AvaloniaFact]
    public void A_player_whose_number_is_no_longer_verified_proves_it_before_money_goes_in_or_out()
    {
        // Both documents are marked as verified beforehand, so that no KYC page stands in the way
        // and the phone number is the one thing left to prove.
        var account = world.NewAccount();
        (account.IsAadhaarVerified, account.IsPanVerified, account.Pan) = (true, true, "XXXXXX234F");
        var client = world.SignedIn(account);
        Post("/players/unverify", ("phone", account.Phone));

        // The home screen offers such a player the welcome bonus first.
        client = world.Relaunch(client);
        world.Until(() => client.Shows(ScreenId.WelcomePopup));
        world.Pass(1.Seconds());
        client.Click("Close");
        client.Click("Store");
        Assert.True(client.Shows(ScreenId.RegisterSocialPopup));
        client.EnterNumber(account.Phone);
        client.Snap("verify-before-deposit");
        client.EnterOtp();
        client.Reads("Your number is verified.");
        // The store opens without a second click on it: proving the number carries the player on
        // to where the first click was going.
        Assert.True(client.Shows(ScreenId.StoreScreen));
        // This reads the server's account, so the proof has to be recorded there and not just
        // shown by the client.
        Assert.True(account.IsVerified);

        client.Click("Back");
        // The first half verified the number again, so it is taken away once more before the same
        // demand is tried on the way to the wallet.
        Post("/players/unverify", ("phone", account.Phone));
        client = world.Relaunch(client);
        world.Until(() => client.Shows(ScreenId.WelcomePopup));
        world.Pass(1.Seconds());
        client.Click("Close");
        client.Click("Wallet");
        client.EnterNumber(account.Phone);
        client.EnterOtp();
        client.Click("Ok");
        Assert.True(client.Shows(ScreenId.WithdrawScreen));
    }

    [AvaloniaFact]
    public void A_developer_account_may_force_the_dice_at_a_free_table()
    {
        var account = world.NewAccount();
        // Posted before the sign-in, so that the session already carries the developer's right
        // when the table is chosen.
        Post("/players/developer", ("phone", account.Phone));
        var client = world.SignedIn(account);

        client.Click("2 Players");
        client.Click("Play for 0");
        client.Click("Red");
        world.Until(() => client.Shows(ScreenId.GamePlayScreen), 20.Seconds());
        Assert.True(client.Shell.Session.IsCheatEnable);
        client.Snap("match-developer");
    }

    [AvaloniaFact]
    public void An_operator_can_reset_a_match_and_notify_everybody()
    {
        var account = world.NewAccount();
        var client = world.SignedIn(account);
        client.SitDown();
        world.Until(() => client.Shows(ScreenId.GamePlayScreen), 20.Seconds());
        var player = new MatchPlayer(world, client);
        // Resetting an untouched board would prove nothing, so play goes on until one of the
        // player's pawns stands further than 1.
        player.PlayUntil(() => player.Match.Distances(player.Id).Any(distance => distance > 1));

        Post("/matches/reset", ("phone", account.Phone));
        Post("/notify");
        world.Settle();
        // The server's own match is checked first: the distances of each seat must add up to 0,
        // whoever holds it.
        Assert.All(player.Match.Seats, seat => Assert.Equal(0, player.Match.Distances(seat.PlayerId).Sum()));
        // The server has reset by now, but the pawns on the client's board may still be on their
        // way, and comparing the two before the board settles could fail for no reason.
        world.Until(() => player.Screen.Table.Board.IsSettled);
        player.AssertAgrees(player.Match);
        // The log shows that both broadcasts arrived. For the notification it is the only evidence
        // that this test looks at.
        Assert.Contains(client.Device.Log, line => line.Contains("OnResetGame Broadcast: ", StringComparison.Ordinal));
        Assert.Contains(client.Device.Log, line => line.Contains("-- OnAdminNotification --", StringComparison.Ordinal));
        client.Snap("match-reset");
    }

    [AvaloniaFact]
    public void Bots_with_a_photo_show_it_on_their_cards_and_the_others_their_avatar()
    {
        var client = world.SignedIn();
        client.SitDown(players: 4);
        world.Until(() => client.Shows(ScreenId.GamePlayScreen), 20.Seconds());
        // Unused seats and the player's own are left out, so that what remains can be matched to
        // bots.
        var seats = client.Manager.Game.GamePlayScreen.Table.Board.Seats.Where(seat => seat.IsShown && !seat.IsOwn).ToList();
        // A picture that is still loading may not be the final one, so the images are compared
        // only when no seat is loading.
        world.Until(() => seats.All(seat => !seat.Picture.IsLoading));

        // Single throws when a seat's name belongs to no bot or to several, so this lookup also
        // proves that bots hold the other seats.
        var bots = seats.Select(seat => (seat, Bot: Bot.All.Single(bot => bot.Name == seat.Name))).ToList();
        // Without at least one photo among the seated bots, the photo branch below would pass
        // without having been tried.
        Assert.Contains(bots, seated => seated.Bot.Photo != "");
        Assert.All(bots, seated =>
        {
            // An avatar comes from the client's shared list and can be compared by reference. A
            // photo has no such instance to compare with, so its type has to do.
            if (seated.Bot.Photo == "")
                Assert.Same(client.Shell.Pictures.Avatars[seated.Bot.Avatar], seated.seat.Picture.Image);
            else
                Assert.IsType<Bitmap>(seated.seat.Picture.Image);
        });
        client.Snap("match-photos");
    }

    [AvaloniaFact]
    public void A_player_who_links_google_shows_its_photo_at_home_and_to_others_at_a_table_until_they_choose_an_avatar()
    {
        var linked = world.Guest();
        linked.EnterNumber();
        linked.EnterOtp();
        world.SignInWithGoogle(linked);
        world.ArrivesHome(linked);
        // The account came into being through the client's own sign-in, so the test has to find it
        // by the phone number that was typed.
        var account = world.Server.Players.WithPhone(LoginSteps.Number)!;
        Assert.Equal(BuiltInPictures.ProfileFolder + "photo-priya.png", account.ProfilePic);
        world.Until(() => linked.Shell.Session.Card.Picture.Image is Bitmap);
        linked.Snap("home-photo");

        var other = world.SignedIn(world.NewAccount("Ravi"));
        // Loops because more than one notice or promotion may lie over the home screen; each must
        // be closed before the lobby can be clicked.
        while (linked.Shell.Navigator.IsShown(ScreenId.Notice, ScreenId.PromoImagesPanel))
            linked.Click("Close");

        // Looked up for the block list, the player shows the photo from the icon folder.
        other.Click("Block List");
        // The range takes the last five characters of the number, which is the part that the
        // search field asks for.
        other.Type("Last 5 digits", LoginSteps.Number[^5..]);
        other.Click("Search");
        other.SeesInARow(LoginSteps.GoogleName);
        // The row's text alone would not show where the photo came from, so the path of the
        // request is checked as well.
        Assert.Contains(other.Web.Requests, request => request.Address.AbsolutePath == "/admin/images/icon/photo-priya.png");
        other.Click("Back");
        linked.SitDown(colour: "Red");
        other.SitDown(colour: "Green");
        world.Until(() => other.Shows(ScreenId.GamePlayScreen) && linked.Shows(ScreenId.GamePlayScreen), 20.Seconds());
        // Single also proves that exactly one other seat is shown, and the name checked below that
        // it is the linked player's.
        var seat = other.Manager.Game.GamePlayScreen.Table.Board.Seats.Single(seat => seat.IsShown && !seat.IsOwn);
        world.Until(() => !seat.Picture.IsLoading);
        Assert.Equal(LoginSteps.GoogleName, seat.Name);
        Assert.IsType<Bitmap>(seat.Picture.Image);
        other.Snap("match-player-photo");

        // A match may be left once it has begun.
        world.Pass(6.Seconds());
        linked.Click("Menu");
        world.Pass(0.3.Seconds());
        linked.Click("Leave game");
        linked.Click("Yes");
        world.Until(() => linked.Shows(ScreenId.HomeScreen) && !linked.Shell.Loader.IsShown);
        linked.Click("Profile");
        // Saving the profile with nothing changed must leave the photo alone; only choosing an
        // avatar, as below, may replace it.
        linked.Click("Save");
        Assert.Equal(BuiltInPictures.ProfileFolder + "photo-priya.png", account.ProfilePic);
        Assert.IsType<Bitmap>(linked.Shell.Session.Card.Picture.Image);

        linked.Click("Edit Profile");
        linked.Click("Peacock");
        linked.Click("Save");
        linked.Reads("Profile updated successfully.");
        // Peacock is avatar 10. Choosing it must clear the stored photo as well as set the number,
        // or the photo would go on being shown.
        Assert.Equal(("", 10), (account.ProfilePic, account.Avatar));
        Assert.Same(linked.Shell.Pictures.Avatars[10], linked.Shell.Session.Card.Picture.Image);
        // The roster's description must have dropped the photo too, not just the player's own
        // card.
        Assert.Equal("", world.Server.Matches.Roster.Describe(account.Id).ProfilePic);
    }

    [AvaloniaFact]
    public void Documents_in_review_open_the_hub_with_the_servers_word()
    {
        var account = world.NewAccount();
        var client = world.SignedIn(account);
        Post("/kyc/review", ("phone", account.Phone));

        client.Click("KYC");
        world.Until(() => client.Shell.HelpMessagePanel.IsShown);
        Assert.True(client.Shows(ScreenId.AadhaarPanKycVerification));
        // The hub and the message are checked separately, because the message has to lie over the
        // hub and not replace it.
        Assert.Equal(IdentityChecks.InReview, client.Shell.HelpMessagePanel.CurrentMessage);
        client.Snap("kyc-in-review", () => client.Shell.HelpMessagePanel.DisplayMessageOnly(IdentityChecks.InReview));
    }

    [AvaloniaFact]
    public void An_operator_can_take_the_lobby_down_and_its_lists_fail_as_they_would()
    {
        // The lobby goes down before the sign-in, so the first fetch of the banners fails along
        // with the rest.
        Post("/lobby/down");
        var client = world.SignedIn();
        Assert.Empty(client.Manager.Lobby.Home.Banners.Contains);

        // The welcome notice of a new player is fetched at the sign-in.
        Assert.Equal(Switches.LobbyDown, client.Message);
        client.Click("Ok");
        client.Click("Notice");
        Assert.Equal(Switches.LobbyDown, client.Message);
        client.Snap("lobby-down-notice", () => client.Shell.MessagePanel.DisplayMessage(Switches.LobbyDown));
        client.Click("Ok");
        client.Click("Close");
        client.Click("Leaderboard");
        Assert.Equal(Switches.LobbyDown, client.Message);
        client.Click("Ok");
        client.Click("Back");
        client.Click("2 Players");
        // The table list fails without a message: it is merely empty, unlike the notice and the
        // leaderboard, which both show the server's word.
        Assert.Equal((null, 0), (client.Message, client.Tables().Rows.Count));
        client.Snap("lobby-down-tables");

        Post("/lobby/up");
        // Leaving the tables and opening them again is enough to fetch the rows, while the banners
        // are checked after a relaunch.
        client.Click("Back");
        client.Click("2 Players");
        Assert.NotEmpty(client.Tables().Rows);
        client = world.Relaunch(client);
        world.Until(() => client.Manager.Lobby.Home.Banners.Contains.Count == 3);
    }

    [AvaloniaFact]
    public void Documents_whose_verification_is_revoked_are_asked_for_again_on_the_way_to_the_store()
    {
        var account = world.NewAccount();
        (account.IsAadhaarVerified, account.IsPanVerified) = (true, true);
        var client = world.SignedIn(account);
        // Fixes the starting point, so that the false further down can only come from the
        // revocation.
        Assert.True(client.Shell.Session.SavedLoginData.IsKycVerified);

        Post("/kyc/revoke", ("phone", account.Phone));
        client.Click("Store");
        world.Settle();

        Assert.False(client.Shell.Session.SavedLoginData.IsKycVerified);
        // The click on the store must end at the KYC page, and the store must not be open as well.
        Assert.True(client.Shows(ScreenId.AadhaarPanKycVerification) && !client.Shows(ScreenId.StoreScreen));
        Assert.Equal("Not Verified", client.Manager.Wallet.Kyc.Aadhaar.Status.Text);
    }

    [AvaloniaFact]
    public void A_session_ended_without_a_word_leaves_the_screen_and_forgets_the_player()
    {
        var account = world.NewAccount();
        var client = world.SignedIn(account);

        Post("/players/signout", ("phone", account.Phone));

        // Post has already let the world settle, so no wait is needed. The player id is gone, and
        // no message tells the player why.
        Assert.Equal(("", null), (client.Shell.Session.PlayerId, client.Message));
        // The home screen stays where it was; the loss shows at the next start, where the
        // forgotten phone number leads to the login popup.
        Assert.True(client.Shows(ScreenId.HomeScreen));
        Assert.False(client.Shell.Preferences.Has(PreferenceKey.LoginPhone));
        var again = world.Relaunch(client);
        world.Until(() => again.Shows(ScreenId.LoginPopupScreen));
    }

    /// <summary>
    /// Hands an operator's form straight to the server's site, with no files attached. A reply
    /// other than 200 fails the test here, so a wrong path cannot pass for a change without effect,
    /// and the settling lets the consequences run before the caller goes on. A field name given
    /// twice would throw in ToDictionary.
    /// </summary>
    private void Post(string path, params (string Key, string Value)[] fields)
    {
        var reply = world.Server.Site.Serve(new("POST", path, fields.ToDictionary(field => field.Key, field => field.Value), new Dictionary<string, byte[]>()));
        Assert.Equal(200, reply.Status);
        world.Settle();
    }
}
