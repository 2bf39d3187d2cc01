/*
 * Checks the profile page, its figures and the editing of name and avatar. Matches, invitations
 * and account data are put straight into the practice server before or between clicks, and the
 * tests compare the drawn texts with the sums that follow from them. Several tests go back and
 * open the page again, since it keeps the last figures and must neither show them to another
 * player nor return after being left.
 */
using Avalonia.Controls;
using Zarvik.Client.Player.Profile;
using Zarvik.Tests.Client.Accounts;

namespace Zarvik.Tests.Client.Player;

public sealed class ProfileTests
{
    [AvaloniaFact]
    public void The_profile_counts_the_players_matches_and_opens_at_once_the_second_time()
    {
        using var world = new World();
        var asha = world.NewAccount();
        // The page shows the first 20 characters and three dots.
        asha.Email = "asha.kulkarni@example.com";
        world.Played(asha, 2, 10);
        world.Played(asha, 2, 25);
        world.Played(asha, 4, 50);
        world.Played(asha, 3, 10, wins: false);
        world.Invite(asha, "Ravi");
        var client = world.SignedIn(asha);

        client.Click("Profile");

        client.SeesInARow("Asha", asha.Phone, "asha.kulkarni@exampl...", "Refer Code : " + asha.ReferralCode);
        // Played pays 90% of all fees to a winner: 18 for two seats at 10, 45 for two at 25 and
        // 180 for four at 50, together 243. The lost match with three seats adds no prize but
        // counts in the rate, so 3 wins of 4 make 75%.
        client.SeesInARow(
            "243", "Total Earning", "3", "Games Won", "75%", "Win Rate", "2", "2 Player Wins", "0", "3 Player Wins", "1", "4 Player Wins");
        client.SeesInARow("Referral Earnings", "25");
        client.Snap("profile");
        client.Click("Instagram");
        Assert.EndsWith("instagram", client.Device.OpenedLinks.Single());
        client.Click("Tournament Wins");
        client.Reads("Coming Soon ! ");

        client.Click("Back");
        // The answer is held until the player has left the page. When it arrives late, it must not
        // bring the profile back over Home.
        client.Link.Hold("PlayerProfileInfo");
        client.Click("Profile");
        client.Click("Back");
        client.Link.Release("PlayerProfileInfo");
        world.Settle();
        Assert.Equal([client.Manager.Lobby.Home], client.Shell.Navigator.Visible);
    }

    [AvaloniaFact]
    public void The_next_player_gets_the_profile_and_none_of_the_last_ones_figures_even_when_the_answer_fails()
    {
        using var world = new World();
        var asha = world.NewAccount();
        world.Played(asha, 2, 55);
        var client = world.SignedIn(asha);
        client.Click("Profile");
        client.Click("Back");

        world.HandTo(client, world.NewAccount("Ravi"));
        // With the answer refused, the page has only what the client already holds, so any figure
        // left from Asha would show here.
        client.Link.Refuse("PlayerProfileInfo", "Not now.");
        client.Click("Profile");

        client.Reads("Not now.");
        Assert.True(client.Shows(ScreenId.PlayerProfile) && client.Sees("Ravi"));
        // Asha's total was 99, from 55 x 2 x 0.9, and must not appear for Ravi.
        client.SeesInARow("0", "Total Earning");
        Assert.False(client.Sees(asha.ReferralCode));
    }

    [AvaloniaFact]
    public void The_wallet_opens_the_profile_with_the_players_figures()
    {
        using var world = new World();
        var asha = world.NewAccount();
        (asha.IsAadhaarVerified, asha.IsPanVerified) = (true, true);
        world.Played(asha, 2, 55);
        var client = world.SignedIn(asha);
        client.Click("Wallet");

        client.Click("Profile");
        client.SeesInARow("99", "Total Earning", "1", "Games Won");
        // Back from a profile opened out of the wallet leads to Home, not to the wallet.
        client.Click("Back");

        Assert.Equal([client.Manager.Lobby.Home], client.Shell.Navigator.Visible);
    }

    [AvaloniaFact]
    public void A_name_goes_out_on_one_line_within_its_length_and_never_empty()
    {
        using var world = new World();
        var asha = world.NewAccount();
        // Set on the account itself, so the name reaches the client with a direction mark, a
        // control character, a line break and thousands of letters.
        asha.Name = "Asha\u202E\u0007\nKulkarni " + new string('x', 9_980);
        var client = world.SignedIn(asha);
        client.Click("Profile");
        client.Click("Edit Profile");

        // Blanks alone count as empty: the player is asked for a name and no request goes out.
        client.Type("Name", "   ");
        client.Click("Save");
        client.Reads("Please Enter Your Name");
        Assert.Equal(0, client.Link.Count("UpdateProfile"));

        // Leaving and editing again drops the typed blanks and brings back the account's name.
        client.Click("Back");
        client.Click("Edit Profile");
        client.Click("Save");
        // The two invisible characters and the line break become a single space, and the name is
        // cut to 20 characters.
        Assert.Equal("Asha Kulkarni xxxxxx", client.Link.Last("UpdateProfile")["username"]);
        client.Reads("Profile updated successfully.");

        // Types 44 characters, of which the box keeps no more than the limit.
        client.Type("Name", "Rani" + new string('i', 40));
        Assert.Equal(ProfilePage.LongestName, ((TextBox)client.Find("Name")).Text!.Length);
    }

    [AvaloniaFact]
    public void A_new_name_and_avatar_show_at_once_at_home_and_at_the_next_table()
    {
        using var world = new World();
        var asha = world.NewAccount();
        asha.Avatar = 7;
        var client = world.SignedIn(asha);
        client.Click("Profile");
        // Saved with nothing changed, the request still carries avatar 7, so the picture is not
        // reset, and no message appears.
        client.Click("Save");
        Assert.Equal(("7", 7, null), (client.Link.Last("UpdateProfile")["avatar"], asha.Avatar, client.Message));

        client.Click("Edit Profile");
        client.Type("Name", "A");
        client.Click("Save");
        client.Reads("A name must have 3 to 20 characters.");
        // A name that was refused must not reach the card on the client.
        Assert.Equal("Asha", client.Shell.Session.Card.Username);

        client.Type("Name", "Rani");
        client.Click("Peacock");
        client.Snap("profile-edit");
        client.Click("Save");
        client.Reads("Profile updated successfully.");
        client.Click("Back");
        client.SeesInARow("Rani", asha.Phone);
        client.Click("Back");

        Assert.True(client.Sees("Rani"));
        // Peacock is the avatar at index 10. Home must show that very picture object, and the
        // server's roster must give the same name and number for the next seat.
        Assert.Same(client.Shell.Pictures.Avatars[10], client.Shell.Session.Card.Picture.Image);
        var seated = world.Server.Matches.Roster.Describe(asha.Id);
        Assert.Equal(("Rani", 10), (seated.PlayerName, seated.Avatar));
        Assert.Contains("Profile_Update asha@example.com", client.Device.Events);
    }
}
