/*
 * Checks the screen on which a pass-and-play game is set up: colours, names, focus and the refusal
 * to start without a name. LocalTable opens the screen and types the names, and the tests then
 * change rows by clicks or keys. What was entered is read from LocalGamePlay.Rows, and what came
 * of it from the seats of the started board.
 */
namespace Zarvik.Tests.Client.Game;

public sealed class LocalSetupTests
{
    [AvaloniaFact]
    public void The_game_seats_the_shown_rows_in_the_colours_they_chose()
    {
        using var world = new World();
        var client = world.SignedIn();
        var table = new LocalTable(world, client).SetUp(4);
        client.Click("Colour of player 1");
        client.Snap("local-setup");
        // Red belonged to the third row, so the two rows swap and Meera's takes index 0. Blue,
        // chosen next, is already the second row's own colour and changes nothing.
        client.Click("Red");
        client.Click("Colour of player 2");
        client.Click("Blue");
        client.Type("Name of player 2", "  Ravi ");
        // Going down to two players keeps the values of all four rows, but the game seats just the
        // first two.
        client.Click("2 Players");
        Assert.Equal([(2, "Asha"), (1, "  Ravi "), (0, "Meera"), (3, "Kabir Malhotra")],
            client.Manager.Game.LocalGamePlay.Rows.Select(row => (row.ColorIndex, row.Name)));

        table.Start();

        // The two players sit in seats 0 and 2, and the corners between them take the colours that
        // are left. The blanks around Ravi stay in the row but are gone from the seat.
        Assert.Equal([("Asha", "Red"), ("", "Yellow"), ("Ravi", "Blue"), ("", "Green")],
            table.Board.Seats.Select(seat => (seat.Name, LocalTable.ColourOf(seat))));
        Assert.Equal([ScreenId.GameController], Enum.GetValues<ScreenId>().Where(client.Shows));
    }

    [AvaloniaFact]
    public void Tab_goes_from_one_name_to_the_next()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Click("Pass & Play");
        client.Click("3 Players");
        client.Type("Name of player 1", "Asha");

        foreach (var name in new[] { "Ravi", "Meera" })
        {
            client.Press(Avalonia.Input.PhysicalKey.Tab);
            // The text goes to whatever has the focus, not to a named field, so a name lands in
            // its row only if Tab went straight from one name field to the next.
            Avalonia.Headless.HeadlessWindowExtensions.KeyTextInput(client.Window, name);
            world.Settle();
        }

        Assert.Equal(["Asha", "Ravi", "Meera"], client.Manager.Game.LocalGamePlay.Rows.Take(3).Select(row => row.Name));
    }

    [AvaloniaFact]
    public void A_missing_name_stops_the_start_and_the_next_showing_is_fresh()
    {
        using var world = new World();
        var client = world.SignedIn();
        new LocalTable(world, client).SetUp(3);
        // Blanks alone count as no name, though the field is not empty.
        client.Type("Name of player 2", "   ");
        client.Click("Colour of player 3");
        client.Click("Green");
        client.Click("Play");
        Assert.Equal("Please Enter Name For  BLUE  player", client.Message);
        client.Snap("local-setup-name-missing", () => client.Manager.Game.LocalGamePlay.OpenGameScene());
        client.Click("Ok");
        Assert.False(client.Shows(ScreenId.GameController));

        // The row is named by the colour it will play, and after Enter on the message its empty field has the focus.
        client.Click("Colour of player 2");
        // Red is free of the other players, because the third row gave it up for Green above. The
        // message must now name the row's new colour.
        client.Click("Red");
        client.Click("Play");
        Assert.Equal("Please Enter Name For  RED  player", client.Message);
        client.Press(Avalonia.Input.PhysicalKey.Enter);
        Avalonia.Headless.HeadlessWindowExtensions.KeyTextInput(client.Window, "Ravi");
        world.Settle();
        // The typed name follows the three blanks left in the field, which shows that the focus
        // came back to that row without clearing it.
        Assert.Equal((null, "   Ravi"), (client.Message, client.Manager.Game.LocalGamePlay.Rows[1].Name));

        client.Click("Back");
        client.Click("Pass & Play");
        client.Snap("local-setup-fresh");
        // Colours, names and the number of open rows are all back at their start, so nothing
        // entered before Back was kept.
        Assert.Equal([(0, "", true), (1, "", true), (2, "", false), (3, "", false)],
            client.Manager.Game.LocalGamePlay.Rows.Select(row => (row.ColorIndex, row.Name, row.IsOpen)));
    }
}
