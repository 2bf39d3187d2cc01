/*
 * Constructs the player floor's screens, handing the same shell to all of them, and registers each
 * with the navigator, through which other code opens them by ScreenId. The three kept as
 * properties are those that the other floors and the event wiring use directly.
 */
using Zarvik.Client.Player.Blocks;
using Zarvik.Client.Player.Options;
using Zarvik.Client.Player.Profile;
using Zarvik.Client.Player.Statements;
using Zarvik.Client.Player.Support;

namespace Zarvik.Client.Player;

/// <summary>The screens of the player floor.</summary>
public sealed class PlayerScreens
{
    public PlayerScreens(Shell shell)
    {
        var navigator = shell.Navigator;
        Settings = navigator.Register(new Settings(shell));
        navigator.Register(new LanguageSelection(shell));
        navigator.Register(new GameRules(shell));
        navigator.Register(new PrivacyPolicy(shell));
        navigator.Register(new PrivacyPolicyOld(shell));
        navigator.Register(new TermsAndConditions(shell));

        // The history and report screens are created and registered inside the argument list,
        // because the profile opens them itself, handing the first its rows and telling the second
        // to forget its answers.
        Profile = navigator.Register(
            new PlayerProfile(shell, navigator.Register(new GameHistoryScreen(shell)), navigator.Register(new ReportScreen(shell))));
        navigator.Register(new UpdateProfile(shell));
        navigator.Register(new ReferAndEarn(shell));
        navigator.Register(new TdsDetails(shell));
        Support = navigator.Register(new SupportScreenManager(shell));
        navigator.Register(new UserBlockScreen(shell));
    }

    public Settings Settings { get; }
    public PlayerProfile Profile { get; }
    public SupportScreenManager Support { get; }
}
