/*
 * Checks what players send each other during a match: chat lines, emojis, and the popup that shows
 * skipped turns. One test links two real clients in a shared World to see that a message sent by
 * one reaches the other; the rest use a ScriptedMatch, whose link can answer, refuse or hold a
 * request. Hold and Release bracket the time in which a request is pending, which is how double
 * taps and timeouts are tested.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.VisualTree;
using Zarvik.Client.Game.Social;
using Zarvik.Practice.Matches;
using Zarvik.Practice.State;

namespace Zarvik.Tests.Client.Game;

public sealed class SocialTests
{
    [AvaloniaFact]
    public void Lines_emojis_and_skipped_turns_reach_the_other_players()
    {
        using var world = new World();
        var (asha, ravi) = (world.SignedIn(world.NewAccount("Asha")), world.SignedIn(world.NewAccount("Ravi")));
        // The table has four seats, but only the first two belong to clients under test.
        var match = MatchPlayer.Start(world, new MatchSetup(MatchKind.Table, "normal", 4) { EntryFee = 10, Prizes = [25, 11] }, asha, ravi);
        world.Pass(0.6.Seconds());
        ravi.Snap("match-countdown");
        world.Until(() => match.Turns.Stage == MatchStage.Turn);
        match.Arrange([5, 20, 0, 0], [1, 33, 57, 0], [9, 9, 0, 54], [12, 0, 0, 0]);
        // Only Ravi's side is played, so Asha's turn runs out and counts as a skip, which lights
        // the first of her three marks.
        new MatchPlayer(world, ravi).PlayUntil(() => match.Seats[0].Skips == 1);
        Assert.Equal([true, false, false], asha.Manager.Game.GamePlayScreen.Seats.All[0].SkipStepPopup.SkipSteps);
        new MatchPlayer(world, ravi).PlayUntil(() => match.Current == match.Seats[0]);
        world.Pass(6.Seconds());

        asha.Click("Quick chat");
        asha.Snap("match-quick-chat");
        asha.Click("Catch me if you can!");
        ravi.Click("Skipped turns of Asha");
        Assert.True(ravi.Sees("Catch me if you can!") && ravi.Sees("Skipped turns") && !asha.Sees("Quick chat"));

        asha.Click("Profile of Ravi");
        // Choosing this emoji is what makes the request carry id 2; without a choice it would
        // carry 0, as the end of the test shows.
        asha.Click("Cool");
        asha.Snap("match-profile");
        asha.Click("Send emoji");
        asha.Click("Skipped turns of Ravi");
        world.Pass(1.3.Seconds());
        asha.Snap("match");
        var seats = ravi.Manager.Game.GamePlayScreen.Seats;
        Assert.Equal("2", asha.Link.Last("sendEmoji")["emojiId"]);
        Assert.Single(seats.Flights.EmojiList);
        // By now the flight must lie exactly over the picture of the seat at index 0 in Ravi's
        // list.
        Assert.Equal(CentreOf(ravi, control => control is EmojiFlight), CentreOf(ravi, control => control.Name == "Picture" && control.DataContext == seats.All[0].Seat));

        // Both the emoji and the popup with the skipped turns have to vanish by themselves.
        world.Pass(3.Seconds());
        Assert.Empty(seats.Flights.EmojiList);
        Assert.False(ravi.Sees("Skipped turns"));

        // The profile is kept, and the choice starts at the first emoji again.
        asha.Click("Profile of Ravi");
        asha.Click("Send emoji");
        Assert.Equal("0", asha.Link.Last("sendEmoji")["emojiId"]);
        // The profile was opened twice, so a single request proves that the second opening used
        // the kept one.
        Assert.Single(asha.Link.Sent, emit => emit is { Name: "PlayerProfileInfo", Namespace: "/normal" });
    }

    /// <summary>
    /// Redraws first so that the layout is current. Bounds is relative to the parent, so only its
    /// size is used: a control of 40 by 20 has its centre at (20, 10), which is then translated to
    /// the window. Single throws unless exactly one control matches.
    /// </summary>
    private static Point CentreOf(TestClient client, Func<Control, bool> which)
    {
        client.Redraw();
        var control = client.Window.GetVisualDescendants().OfType<Control>().Single(which);
        return control.TranslatePoint(new Rect(control.Bounds.Size).Center, client.Window)!.Value;
    }

    [AvaloniaTheory]
    [InlineData("sendMessage", "Quick chat", "Hello!")]
    [InlineData("sendEmoji", "Profile of Ravi", "Send emoji")]
    public void A_line_or_an_emoji_is_sent_once_however_fast_the_second_tap(string request, string opener, string send)
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        client.Link.Answer("messageList", """{"status":"success","result":{"messageList":[{"message":"Hello!"}]}}""");
        client.Link.Answer("PlayerProfileInfo", """{"status":"success","result":{"username":"Ravi"}}""");
        client.Link.Answer(request, new Answer { Status = Answer.Success });
        // The held request stays pending, which leaves time for the checks below: the loader is up
        // and the control just tapped is gone, so a second tap finds nothing to send.
        client.Link.Hold(request);
        client.Click(opener);
        client.Click(send);

        Assert.True(client.Shell.Loader.IsShown);
        Assert.Empty(client.FindAll(send));
        client.Link.Release(request);
        Assert.Equal((1, false), (client.Link.Count(request), client.Shell.Loader.IsShown));
        Assert.Empty(client.FindAll(send));
    }

    [AvaloniaFact]
    public void A_refusal_is_shown_and_the_panel_stays()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        client.Link.Answer("messageList", """{"status":"success","result":{"messageList":[{"message":"Hello!"}]}}""");
        client.Click("Quick chat");
        client.Click("Hello!");
        // This test scripts no answer for sendMessage, and the refusal that comes back carries
        // this text.
        Assert.Equal("This match is over.", client.Message);
        client.Click("Ok");
        client.Click("Close");

        // The same list after a refusal must fill the emptied panel again.
        client.Link.Refuse("messageList", "Chat is off");
        client.Click("Quick chat");
        client.Click("Ok");
        Assert.Empty(client.FindAll("Hello!"));
        client.Click("Close");
        client.Link.Answer("messageList", """{"status":"success","result":{"messageList":[{"message":"Hello!"}]}}""");
        client.Click("Quick chat");
        Assert.Single(client.FindAll("Hello!"));
    }

    [AvaloniaFact]
    public void A_chat_that_the_server_never_answers_gives_the_die_back_with_a_message()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        client.Link.Hold("messageList");
        client.Click("Quick chat");
        // The request is still held, so the message can only come from the client giving up on it,
        // and that must happen within 16 seconds.
        match.World.Until(() => client.Message is not null, 16.Seconds());
        Assert.Equal("The server did not answer. Please try again.", client.Message);
        client.Click("Ok");
        client.Click("Close");

        // A late answer changes nothing: the request has already failed.
        client.Link.Answer("messageList", """{"status":"success","result":{"messageList":[{"message":"Hello!"}]}}""");
        client.Link.Release("messageList");
        Assert.Null(client.Message);
        client.Link.Hold("sendMessage");
        client.Click("Quick chat");
        client.Click("Hello!");
        Assert.True(client.Shell.Loader.IsShown);
        match.World.Until(() => client.Message is not null, 16.Seconds());

        Assert.Equal(("The server did not answer. Please try again.", false), (client.Message, client.Shell.Loader.IsShown));
        client.Click("Ok");
        // After the failed send the line is offered again, so the player can retry.
        Assert.Single(client.FindAll("Hello!"));
        // The list was requested twice because the first request failed and left nothing to keep;
        // the line went out once, so a timeout does not resend it.
        Assert.Equal((2, 1), (client.Link.Count("messageList"), client.Link.Count("sendMessage")));
    }
}
