/*
 * Loads a page of text each time it is shown and displays it once the answer succeeds. The base
 * class owns the loading flag, the retry and the answer handling, while each derived page supplies
 * its title, log prefix and Fetch. Fetch must lead to a call of onAnswer, or the page stays
 * loading.
 */
namespace Zarvik.Client.Player.Options;

/// <summary>A page of text that the server keeps, fetched at every showing.</summary>
public abstract partial class InformationPage(Shell shell, string title, string? logPrefix) : Screen(shell)
{
    /// <summary>
    /// Names the base class for the derived pages too, rather than their own types.
    /// </summary>
    public override Type ViewOwner => typeof(InformationPage);

    public string Title => title;

    [ObservableProperty] public partial string Terms { get; private set; } = "";

    [ObservableProperty] public partial bool IsLoading { get; private set; }

    public void CloseWindow() => GoTo(ScreenId.Settings);

    protected abstract void Fetch(Action<CmsResult> onAnswer);

    protected override void OnShown()
    {
        (Terms, IsLoading) = ("", true);
        // IsLoading must be set before this call, since a Fetch may answer before it returns, as
        // PrivacyPolicyOld does.
        Fetch(OnAnswer);
        WhenLinkReturns(() =>
        {
            // An answer clears IsLoading whether it succeeded or not, so only a request still
            // unanswered is sent again.
            if (IsLoading)
                Fetch(OnAnswer);
        });
    }

    private void OnAnswer(CmsResult answer)
    {
        IsLoading = false;
        if (Succeeded(answer, logPrefix))
            Terms = answer.Result;
    }
}

public sealed class TermsAndConditions(Shell shell) : InformationPage(shell, "Terms & Conditions", "TermsDetails  : ")
{
    protected override void Fetch(Action<CmsResult> onAnswer) => Server.TermsDetails(onAnswer);
}

public sealed class PrivacyPolicy(Shell shell) : InformationPage(shell, "Privacy Policy", "PrivacyPolicyDetails  : ")
{
    protected override void Fetch(Action<CmsResult> onAnswer) => Server.PrivacyPolicyDetails(onAnswer);
}

public sealed class GameRules(Shell shell) : InformationPage(shell, "Game Rules", "RulesDetails  : ")
{
    protected override void Fetch(Action<CmsResult> onAnswer) => Server.RulesDetails(onAnswer);
}

/// <summary>The privacy page whose text ships with the app.</summary>
public sealed class PrivacyPolicyOld(Shell shell) : InformationPage(shell, "Privacy Policy", logPrefix: null)
{
    private const string Policy = "Your mobile number, name, game results and wallet are kept by the game server so that you can play. "
        + "This device keeps only your login and your settings.";

    /// <summary>
    /// Answers at once with a successful result, so the shipped text takes the same path through
    /// OnAnswer as a server's.
    /// </summary>
    protected override void Fetch(Action<CmsResult> onAnswer) => onAnswer(new CmsResult { Status = Answer.Success, Result = Policy });
}
