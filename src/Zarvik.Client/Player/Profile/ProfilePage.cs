namespace Zarvik.Client.Player.Profile;

/// <summary>What the profile and its edit page share: the choice of an avatar, and saving it with a name.</summary>
public abstract class ProfilePage(Shell shell) : Screen(shell)
{
    public AvatarChoice Avatars { get; } = new(shell);

    protected override void OnShown() => Avatars.MarkSaved();

    protected void Save(string name, bool announcesSuccess)
    {
        var askedFor = Me.PlayerId;
        Loader.Show();
        Server.UpdateProfile(name, Me.Avatar, profilePic: "", isAvatar: Me.ProfilePic == "", answer =>
        {
            Loader.Hide();
            if (!Succeeded(answer, "GetplayerProfilePic  : ") || askedFor != Me.PlayerId)
                return;

            if (announcesSuccess)
                MessagePanel.DisplayMessage(answer.Message);
            Me.ProfilePic = answer.Result.ProfilePic;
            Session.Card.ShowPicture(Me.ProfilePic, Pictures.IsUploaded(Me.ProfilePic) ? Me.Avatar : answer.Result.Avatar);
            Session.Card.Rename(name);
            Shell.Analytics.ProfileUpdate();
        });
    }
}
