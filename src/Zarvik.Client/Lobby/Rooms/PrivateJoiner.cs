/*
 * Holds what one lobby place shows, filled by SetData and emptied by ResetData for the next
 * joiner.
 */
namespace Zarvik.Client.Lobby.Rooms;

/// <summary>One place in a private room's lobby.</summary>
public sealed partial class PrivateJoiner(Pictures pictures) : ViewModel
{
    public Picture ProfilePic { get; } = new();

    [ObservableProperty] public partial string PlayerName { get; private set; } = "";

    [ObservableProperty] public partial bool IsTaken { get; private set; }

    public void SetData(JoinersItem joiner)
    {
        (PlayerName, IsTaken) = (ShownName.Of(joiner.PlayerName), true);
        // The avatar goes up first, so an earlier joiner's picture does not linger while this
        // one's is requested.
        ProfilePic.Show(pictures.Avatars[joiner.Avatar]);
        pictures.Show(ProfilePic, joiner.ProfilePic, joiner.Avatar);
    }

    public void ResetData()
    {
        (PlayerName, IsTaken) = ("", false);
        ProfilePic.Show(null);
    }
}
