/*
 * Turns the state of the location permission and service into a blocking message or a closed
 * panel. Each StartLocationService call makes one pass: with the permission granted it starts the
 * service, otherwise it requests the permission, and either path returns an obstacle's text or
 * null. The answer to a request is only logged, so acting on it takes another pass.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>Blocks the app, where the server demands it, until location is permitted and turned on.</summary>
public sealed class LocationGate(Shell shell)
{
    private const int MostRequests = 2;

    private IHandset Handset => shell.Device.Handset;

    public void StartLocationService()
    {
        var obstacle = Handset.IsGranted(Permission.CoarseLocation) ? CheckService() : AskForPermission();
        // The step above runs even where the session does not demand location; the demand only
        // decides whether an obstacle is shown.
        if (obstacle is not null && shell.Session.IsLocation)
            shell.LocationMessagePanel.DisplayMessageOnly(obstacle, canDismiss: false);
        else
            shell.LocationMessagePanel.Close();
    }

    private string? CheckService()
    {
        shell.Log.Write("In If");
        var isOn = Handset.StartLocationService();
        shell.Log.Write(isOn ? "GPS IS ENABLE" : "GPS IS DISABLED");
        return isOn ? null : "please Enable Location";
    }

    private string? AskForPermission()
    {
        shell.Log.Write("In else");
        var requests = shell.Preferences.Number(PreferenceKey.LocationRequests);
        if (requests >= MostRequests)
            return "Go to App Info and click permissions and allow Location permission to proceed";

        // Counted before the player answers: stored counts 0 and 1 still ask, 2 returns the
        // message above.
        shell.Preferences.Set(PreferenceKey.LocationRequests, requests + 1);
        Handset.Request(Permission.CoarseLocation, outcome => shell.Log.Write(outcome switch
        {
            PermissionOutcome.Allowed => "ACCESS_COARSE_LOCATION is permitted NOW!!",
            PermissionOutcome.Denied => "ACCESS_COARSE_LOCATION is NOT permitted...",
            _ => "ACCESS_COARSE_LOCATION is NOT permitted and checked never ask again option",
        }));
        return null;
    }
}
