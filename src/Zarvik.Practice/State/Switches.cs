namespace Zarvik.Practice.State;

/// <summary>What an operator would set on a real server.</summary>
public sealed class Switches
{
    public bool IsWalletEnabled { get; set; } = true;
    public bool IsLocationChecked { get; set; }
    public bool IsInMaintenance { get; set; }
    public decimal WelcomeBalance { get; set; } = 500;
    public decimal WelcomeBonus { get; set; } = 50;
    public decimal ReferralReward { get; set; } = 25;

    /// <summary>The least app version that may sign in; older ones are told to update. Null lets every version in.</summary>
    public Version? LeastVersion { get; set; }

    public bool IsVersionCheckRefused { get; set; }

    public const string LobbyDown = "The lobby could not be loaded. Please try again in a moment.";

    /// <summary>The table lists, the leaderboards, the notice and the banners are refused, as by a lobby service that is down.</summary>
    public bool IsLobbyDown { get; set; }

    public void RefuseWhileLobbyDown()
    {
        if (IsLobbyDown)
            throw new Refusal(LobbyDown);
    }
}
