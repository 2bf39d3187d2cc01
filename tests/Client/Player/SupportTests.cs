/*
 * Follows support tickets from the question list through the form and the web post to the practice
 * server's answer, and checks what the client shows, stores and sends on the way. Tickets are
 * posted over the web, while the support data and the read marks travel over the link, so the
 * tests script client.Web and client.Link separately. OpenForm must start where the Support button
 * is in view, and Pick and PostedFields need the form open or a post already made. Lasting state
 * lives in the world's folder, which a relaunched client or a restarted server reads again.
 */
using System.Text.RegularExpressions;
using Zarvik.Client.Ui;
using Zarvik.Practice;
using Zarvik.Practice.Hosting;
using Zarvik.Practice.State;
using Zarvik.Practice.Support;
using Zarvik.Tests.Client.Accounts;

namespace Zarvik.Tests.Client.Player;

public sealed class SupportTests
{
    private const string Question = "My payment is not in my wallet";
    /// <summary>
    /// The tags must reach the ticket and come back as plain characters, so the tests compare this
    /// text unchanged.
    /// </summary>
    private const string Words = "I paid 100 at noon <b>and nothing came</b>.";

    [AvaloniaFact]
    public void A_ticket_with_a_picture_is_pending_then_answered_read_and_its_picture_saved()
    {
        using var world = new World();
        var client = world.SignedIn();
        // The bytes are kept to compare with the file saved at the end, which proves that the
        // picture went to the server and back unaltered.
        var picture = client.Shell.Device.Desk.CaptureScreen();
        OpenForm(client, snaps: true);
        Pick(world, client, "payment.png", picture);
        client.Type("Describe your issue", Words);
        client.Snap("support-form");
        client.Click("Submit");

        // The image part carries a file name only when a picture was picked. The failed post in
        // the next test shows the same list without it.
        Assert.Equal(["playerId", "category", "question", "description", "image; filename=image.dat", "mobile"], PostedFields(client));
        client.SeesInARow("Ticket Created", "Ticket 1000001");
        client.Snap("support-created");
        client.Click("Back to Home");
        client.Click("Support");
        client.Click("Ticket 1000001");
        client.SeesInARow("Ticket 1000001", "Pending", "Your Query :\n" + Words);
        client.Snap("support-pending");
        client.Click("Back");

        // The badge appears once the pending ticket is answered. It must show again after the
        // relaunch, before the answer has been read.
        world.Until(() => client.Shell.Session.HasSupportBadge);
        client = world.Relaunch(client);
        world.Until(() => client.Shows(ScreenId.HomeScreen) && client.Shell.Session.HasSupportBadge);
        client.Shell.Navigator.Close(ScreenId.PromoImagesPanel, ScreenId.Notice);
        client.Click("Support");
        // Opening the support screen clears the badge but leaves the ticket unread. Only opening
        // the ticket itself reports it as read.
        Assert.Equal((false, true), (client.Shell.Session.HasSupportBadge, client.Manager.Player.Support.Tickets!.HasUnread));
        client.Click("Closed");
        client.Snap("support-closed");
        Assert.True(client.Sees("Created on : 18 Mar 2026,  12:00 PM"), string.Join(" | ", client.Texts));
        client.Click("Ticket 1000001");
        client.SeesInARow(Words, "Team Ludo Zarvik,", HelpDesk.Resolution);
        client.Snap("support-answer");

        client.Click("Save Picture");
        // The message is a fixed prefix followed by the path, so cutting the prefix off leaves the
        // file to compare.
        Assert.Equal(picture, File.ReadAllBytes(client.Message!["Saved Image at : ".Length..]));
        client.Click("Ok");
        // Index 1 is the second button of that name, which saves the picture that came with the
        // answer.
        client.Click("Save Picture", 1);
        client.Reads("Saved Image at : " + client.Shell.Device.Folders.ServerFile("ticket-resolved.png"));
        client.Click("Back");
        Assert.Equal([client.Manager.Lobby.Home], client.Shell.Navigator.Shown.Where(screen => screen.Layer == Layer.Page));

        client.Click("Support");
        client.Click("Closed");
        client.Click("Ticket 1000001");
        // The ticket has been opened twice since the relaunch, but its reading was reported once.
        Assert.Equal(1, client.Link.Count("UpdateTicketReadStatus"));
    }

    [AvaloniaFact]
    public void The_form_refuses_a_large_picture_and_reports_every_failed_post()
    {
        using var world = new World();
        var client = world.SignedIn();
        OpenForm(client);
        // With no description typed the form stops before the web, so no post may exist.
        client.Click("Submit");
        Assert.DoesNotContain(client.Web.Requests, request => request.Address.AbsolutePath == "/createTicket");

        // The limit is inclusive: 3,145,728 bytes are taken and one byte more is refused. A
        // refused pick leaves the earlier one in place.
        Pick(world, client, "fits.png", new byte[3 * 1024 * 1024]);
        Pick(world, client, "large.png", new byte[(3 * 1024 * 1024) + 1]);
        client.Reads("Selected File Size must be less than 3MB");
        Assert.True(client.Sees("fits.png"));
        // No file is written at this path, so reading the pick fails.
        client.Device.PictureToPick = world.Folder["gone.png"];
        client.Click("Attach a Picture");
        Assert.True(client.Sees("Can't load image please select again"));

        // The earlier pick is still sent, and the server refuses it as no picture.
        client.Type("Describe your issue", Words);
        client.Click("Submit");
        world.UntilReally(() => !client.Shell.Loader.IsShown);
        client.SeesInARow("Ticket Creation Failed", "Ticket xxxxxxx");
        client.Snap("support-failed");

        client.Click("Back");
        OpenForm(client);
        // The post gets no answer, and after ten seconds the form must give up and report failure
        // like a refused post.
        client.Web.Hangs = true;
        client.Type("Describe your issue", Words);
        client.Click("Submit");
        world.Pass(10.Seconds());
        world.UntilReally(() => client.Sees("Ticket Creation Failed"));
        // The missing file name shows that the reopened form has forgotten the picture picked
        // before.
        Assert.Equal(["playerId", "category", "question", "description", "image", "mobile"], PostedFields(client));
        Assert.Empty(world.Backend.Store.State.Tickets);
    }

    [AvaloniaFact]
    public void Questions_are_grouped_by_category_with_one_open_at_a_time()
    {
        using var world = new World();
        var client = world.SignedIn();
        // Category A comes twice with B between, and must form one group in the place of its first
        // entry. The answer mixes a real line break with one spelt with slashes, and both must end
        // up as line breaks.
        client.Link.Answer("GetSupportData", """
            {"status":"success","result":{"pendingTickets":[],"resolveDeclineTickets":[],"supportData":[
            {"category":"A","question":"a1"},{"category":"B","question":"b1"},{"category":"A","question":"a2","answer":"x\r\ny/r/nz"}]}}
            """);
        client.Click("Support");
        Assert.False(client.Sees("Your Tickets"));

        client.Click("B");
        client.SeesInARow("A", "B", "b1");
        client.Click("A");
        // B is followed directly by WhatsApp, so opening A has closed B and hidden b1.
        client.SeesInARow("A", "a1", "a2", "B", "WhatsApp");
        client.Click("a2");
        client.SeesInARow("A", "Sub Category: a2", "x\r\ny\r\nz");
        client.Click("Back");
        client.SeesInARow("A", "B", "WhatsApp");

        client.Click("Call Us");
        Assert.Equal(["Support_Open asha@example.com", "call_support "], client.Device.Events[^2..]);
    }

    [AvaloniaFact]
    public void A_ticket_cannot_name_a_file_outside_the_data_folder_and_keeps_an_odd_date_and_markup_as_sent()
    {
        using var world = new World();
        var client = world.SignedIn();
        // The reply leaves out the pending tickets and the questions altogether, and the screen
        // must still open.
        client.Link.Answer("GetSupportData", """
            {"status":"success","result":{"resolveDeclineTickets":[{"ticketId":"7","status":"Declined","remarkByAdmin":"<size=90>No",
            "image":"gone.png","imageByAdmin":"../../escaped.png","createdAt":"last Tuesday","updatedAt":"2026-03-05T14:07:00"}]}}
            """);
        var picture = new SiteReply("image/png", new Sketch(8, 8).ToPng());
        // The site does deliver this picture, so only its file name can be the reason that saving
        // fails.
        client.Web.Script = request => request.Name == "escaped.png" ? picture : null;
        client.Click("Support");
        client.Click("Closed");
        client.Click("Ticket 7");

        Assert.True(client.Sees("Created On: last Tuesday") && client.Sees("Query Declined"));
        // The time is shown in the zone of the machine, so the pattern fixes only what zones leave
        // alone. 14:07 may become 19:37, which still ends in 7.
        Assert.Matches(@"<size=90>No\|0\d Mar 2026,  \d\d:\d7 [AP]M", string.Join('|', client.Texts));
        // The ticket names two pictures but only one can be saved, as gone.png gets no scripted
        // picture.
        client.Click(Assert.Single(client.FindAll("Save Picture")));
        client.Reads("Failed To Save Image at : ../../escaped.png");
        Assert.Empty(Directory.GetFiles(world.Folder[""], "escaped.png", SearchOption.AllDirectories));
    }

    [AvaloniaFact]
    public void The_support_button_is_usable_again_after_a_failure_or_a_lost_answer_and_a_late_answer_opens_nothing()
    {
        using var world = new World();
        var client = world.SignedIn();
        client.Link.Refuse("GetSupportData", "Not now.");
        client.Click("Support");
        // A refused request shows no message, and the button can be used again at once.
        Assert.Equal((null, true), (client.Message, client.Find("Support").IsEffectivelyEnabled));
        client.Link.Restore("GetSupportData");

        client.Link.IsSilent = true;
        client.Click("Support");
        Assert.False(client.Find("Support").IsEffectivelyEnabled);
        client.Link.IsSilent = false;
        world.Reconnect(client);

        client.Link.Hold("GetSupportData");
        client.Click("Support");
        client.Click("Leaderboard");
        client.Link.Release("GetSupportData");
        client.Click("Back");
        client.Click("Support");
        // The four requests are the refused one, the unanswered one, the held one and this last
        // one. The held answer arrived while the leaderboard was open.
        Assert.Equal((4, true), (client.Link.Count("GetSupportData"), client.Shows(ScreenId.SupportScreenManager)));

        client.Click("Back");
        // With a support address set, the button opens that link instead and the count stays at 4.
        client.Shell.Session.SupportUrl = "https://help.zarvik.example/";
        client.Click("Support");
        Assert.Equal((4, "https://help.zarvik.example/"), (client.Link.Count("GetSupportData"), client.Device.OpenedLinks.Single()));
    }

    [AvaloniaFact]
    public void A_pending_ticket_is_answered_after_the_server_restarts()
    {
        using var world = new World();
        var client = world.SignedIn();
        OpenForm(client);
        client.Type("Describe your issue", "Help");
        client.Click("Submit");

        // The second server reads the same folder with the same cipher, so it finds the ticket
        // that the first one stored.
        var restarted = new PracticeServer(new(World.Origin, world.Folder["practice"], world.Cipher, new Random(2)), world.Loop, new DebugLog(null));
        var ticket = Assert.Single(restarted.Backend.Store.State.Tickets);

        Assert.Equal(TicketStatus.Pending, ticket.Status);
        // This ticket object belongs to the restarted server's own store, so the change of status
        // is that server's work.
        world.Until(() => ticket.Status == TicketStatus.Declined);
    }

    [Fact]
    public void The_practice_questions_are_translated() => Assert.All(
        Questions.All.SelectMany(entry => new[] { entry.Category, entry.Question, entry.Answer }).Append(HelpDesk.Resolution)
            .Append(HelpDesk.Rejection),
        text => Assert.True(Language.All[1].Knows(text), text));

    /// <summary>
    /// Goes by way of the category and the question, because the form is raised from a question.
    /// The texts clicked must match the practice server's questions.
    /// </summary>
    private static void OpenForm(TestClient client, bool snaps = false)
    {
        client.Click("Support");
        client.Click("Adding Cash");
        if (snaps)
            client.Snap("support");
        client.Click(Question);
        if (snaps)
            client.Snap("support-question");
        client.Click("Raise a Ticket");
    }

    /// <summary>
    /// The assignment inside the call sets the path that the device will hand over and also names
    /// the file to write, so both are ready before the click.
    /// </summary>
    private static void Pick(World world, TestClient client, string name, byte[] content)
    {
        File.WriteAllBytes(client.Device.PictureToPick = world.Folder[name], content);
        client.Click("Attach a Picture");
    }

    /// <summary>
    /// Reads the latest ticket post and fails if there is none. A part without a file name yields
    /// its bare name, as the second group is then empty.
    /// </summary>
    private static IEnumerable<string> PostedFields(TestClient client) => Regex
        .Matches(client.Web.Requests.Last(request => request.Address.AbsolutePath == "/createTicket").Body, """form-data; name="(\w+)"(; filename=[\w.]+)?""")
        .Select(field => field.Groups[1].Value + field.Groups[2].Value);
}
