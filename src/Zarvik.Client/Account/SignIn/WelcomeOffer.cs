/*
 * Turns the bonus and texts of a start-up answer into the phrases that the login pop-ups show.
 */
namespace Zarvik.Client.Account.SignIn;

/// <summary>What a new player is promised, as the start-up's answers describe it. The server's own title and label stand as sent.</summary>
public sealed partial class WelcomeOffer(DebugLog log) : ObservableObject
{
    private static readonly Phrase Claim = new Phrase("CLAIM NOW");

    [ObservableProperty] public partial Phrase Title { get; private set; } = new Phrase("Welcome to Ludo Zarvik");

    [ObservableProperty] public partial Phrase? Reward { get; private set; }

    [ObservableProperty] public partial Phrase ButtonLabel { get; private set; } = Claim;

    [ObservableProperty] public partial bool HasBonus { get; private set; }

    public void Set(double bonus, string popText, string popButton)
    {
        Reward = new Phrase("Verify Mobile and Get Rs. {0} as Bonus.", bonus.Plain());
        HasBonus = bonus > 0;
        // A bonus of 50 gives the claim label. With a bonus of 0, a button text of "PLAY" is shown
        // as sent, and an empty one keeps the label from before.
        ButtonLabel = HasBonus ? Claim : popButton == "" ? ButtonLabel : Phrase.Verbatim(popButton);
        // With a bonus the title stays as it is; without one the server's text replaces it, even
        // when empty.
        if (HasBonus)
            return;

        log.Write("txtTitle => " + Title);
        log.Write("response.result.popText => " + popText);
        Title = Phrase.Verbatim(popText);
    }
}
