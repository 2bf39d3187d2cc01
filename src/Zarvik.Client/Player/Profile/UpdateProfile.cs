namespace Zarvik.Client.Player.Profile;

/// <summary>Edits the name and the avatar. The e-mail and the number are only shown.</summary>
public sealed partial class UpdateProfile(Shell shell) : ProfilePage(shell)
{
    [ObservableProperty] public partial string PlayerName { get; set; } = "";

    [ObservableProperty] public partial string Email { get; private set; } = "";

    [ObservableProperty] public partial string Phone { get; private set; } = "";

    public void SelectButtonTap() => Save(PlayerName, announcesSuccess: true);

    public void CloseWindow() => GoTo(ScreenId.PlayerProfile);

    protected override void OnShown()
    {
        base.OnShown();
        (PlayerName, Email, Phone) = (ShownName.Clean(Me.Name), Me.Email, Me.Phno);
    }
}
