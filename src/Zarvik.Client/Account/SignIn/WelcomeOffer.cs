namespace Zarvik.Client.Account.SignIn;

/// <summary>What a new player is promised, as the start-up's answers describe it.</summary>
public sealed partial class WelcomeOffer(DebugLog log) : ObservableObject
{
    private const string Claim = "CLAIM NOW";

    [ObservableProperty] public partial string Title { get; private set; } = "Welcome to Ludo Zarvik";

    [ObservableProperty] public partial string Reward { get; private set; } = "";

    [ObservableProperty] public partial string ButtonLabel { get; private set; } = Claim;

    [ObservableProperty] public partial bool HasBonus { get; private set; }

    public void Set(double bonus, string popText, string popButton)
    {
        Reward = $"Verify Mobile and Get Rs. {bonus.Plain()} as Bonus.";
        HasBonus = bonus > 0;
        ButtonLabel = HasBonus ? Claim : popButton.Or(ButtonLabel);
        if (HasBonus)
            return;

        log.Write("txtTitle => " + Title);
        log.Write("response.result.popText => " + popText);
        Title = popText;
    }
}
