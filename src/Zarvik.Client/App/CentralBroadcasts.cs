namespace Zarvik.Client.App;

/// <summary>The broadcasts that are handled whatever screen is shown.</summary>
public sealed class CentralBroadcasts(Shell shell)
{
    /// <summary>The server has put everybody out for maintenance.</summary>
    public event Action<MaintenanceResp>? MaintenanceStarted;

    /// <summary>Maintenance ended while the splash screen was waiting.</summary>
    public event Action? MaintenanceOverOnSplash;

    private AssetOfGame Session => shell.Session;

    public void Start()
    {
        var link = shell.Link;
        link.ListenAlways(Broadcasts.ForceLogOut, OnForceLogout, "-- OnForceLogout --");
        link.ListenAlways(Broadcasts.MaintenanceServer, notice => shell.MessagePanel.DisplayMessage(notice.Message), "-- OnMaintenanceServer --");
        link.ListenAlways(Broadcasts.MaintenanceOver, OnMaintenanceOver, "-- OnMaintenanceOver --");
        link.ListenAlways(Broadcasts.MaintenanceForceLogout, notice => MaintenanceStarted?.Invoke(notice), "-- OnMaintenanceForceLogout --");
        link.ListenAlways(Broadcasts.AdminNotification, _ => { }, "-- OnAdminNotification --");
        link.ListenAlways(Broadcasts.TicketUpdate, _ => Session.HasSupportBadge = true, "OnTicketUpdateNotification  : ");
        link.ListenAlways(Broadcasts.KycVerified, OnKycVerified, "OnkycVerified  : ");
    }

    private void OnForceLogout(ForceLogOutData logout)
    {
        // Before the login is restored the session has no id either, and a broadcast that names nobody must not erase it.
        if (logout.PlayerId == "" || logout.PlayerId != Session.PlayerId)
            return;

        Session.ClearIdentity();
        if (logout.Message is null)
            return;

        shell.Reset(isFirstTime: false);
        shell.MessagePanel.DisplayMessage(logout.Message);
    }

    private void OnMaintenanceOver(MaintenanceResp notice)
    {
        if (shell.Navigator.IsShown(ScreenId.SplashScreen))
            MaintenanceOverOnSplash?.Invoke();
        else if (shell.Navigator.IsShown(ScreenId.LoginScreen))
            shell.MessagePanel.DisplayMessage(notice.Message);
        shell.Navigator.Close(ScreenId.MaintenancePanel);
    }

    private void OnKycVerified(KycVerifyDataResponse kyc)
    {
        if (kyc.PlayerId != Session.PlayerId)
            return;

        shell.Log.Write("in If");
        shell.Log.Write("in If => " + kyc.PlayerId);
        Session.IsKycButtonShown = Session.SavedLoginData.IsKycVerified = kyc.KycVerification;
    }
}
