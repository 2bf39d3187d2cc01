/*
 * Checks how an online match ends: the result both sides see, the shared picture and text, the
 * rematch and the ranking. The first test plays a match between two signed-in clients through
 * MatchPlayer, while the others push the closing broadcast into a ScriptedMatch and read the
 * screen of its single client. The tests move time on with Pass before they look for what needs
 * time to appear, such as the screen or the picture file. LeaveRoom requests are counted, so that
 * leaving twice or leaving after a granted rematch fails a test.
 */
using SkiaSharp;
using Zarvik.Client.Ui;
using Zarvik.Practice.State;
using static Zarvik.Tests.Client.Game.ScriptedMatch;

namespace Zarvik.Tests.Client.Game;

public sealed class ResultTests
{
    [AvaloniaFact]
    public void The_winner_and_the_loser_see_the_result_and_each_leaves_once()
    {
        using var world = new World();
        var (asha, ravi) = (world.SignedIn(world.NewAccount("Asha")), world.SignedIn(world.NewAccount("Ravi")));
        var setup = new MatchSetup(MatchKind.Table, "normal", 2) { TableId = "t", EntryFee = 10, Prizes = [17.5m] };
        var match = MatchPlayer.Start(world, setup, asha, ravi);
        var winner = new MatchPlayer(world, asha);
        winner.Finish(wins: true);
        world.Pass(1.3.Seconds());
        asha.Snap("match-won");
        ravi.Snap("match-lost");
        winner.AssertAgrees(match);
        Assert.True(asha.Sees("You won!") && ravi.Sees("Better luck next time!") && ravi.Sees("17.5"));
        Assert.Empty(ravi.FindAll("Share"));

        asha.Click("Share");
        var shared = asha.Shell.Sharing.Request;
        var code = asha.Shell.Session.SavedLoginData.ReferralCode;
        Assert.StartsWith($"I Won 17.5 From Ludo Zarvik, Use My Code {code} For Joining Bonus.", shared.Text);
        Assert.Equal(Path.Combine(asha.Shell.Device.Folders.Data, "share.png"), shared.FilePath);

        // No button is clicked after Share, so both clients must find their own way home; the
        // exact count catches a second LeaveRoom from either.
        world.Pass(20.Seconds());
        Assert.All([asha, ravi], client => Assert.True(client.Link.Count("LeaveRoom") == 1 && client.Shows(ScreenId.HomeScreen)));
    }

    [AvaloniaFact]
    public void The_picture_shows_the_final_board_without_the_share_controls()
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        match.Seat(51, 57);
        // Six steps from 51 reach 57, where the other pawn already stands.
        match.Move(0, from: 51, steps: 6);
        match.Push(Broadcasts.GameFinished, new PlayerGameWin { Winners = new Winners { PlayerId = match.Me }, ShareMessage = "Beat me!" });
        // The test passes no time between the move and the win, so the board must already be at
        // rest when the win arrives.
        Assert.True(match.Screen.MiniBoard.Board.IsSettled);
        match.World.Pass(0.3.Seconds());

        using var picture = SKBitmap.Decode(Path.Combine(client.Shell.Device.Folders.Data, "share.png"));
        using var screen = SKBitmap.Decode(client.Window.CapturePng());
        // The point is given in the button's own coordinates and translated to the window. Green
        // on the screen proves that the sample hits the button, so another colour at the same
        // pixel of the picture means that the button was left out.
        var share = Avalonia.VisualExtensions.TranslatePoint(client.Find("Share"), new Avalonia.Point(12, 24), client.Window)!.Value;
        var green = new SKColor(Palette.Color("Green").ToUInt32());
        Assert.Equal(green, screen.GetPixel((int)share.X, (int)share.Y));
        Assert.NotEqual(green, picture.GetPixel((int)share.X, (int)share.Y));
        Assert.True(picture.Pixels.Count(pixel => pixel == new SKColor(Palette.Color("Red").ToUInt32())) > 5000, "The board is missing.");

        client.Click("Share");
        Assert.Equal("Beat me!\n\nDownload App Click Now👇\n" + client.Shell.Settings.AppStoreLink, client.Shell.Sharing.Request.Text);
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rematch_sends_no_leave_and_a_refused_one_sends_one(bool isGranted)
    {
        using var match = new ScriptedMatch();
        var client = match.Client;
        PlayAgainData? accepted = null;
        match.Screen.WinnerFinalScreen.RematchAccepted += rematch => accepted = rematch;
        // With three dollar signs only triple braces interpolate, so the closing double braces of
        // the JSON stay literal.
        client.Link.Answer("PlayAgain", $$$"""{"status":"{{{(isGranted ? "success" : "fail")}}}","message":"No","result":{"tableId":"table-1"}}""");
        match.Push(Broadcasts.GameFinished, new PlayerGameWin { Winners = new Winners { PlayerId = Rival } });
        match.World.Pass(0.3.Seconds());

        client.Click("Play again");
        match.World.Pass(6.Seconds());
        if (!isGranted)
            client.Click("Ok");

        Assert.False(match.Screen.IsShown);
        // A granted rematch reports table-1 and sends no LeaveRoom; a refused one never raises
        // RematchAccepted and leaves once.
        Assert.Equal(isGranted ? ("table-1", 0) : (null, 1), (accepted?.TableId, client.Link.Count("LeaveRoom")));
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ranking_has_four_rows_at_most_amounts_only_in_a_tournament_and_tells_a_loss_from_a_win(bool isTournament)
    {
        using var match = new ScriptedMatch();
        var ownPlace = isTournament ? 0 : 2;
        // Five entries are sent with amounts falling by 50 from 250.5, so Dev is the fourth row
        // and Extra the one cut off. The player takes index 0 in the tournament, which reads as a
        // win, and index 2 otherwise, which reads as a loss.
        match.Push(Broadcasts.GameFinishedBots, new PlayerGameWinBots
        {
            IsTournament = isTournament,
            Winners =
            [
                .. "Meera Kabir Asha Dev Extra".Split().Select((name, i) =>
                    new Winners { PlayerId = i == ownPlace ? match.Me : name, PlayerName = name, Amount = 250.5 - (50 * i) }),
            ],
        });
        match.World.Pass(1.Seconds());

        Assert.Equal((true, false, isTournament), (match.Client.Sees("Dev"), match.Client.Sees("Extra"), match.Client.Sees("250.5")));
        Assert.Equal((isTournament, !isTournament), (match.Client.Sees("You won!"), match.Client.Sees("Better luck next time!")));
        Assert.True(match.Screen.WinnerBotsFinalScreen.WinningParticle > 0);
        match.Client.Snap(isTournament ? "match-tournament-ranking" : "computer-ranking-lost");
    }
}
