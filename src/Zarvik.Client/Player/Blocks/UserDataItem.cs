namespace Zarvik.Client.Player.Blocks;

/// <summary>A found or a blocked player, with the button that turns the one into the other.</summary>
public sealed class UserDataItem(Shell shell, FoundPlayerData player, bool isBlocked, Action<UserDataItem> onButtonClick)
{
    public FoundPlayerData Player => player;

    public bool IsBlocked => isBlocked;

    public string ButtonText => isBlocked ? "Unblock" : "Block";

    /// <summary>Downloaded when the row first comes into sight.</summary>
    public Picture Picture => field ??= Download();

    public void OnButtonClick() => onButtonClick(this);

    private Picture Download()
    {
        var picture = new Picture();
        shell.Pictures.Download(
            LudoApi.Join(shell.Settings.Api.ImageUrl, player.ProfilePic), Pictures.PortraitBox, (image, _) => picture.Show(image ?? shell.Pictures.Avatars.Default));
        return picture;
    }
}
