namespace Zarvik.Client.App;

/// <summary>The time by the network, read at once and then every minute while a screen is shown.</summary>
public sealed partial class NetworkClock(Shell shell) : ObservableObject
{
    private bool isReading;

    /// <summary>The local time by the network, which views write with a format; null until it is read.</summary>
    [ObservableProperty] public partial DateTimeOffset? Now { get; private set; }

    public void Start(Lifetime lifetime)
    {
        GetNistTime();
        lifetime.Every(60.Seconds(), GetNistTime);
        lifetime.Keep(new Subscription(() => shell.Log.Write("Globle Timer Is stopped")));
    }

    private void GetNistTime()
    {
        shell.Log.Write("Update Globle Time");
        if (isReading)
            return;

        isReading = true;
        shell.Web.GetHeaders(shell.Settings.NetworkClockUrl, 10.Seconds(), transfer =>
        {
            isReading = false;
            if (transfer.Value?.Date is { } now)
                Now = TimeZoneInfo.ConvertTime(now, shell.Clock.LocalTimeZone);
        });
    }
}
