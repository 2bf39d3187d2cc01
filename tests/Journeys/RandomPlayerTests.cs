/*
 * Drives the app with random input from seeded generators, so that a failing run can be repeated
 * with the same seed. Act makes one step: it picks a usable control, fills, selects or presses it,
 * and lets time pass. One test does this while the server's frames are mangled, the other while
 * the link is cut now and then.
 */
using Avalonia.Controls;

namespace Zarvik.Tests.Journeys;

/// <summary>A player who uses whatever is on the screen, starting from every screen in turn.</summary>
public sealed class RandomPlayerTests
{
    private static readonly string[] Entries =
        ["", "1234", "123456", "100", "9876500001", "999999999999", "ABCDE1234F", "asha@upi", "<b>{0}", "99999999999999999999999"];

    public static TheoryData<ScreenId> Screens => [.. Enum.GetValues<ScreenId>()];

    [AvaloniaTheory]
    [MemberData(nameof(Screens))]
    public void A_spoilt_server_neither_crashes_nor_hangs_the_app(ScreenId start)
    {
        var random = new Random((int)start + Seed);
        using var world = new World(Seed);
        var client = SignIn(world);
        // The frames are spoilt only after signing in, so that each run really gets to its start
        // screen.
        client.Link.Tamper = new Mangler(random).Mangle;

        client.Open(start);
        for (var step = 0; step < 12; step++)
            Act(world, client, random);

        // Frames pass unchanged again from here, and a normal logout then shows that the app still
        // works.
        client.Link.Tamper = frame => [frame];
        client.Open(ScreenId.Settings);
        client.Manager.Player.Settings.Logout();
        world.Until(() => client.Shows(ScreenId.LoginPopupScreen));
    }

    [AvaloniaTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void With_the_link_cut_at_random_no_road_ends_in_an_empty_window_or_a_loader_that_stays(int run)
    {
        var random = new Random(run + Seed);
        using var world = new World(run);
        var client = SignIn(world);
        client.Link.Lag = () => 0.1.Seconds();
        var done = new List<string>();

        for (var step = 0; step < 150; step++)
        {
            done.Add(Act(world, client, random, mayCut: true));
            var road = string.Join(" > ", done.TakeLast(8));
            // Something of a page or blocker layer must lie at the bottom within 2 seconds. The
            // loader gets 20, or may stay while another screen is above it.
            world.Until(() => client.Shell.Navigator.Visible is [{ Layer: Layer.Page or Layer.Blocker }, ..], 2.Seconds(), "a page after " + road);
            world.Until(() => !client.Shell.Loader.IsShown
                || client.Shell.Navigator.Visible[^1] != client.Shell.Loader, 20.Seconds(), "no loader after " + road);
        }
    }

    // Another value of ZARVIK_TEST_SEED walks other roads.
    private static int Seed => int.TryParse(Environment.GetEnvironmentVariable("ZARVIK_TEST_SEED"), out var seed) ? seed : 0;

    private static TestClient SignIn(World world)
    {
        var account = world.NewAccount();
        account.IsAadhaarVerified = account.IsPanVerified = true;
        return world.SignedIn(account);
    }

    private static string Act(World world, TestClient client, Random random, bool mayCut = false)
    {
        // Logout is left out because it would end the walk at the login.
        var controls = client.Usable().Where(control => control.IsEffectivelyEnabled && TestClient.NameOf(control) != "Logout").ToList();
        var control = controls.Count == 0 ? null : controls[random.Next(controls.Count)];
        switch (control)
        {
            case TextBox box:
                box.Focus();
                box.Text = Entries[random.Next(Entries.Length)];
                break;
            case ComboBox { ItemCount: > 0 } list:
                list.SelectedIndex = random.Next(list.ItemCount);
                break;
            // A control that refuses the focus is not pressed; the step then only lets time pass.
            case not null when control.Focus():
                client.Press(Avalonia.Input.PhysicalKey.Enter);
                break;
        }

        var cuts = mayCut && random.Next(5) == 0;
        if (cuts)
        {
            // The cut comes 0, 0.05, 0.1 or 0.15 seconds after the action. With a lag of 0.1
            // seconds it can fall before or after a frame arrives.
            world.Pass((random.Next(4) * 0.05).Seconds());
            client.Link.Drop();
        }

        world.Pass((random.Next(5) == 0 ? 6 : 0.5).Seconds());
        return (control is null ? "(wait)" : TestClient.NameOf(control)) + (cuts ? " (cut)" : "");
    }
}
