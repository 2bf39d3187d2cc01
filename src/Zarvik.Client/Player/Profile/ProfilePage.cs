namespace Zarvik.Client.Player.Profile;

/// <summary>What the profile and its edit page share: the choice of an avatar, and saving it with a name.</summary>
public abstract class ProfilePage(Shell shell) : Screen(shell)
{
    /// <summary>The longest name that is sent; the server refuses longer ones.</summary>
    public const int LongestName = 20;

    public AvatarChoice Avatars { get; } = new(shell);

    protected override void OnShown() => Avatars.MarkSaved();

    /// <summary>Sends the name on one line, without control characters and cut to its longest; an empty one is not sent.</summary>
    protected void Save(string typed, bool announcesSuccess)
    {
        var name = ShownName.Clean(typed);
        if (name == "")
        {
            MessagePanel.DisplayMessage("Please Enter Your Name");
            return;
        }

        if (name.Length > LongestName)
            name = name[..(char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName)].TrimEnd();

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
