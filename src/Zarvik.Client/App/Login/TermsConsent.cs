namespace Zarvik.Client.App.Login;

/// <summary>One box for both the terms and the privacy policy, with a link to each.</summary>
public sealed class TermsConsent(Shell shell, string refusal = "Please accept Terms & Condition and Privacy Policy ") : ViewModel
{
    public Consent Box { get; } = new(shell, "I accept the terms and the privacy policy", refusal);

    public Links Links => shell.Links;
}
