namespace Zarvik.Client.Lobby.Promotions;

/// <summary>The admin's notice, fetched at every showing.</summary>
public sealed partial class Notice(Shell shell) : Screen(shell, Layer.Popup)
{
    [ObservableProperty] public partial string Text { get; private set; } = "";

    [ObservableProperty] public partial double Scale { get; private set; } = 1;

    /// <summary>Pops the notice in after a login. Its text is the fetched one, whatever the login answer said.</summary>
    public void OpenInWalletMode()
    {
        if (!Me.IsWalletEnable)
            return;

        Open();
        Lifetime.Tween(0.2.Seconds(), progress => Scale = double.Lerp(0.5, 1, progress));
    }

    protected override void OnShown()
    {
        (Text, Scale) = ("", 1);
        Loader.Show();
        Server.NoticeDetails(answer =>
        {
            Loader.Hide();
            if (Succeeded(answer, "NoticeDetails  : "))
                Text = answer.Result;
        });
    }
}
