namespace Zarvik.Client.App;

/// <summary>The legal links and the reward text, filled from the server's answers.</summary>
public sealed class ConstantUrls
{
    public string RegisterAndGetRewardText { get; set; } = "";
    public string PrivacyPolicy { get; set; } = "";
    public string TermsConditions { get; set; } = "";
    public string RestrictedStates { get; set; } = "";
}
