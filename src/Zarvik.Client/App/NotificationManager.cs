/*
 * Asks for the notification permission where the SDK level calls for it, then checks the cloud
 * dependencies and listens for tokens and messages only if they are available. Both handlers are
 * posted to the shell's loop instead of running inside the event. Tokens are stored, and messages
 * with a body go to the message panel.
 */
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>Push notifications: the permission, the registration token, and messages that arrive while the app is open.</summary>
public sealed class NotificationManager(Shell shell)
{
    private const int FirstLevelThatAsks = 33;

    private DebugLog Log => shell.Log;

    public void Start()
    {
        var handset = shell.Device.Handset;
        Log.Write("SDK version : " + handset.SdkLevel.Plain());
        // The outcome is ignored, so the cloud check below goes ahead whatever the player answers.
        if (handset.SdkLevel >= FirstLevelThatAsks && !handset.IsGranted(Permission.PostNotifications))
            handset.Request(Permission.PostNotifications, _ => { });
        shell.Loop.When(shell.Device.Cloud.CheckDependencies(), Subscribe);
    }

    private void Subscribe(string status)
    {
        if (status != Cloud.Available)
        {
            Log.Write("else");
            Log.Error("Could not resolve all Firebase dependencies: " + status);
            return;
        }

        // Nothing here removes these handlers, so Start should run once; another successful run
        // would handle each token and message twice.
        shell.Device.Cloud.TokenReceived += token => shell.Loop.Post(() => OnToken(token));
        shell.Device.Cloud.MessageReceived += message => shell.Loop.Post(() => OnMessage(message));
    }

    private void OnToken(string token)
    {
        Log.Write("Received Registration Token: " + token);
        // An empty token leaves the stored one in place; any other goes to both the saved login
        // data and the preferences.
        if (token != "")
            shell.Preferences.Set(PreferenceKey.FcmToken, shell.Session.SavedLoginData.FcmRegistrationToken = token);
        Log.Write("set : " + shell.Session.FcmId);
    }

    private void OnMessage(PushMessage message)
    {
        Log.Write("Received a new message from: " + message.From);
        Log.Write("Received a new Data : " + message.Data);
        Log.Write("Received a new RawData : " + message.RawData);
        if (message.Body is null)
        {
            Log.Write("EXCEPTION - Firebase Message Notification: the message has no body");
            return;
        }

        Log.Write("Received a new Body : " + message.Body);
        Log.Write("Received a new Title : " + message.Title);
        // The panel looks the body up whole in the player's language and escapes it; the title is
        // only logged.
        shell.MessagePanel.DisplayMessage(message.Body);
    }
}
