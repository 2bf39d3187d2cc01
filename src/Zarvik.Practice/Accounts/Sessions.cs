namespace Zarvik.Practice.Accounts;

/// <summary>The version check, the restoring of a stored login and the profile refresh.</summary>
public sealed class Sessions(Backend backend, Players players)
{
    public void Map()
    {
        backend.Hub.On("CheckVersion", CheckVersion);
        backend.Hub.On("NewPlayerRegistration", Restore);
        backend.Hub.On("Playerprofile", request => Reply.With(players.Describe(request.Account)));
        backend.Hub.On("updateUserSocketId", _ => Reply.Done());
        backend.Hub.On("GetServerMaintenanceStatus", _ => Reply.With(new ServerMaintenanceData { MaintenanceModeActivated = backend.Switches.IsInMaintenance }));
    }

    private Answer CheckVersion(Request request) =>
        Reply.With(new CheckVersionResult { IsWalletEnable = backend.Switches.IsWalletEnabled, BonusAmount = (int)backend.Switches.WelcomeBonus });

    private Answer Restore(Request request) =>
        Reply.With(players.Describe(players.WithPhone(request.Text("phno")) ?? throw new Refusal("Please log in again.", "unverified")));
}
