using Zarvik.Client.Player.Options;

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
    }

    public Settings Settings { get; }
}
