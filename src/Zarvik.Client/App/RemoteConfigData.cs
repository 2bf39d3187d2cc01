using System.Globalization;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>The remote configuration: an update prompt and the withdrawal test switch.</summary>
public sealed class RemoteConfigData(Shell shell)
{
    private RemoteConfig? values;
    private AppVersionData appVersionData = new();

    /// <summary>The store's version, when it is newer than this one.</summary>
    public PlatformVersionData? NewerVersion =>
        appVersionData.PlayStore is { } store && float.TryParse(shell.Settings.App.Version, CultureInfo.InvariantCulture, out var version)
            && version < store.NewVersion ? store : null;

    public bool WithdrawTestMode => values?.WithdrawTest ?? false;

    public void Start()
    {
        var environment = shell.Settings.Api.Server switch
        {
            ServerChoice.Developer => "development",
            ServerChoice.Staging => "staging",
            _ => "production",
        };
        shell.Loop.When(shell.Device.Cloud.FetchConfig(environment), OnFetched);
    }

    /// <summary>Offers the newer version, when the configuration names one.</summary>
    public void UpdateAppRequest()
    {
        if (NewerVersion is not { } store)
            return;

        var dialog = shell.MessagePanel;
        if (store.Request)
            dialog.DisplayConfirmationMessage(store.Title, store.Message, "Visit", "Cancel", Visit);
        else
            dialog.DisplayMessage(store.Message, () => Visit(true));

        void Visit(bool isWanted)
        {
            if (isWanted)
                shell.Links.Open(store.Link);
        }
    }

    private void OnFetched(RemoteConfig fetched)
    {
        values = fetched;
        if (!fetched.IsFromRemote)
            return;

        shell.Log.Write("New settings loaded this session; update values accordingly.");
        appVersionData = WireJson.Read<AppVersionData>(fetched.AppVersionData) ?? new();
    }
}
