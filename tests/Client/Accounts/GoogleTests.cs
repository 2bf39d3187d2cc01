/*
 * Drives Google sign-in through a client in a simulated world, with the steps shared from
 * LoginSteps, which type, click and wait as a player would. Most tests choose an account in the
 * practice chooser and then check the session, the message shown or the requests counted on the
 * link. The platform failures go round the chooser: GoogleSignIn is built directly on
 * FaultyGoogle, which breaks one step of the sign-in per case.
 */
using Avalonia.Input;
using Zarvik.Client.Account.Google;
using Zarvik.Client.App.Device;
using static Zarvik.Tests.Client.Accounts.LoginSteps;

namespace Zarvik.Tests.Client.Accounts;

public sealed class GoogleTests
{
    private const string Failed = "Login process failed, please try again";

    [AvaloniaFact]
    public void After_the_OTP_the_Enter_key_alone_links_an_account()
    {
        using var world = new World();
        var client = world.AtChooserByKeys();
        // AtChooserByKeys has already pressed Enter on the claim to open the chooser, so this
        // second press has to pick an account by itself, the one with GoogleEmail.
        client.Press(PhysicalKey.Enter);

        world.Until(() => client.Shell.Session.LoginEmail == GoogleEmail);
    }

    [AvaloniaFact]
    public void With_a_real_server_the_sign_in_cannot_start_and_says_so()
    {
        using var world = new World();
        var client = world.Guest(settings: settings => settings with { Api = settings.Api with { Server = ServerChoice.Staging } });
        client.EnterNumber();
        client.EnterOtp();

        client.Click("Claim with Google");
        // The click returns while the attempt may still be running, so the message is read after
        // the loader has gone.
        world.Until(() => !client.Shell.Loader.IsShown);

        Assert.Equal(Failed, client.Message);
    }

    [AvaloniaFact]
    public void A_cancelled_choice_and_somebody_elses_account_both_leave_the_player_free_to_choose_again()
    {
        using var world = new World();
        // Another account holds GoogleEmail before the guest arrives, so choosing that address
        // later is refused.
        world.NewAccount().Email = GoogleEmail;
        var client = world.Guest();
        client.EnterNumber();
        client.EnterOtp();

        world.OpenChooser(client, "Claim with Google");
        client.Click("Close");
        client.Reads(Failed);
        world.SignInWithGoogle(client);
        client.Reads("This e-mail address belongs to another player.");
        world.OpenChooser(client, "Claim with Google");
        client.Type("Another e-mail address", "mira@example.com");
        client.Click("Use this address");

        world.Until(() => client.Shell.Session.Card.Username == "mira");
        world.ArrivesHome(client);
    }

    [AvaloniaTheory]
    [InlineData("google fails", GoogleStage.Failed)]
    [InlineData("no firebase", GoogleStage.FirebaseFailed)]
    [InlineData("firebase fails", GoogleStage.FirebaseFailed)]
    [InlineData("firebase cancels", GoogleStage.FirebaseFailed)]
    public void A_failing_platform_ends_the_sign_in_and_the_token_stays_out_of_the_log(string fault, GoogleStage ending)
    {
        using var world = new World();
        var client = world.Launch();
        var google = new GoogleSignIn(client.Shell, new FaultyGoogle(fault));
        var stages = new List<GoogleStage>();

        google.Prepare();
        // The clock runs to 4 seconds, past the 3 given to Start, so the last stage in the list is
        // the final one. A success callback fails the test.
        google.Start(3.Seconds(), stages.Add, _ => Assert.Fail("Nobody signed in."));
        world.Pass(4.Seconds());

        Assert.Equal(ending, stages[^1]);
        Assert.DoesNotContain(client.Device.Log, line => line.Contains("secret-token"));
    }

    [AvaloniaFact]
    public void The_diagnostic_page_tells_each_step_and_sends_nothing()
    {
        using var world = new World();
        var client = world.Guest(ScreenId.GmailLogin);
        Assert.True(client.Sees("Loader Open.."));
        world.Until(() => client.Sees("Loader close.."));

        world.OpenChooser(client, "Sign in with Google");
        client.Click("Close");
        Assert.True(client.Sees("gmail login Cancelled call.."));
        world.SignInWithGoogle(client, "Sign in with Google");

        Assert.True(client.Sees("checkMobileNumberSocket...."));
        // Counts cannot be negative, so a sum of zero means that neither request was sent,
        // although the page printed the name of one.
        Assert.Equal(0, client.Link.Count("gmailLogin") + client.Link.Count("checkMobileNumberSocket"));
        client.Snap("google-diagnostic");
    }

    private sealed class FaultyGoogle(string fault) : IGoogleAccounts
    {
        public Task<string> CheckDependencies() => Task.FromResult(fault == "no firebase" ? "Unavailable" : Cloud.Available);

        public Task<string> SignIn(string webClientId) =>
            fault == "google fails" ? Task.FromException<string>(new IOException()) : Task.FromResult("secret-token");

        /// <summary>
        /// A cancelled task surfaces as a different exception from a failed one, yet both must end
        /// in FirebaseFailed. Task.FromCanceled throws unless its token is already cancelled.
        /// </summary>
        public Task<FirebaseUser> SignInWithCredential(string idToken) => fault switch
        {
            "firebase fails" => Task.FromException<FirebaseUser>(new IOException()),
            "firebase cancels" => Task.FromCanceled<FirebaseUser>(new CancellationToken(canceled: true)),
            _ => Task.FromResult(new FirebaseUser("A", "id", "", "a@example.com", "")),
        };

        public void SignOut()
        {
        }

        public void Disconnect()
        {
        }
    }
}
