namespace Zarvik.Client.Lobby.Leaderboards;

/// <summary>The rankings: by winnings, and by referrals in this month and the last.</summary>
public sealed class LeaderBoard : Screen
{
    public LeaderBoard(Shell shell)
        : base(shell) => (Winners, Referrals) = (Own(new WinnerPanel(shell)), Own(new ReferralPanel(shell)));

    public WinnerPanel Winners { get; }

    public ReferralPanel Referrals { get; }

    public void OpenWinners()
    {
        Referrals.Close();
        Winners.Open();
    }

    public void OpenReferrals()
    {
        Winners.Close();
        Referrals.Open();
    }

    protected override void OnShown() => OpenWinners();
}
