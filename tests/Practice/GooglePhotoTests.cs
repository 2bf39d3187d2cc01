/*
 * Checks which photo addresses GooglePhotos.PictureOf turns into a local picture path and which
 * give an empty string.
 */
using Zarvik.Practice.Accounts;

namespace Zarvik.Tests.Practice;

/// <summary>
/// Each refused address differs from a good one in a single respect: another host, a host that
/// merely begins like ours, a file that is no photo, an unknown photo, a path with dots, or a
/// query. The accepted HTTP row shows that the case of the scheme does not matter.
/// </summary>
public sealed class GooglePhotoTests
{
    /// <summary>Only this server's own photo addresses stand for a picture; nothing that a client names is ever fetched.</summary>
    [AvaloniaTheory]
    [InlineData(World.Origin + "/google/photos/photo-priya.png", "/admin/images/profile/photo-priya.png")]
    [InlineData("HTTP://127.0.0.1:5080/google/photos/photo-sneha.png", "/admin/images/profile/photo-sneha.png")]
    [InlineData("https://elsewhere.example/google/photos/photo-priya.png", "")]
    [InlineData("http://127.0.0.1:5080.elsewhere.example/google/photos/photo-priya.png", "")]
    [InlineData(World.Origin + "/google/photos/avatar-1.png", "")]
    [InlineData(World.Origin + "/google/photos/photo-nobody.png", "")]
    [InlineData(World.Origin + "/google/photos/../photos/photo-priya.png", "")]
    [InlineData(World.Origin + "/google/photos/photo-priya.png?size=96", "")]
    [InlineData("", "")]
    public void A_photo_address_stands_for_a_picture_only_when_it_is_one_of_ours(string address, string picture)
    {
        using var world = new World();
        Assert.Equal(picture, new GooglePhotos(world.Backend).PictureOf(address));
    }
}
