/*
 * Follows private rooms from both sides, with several clients signed in to one World. The helpers
 * at the end build the usual start: Host opens a room as Asha, and Joiner enters its code from
 * another client. The tests then cover the whole match, the number pad, refused joins, and members
 * who are offline while the room starts, closes or drops them. One test pushes room details
 * straight to the client to check how seats are filled.
 */
using Zarvik.Practice.Rooms;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Journeys;

public sealed class PrivateRoomTests
{
    [AvaloniaFact]
    public void Two_friends_meet_by_the_code_and_play_their_match_to_the_end()
    {
        using var world = new World();
        var host = Host(world);
        // The host is still alone here, and a room of one cannot be started.
        Assert.False(host.Find("Start Game").IsEffectivelyEnabled);
        host.Click("Share Code");
        Assert.EndsWith($"Private Room! My Room code : {Code(host)} {World.Origin}", host.Shell.Sharing.Request.Text);
        host.Shell.Sharing.Close();

        var friend = AtEntry(world, "Ravi");
        foreach (var digit in Code(host))
            friend.Click($"{digit}");
        friend.Snap("room-entry");
        friend.Click("Join");
        Assert.True(host.Sees("Ravi") && friend.Sees("Asha"));
        Assert.Empty(friend.FindAll("Start Game"));
        host.Snap("room-host");
        friend.Snap("room-joiner");

        host.Click("Start Game");
        MatchPlayer[] players = [new(world, host, clicks: false), new(world, friend, clicks: false)];
        // The condition passed in is also what moves the second player: each time it is asked, the
        // friend acts once. Both sides so advance in one loop until each sees the result.
        players[0].PlayUntil(() =>
        {
            players[1].Act();
            return players.All(player => player.SeesResult);
        });

        var result = Assert.Single(world.Backend.Store.State.Results);
        Assert.Equal(MatchKind.Private, result.Kind);
        Assert.Equal(["Asha", "Ravi"], result.Places.Select(place => place.Name).Order());
        world.Until(() => players.All(player => player.Client.Shell.Navigator.Shown.SequenceEqual([player.Client.Manager.Lobby.Home])));
    }

    [AvaloniaFact]
    public void The_pad_holds_eight_digits_and_a_bad_code_is_refused()
    {
        using var world = new World();
        var client = AtEntry(world, "Asha");
        client.Click("Create Room");
        client.Snap("room-prompt");
        client.Click("Close");
        // Deleting from an empty code must be harmless, and the code is still empty for Join.
        client.Click("Delete digit");
        client.Click("Join");
        Assert.Equal("Code is Empty!", client.Message);
        client.Click("Ok");

        client.Click("7");
        client.Click("Clear");
        foreach (var digit in "102345678")
            client.Click($"{digit}");
        // Nine digits are pressed but the pad keeps eight, 10234567. Deleting one leaves 1023456,
        // and the 7 cleared before must not show up.
        client.Click("Delete digit");
        client.Click("Join");

        Assert.Equal(("1023456", "No room has this code."), (client.Link.Last("JoinRoom")["passcode"], client.Message));
    }

    [AvaloniaFact]
    public void Join_waits_for_the_private_namespace()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Shell.Link.SetSocketNamespace("computer");
        client.Link.Refuse("PlayerWithFriend", "Not now.");
        client.Open(ScreenId.JoinRoom);
        client.Click("Ok");
        client.Link.Restore("PlayerWithFriend");
        // The answer to PlayerWithFriend is held back, so Join is pressed while the private
        // namespace is not ready. JoinRoom must wait for the release and then go to /private, not
        // to the computer namespace set above.
        client.Link.Hold("PlayerWithFriend");

        client.Click("5");
        client.Click("Join");
        Assert.Equal(0, client.Link.Count("JoinRoom"));
        client.Link.Release("PlayerWithFriend");

        Assert.Equal("/private", Assert.Single(client.Link.Sent, emit => emit.Name == "JoinRoom").Namespace);
    }

    [AvaloniaFact]
    public void A_joiner_goes_back_a_fifth_is_refused_and_the_hosts_cancel_closes_the_room()
    {
        using var world = new World();
        var host = Host(world);
        // With the host, the first three friends fill the four seats, so the fourth friend is
        // refused.
        var friends = Enumerable.Range(1, 4).Select(number => Joiner(world, host, $"Friend{number}")).ToList();
        Assert.Equal("This room is full.", friends[3].Message);

        friends[0].Click("Back");
        Assert.Equal((true, false), (friends[0].Shows(ScreenId.HomeScreen), host.Sees("Friend1")));

        friends[2].Link.IsReachable = false;
        // This friend is cut off before the host cancels and so can learn of it only after coming
        // back.
        friends[2].Link.Drop();
        host.Click("Cancel");
        host.Click("Yes");
        Assert.True(host.Shows(ScreenId.HomeScreen));

        friends[2].Link.IsReachable = true;
        // The range covers friends 1 and 2: one was online at the cancel and one was not. Both
        // must end on the home screen with the same message, and neither may send a leave request
        // for a room that is gone.
        foreach (var friend in friends[1..3])
        {
            world.Until(() => friend.Message == PrivateRooms.HostLeft);
            Assert.Equal(0, friend.Link.Count("LeavePrivateRoom"));
            friend.Click("Ok");
            Assert.Equal([friend.Manager.Lobby.Home], friend.Shell.Navigator.Shown);
        }
    }

    [AvaloniaFact]
    public void A_start_that_was_missed_offline_is_caught_up_and_only_the_host_may_start()
    {
        using var world = new World();
        var host = Host(world);
        var friend = Joiner(world, host, "Ravi");
        // Called directly, because a joiner has no Start Game button to click. The refusal has to
        // come as a message.
        friend.Manager.Lobby.PrivateRoom.StartGame();
        world.Settle();
        Assert.Equal("Only the host can start the game.", friend.Message);
        friend.Click("Ok");

        // Only the connection is dropped; the link stays reachable, so the client can reconnect
        // and find the match already started.
        friend.Link.Drop();
        host.Click("Start Game");

        world.Until(() => friend.Shell.Navigator.Shown.SequenceEqual([friend.Manager.Game.GamePlayScreen]));
    }

    [AvaloniaFact]
    public void A_joiner_who_stays_offline_loses_the_seat_and_is_told_on_coming_back()
    {
        using var world = new World();
        var host = Host(world);
        var friend = Joiner(world, host, "Ravi");

        friend.Link.IsReachable = false;
        friend.Link.Drop();
        // The host can no longer start once the absent friend's seat is given up, which makes this
        // the sign to let the friend come back.
        world.Until(() => !host.Manager.Lobby.PrivateRoom.CanStart);
        friend.Link.IsReachable = true;
        world.Until(() => friend.Message == "You are not in this room.");
        friend.Click("Ok");

        Assert.True(friend.Shows(ScreenId.HomeScreen));
    }

    [AvaloniaFact]
    public void Details_of_another_room_or_without_members_change_no_seat()
    {
        using var world = new World();
        var host = Host(world);
        var room = host.Manager.Lobby.PrivateRoom;
        // Six entries, with a twice and an avatar number of 99.
        List<JoinersItem> crowd = [.. "abacde".Select(id => new JoinersItem { Id = $"{id}", PlayerName = $"{id}", Avatar = 99 })];

        host.Link.Push(Broadcasts.PrivateRoomDetails, new() { BoardId = "other", Passcode = "1", Joiners = crowd }, "/private");
        host.Link.Push(Broadcasts.PrivateRoomDetails, new() { Passcode = "2" }, "/private");
        // The details of another board are ignored. Those without a board or members change the
        // code to 2 but leave Asha as creator.
        Assert.Equal(("2", "Asha", true), (room.RoomCode, room.Creator.PlayerName, room.IsCreator));

        host.Link.Push(Broadcasts.PrivateRoomDetails, new() { CreatorId = "a", Joiners = crowd }, "/private");
        // The creator a is not among the players, the second a leaves its place empty, and with b
        // and c the three places are used up, so d and e get none.
        Assert.Equal(["b", "", "c"], room.PrivatePlayers.Select(place => place.PlayerName));
    }

    private static string Code(TestClient host) => host.Manager.Lobby.PrivateRoom.RoomCode;

    private static TestClient AtEntry(World world, string name)
    {
        var client = world.SignedIn(world.NewAccount(name), settings: settings => settings with { OpenAtStart = ScreenId.JoinRoom });
        world.Until(() => client.Shows(ScreenId.JoinRoom));
        return client;
    }

    private static TestClient Host(World world)
    {
        var host = AtEntry(world, "Asha");
        host.Click("Create Room");
        host.Click("Create");
        return host;
    }

    private static TestClient Joiner(World world, TestClient host, string name)
    {
        var joiner = AtEntry(world, name);
        joiner.Type("Room Code", Code(host));
        joiner.Click("Join");
        return joiner;
    }
}
