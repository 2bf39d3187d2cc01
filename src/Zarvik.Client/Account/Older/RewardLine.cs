namespace Zarvik.Client.Account.Older;

/// <summary>The pulsing line with which the older pop-ups promise their reward.</summary>
public sealed partial class RewardLine(ConstantUrls urls) : ViewModel
{
    [ObservableProperty] public partial string Text { get; private set; } = "";

    public void Refresh() => Text = urls.RegisterAndGetRewardText;
}
