using System.Globalization;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>The remote configuration: an update prompt and the withdrawal test switch.</summary>
public sealed class RemoteConfigData(Shell shell)
{
    private RemoteConfig? values;

    public AppVersionData AppVersionData { get; private set; } = new();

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
        if (AppVersionData.PlayStore is not { } store
            || !float.TryParse(shell.Settings.App.Version, CultureInfo.InvariantCulture, out var version)
            || version >= store.NewVersion)
            return;

        if (store.Request)
            shell.MessagePanel.DisplayConfirmationMessage(store.Title, store.Message, "Visit", "Cancel", visit => shell.Links.Open(visit ? store.Link : ""));
        else
            shell.MessagePanel.DisplayMessage(store.Message, () => shell.Links.Open(store.Link));
    }

    private void OnFetched(RemoteConfig fetched)
    {
        values = fetched;
        if (!fetched.IsFromRemote)
            return;

        shell.Log.Write("New settings loaded this session; update values accordingly.");
        AppVersionData = WireJson.Read<AppVersionData>(fetched.AppVersionData) ?? new();
    }
}
