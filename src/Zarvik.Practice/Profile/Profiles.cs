using Zarvik.Practice.Accounts;
using Zarvik.Practice.Content;

namespace Zarvik.Practice.Profile;

/// <summary>A player's own page: their statistics, and the change of their name and avatar.</summary>
public sealed class Profiles(Backend backend)
{
    private const int ShortestName = 3;
    private const int LongestName = 20;

    private readonly Statistics statistics = new(backend.Store);

    public void Map()
    {
        backend.Hub.On("PlayerProfileInfo", request => Reply.With(statistics.Of(request.Account.Id)));
        backend.Hub.On("UpdateProfile", Update);
        backend.Site.Get(BuiltInPictures.ProfileFolder, BuiltInPictures.Serve);
    }

    private Answer Update(Request request)
    {
        var (account, name, avatar) = (request.Account, request.Text("username").Trim(), request.Number("avatar"));
        if (name != account.Name && (name.Length is < ShortestName or > LongestName || name.Any(char.IsControl)))
            throw new Refusal("A name must have 3 to 20 characters.");
        if (avatar is < 0 or >= Players.AvatarCount)
            throw new Refusal("Please choose an avatar.");

        // A picture is never taken from the app: it can only choose the avatar over the photo that came with a Google account.
        (account.Name, account.Avatar) = (name, avatar);
        if (request.Flag("isAvtar"))
            account.ProfilePic = "";
        backend.Store.Changed();
        return Reply.With(new UpdateProfileResult { Avatar = avatar, ProfilePic = account.ProfilePic }, "Profile updated successfully.");
    }
}
