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
}
