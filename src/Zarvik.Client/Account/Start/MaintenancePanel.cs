namespace Zarvik.Client.Account.Start;

/// <summary>Covers the whole app while the server is closed for maintenance.</summary>
public sealed partial class MaintenancePanel(Shell shell, SplashScreen splash, SupportBox support) : Screen(shell, Layer.Blocker)
{
    [ObservableProperty] public partial string Message { get; private set; } = "";

    public SupportBox Support => support;

    public void OpenPanel(MaintenanceResp notice)
    {
        support.Take(notice);
        Message = notice.Message;
        Open();
    }

    public void OpenPanel(ServerMaintenanceData status)
    {
        support.Take(status);
        if (status.MaintenanceModeActivated)
            Open();
        else
            Close();
    }

    protected override void OnShown()
    {
        splash.IsSupportShown = false;

        // The end may be announced while the link is down, and a player without a running game is never taken back as such.
        WhenLinkReturns(Shell.Background.CheckServerMaintenanceStatus);
    }
}
