/*
 * Checks that what the client reads from disk, from server-given names or from the web cannot stop
 * it when it is damaged, misleading or late. The file tests call Preferences, SaveLoad and Folders
 * directly and need no client, while the picture test launches one in a World. In each case the
 * expected result is a plain fallback, such as a missing value, null or the default picture, and
 * not an exception.
 */
using System.Formats.Nrbf;
using Zarvik.Client.App.Device;
using Zarvik.Client.Ui;
using Zarvik.Practice.Hosting;

namespace Zarvik.Tests.Client.App;

public sealed class StorageTests
{
    private readonly DebugLog log = new(null);

    /// <summary>
    /// The contents are an empty file, a list in place of an object, JSON that breaks off, and
    /// valid JSON with a repeated key and values of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"Sound\":")]
    [InlineData("""{"Sound":{"a":1},"Sound":1.5,"player_name":null}""")]
    public void Damaged_preferences_read_as_missing_and_can_be_written_again(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["preferences.json"], content);
        File.WriteAllText(folder["preferences.json.new"], "left by a kill");

        // A missing Sound counts as on, so flipping it gives false and writes 0. The damaged
        // content is replaced as a whole, and the leftover ".new" file must not hinder the write.
        Assert.False(new Preferences(folder.Path, log).Flip(PreferenceKey.Sound));

        Assert.Equal("""{"Sound":0}""", File.ReadAllText(folder["preferences.json"]));
    }

    [Fact]
    public void The_saved_data_file_is_a_readable_record_and_no_damage_to_it_stops_the_start()
    {
        using var folder = new TempFolder();
        var path = folder["Ludo ZarvikSavedData.dat"];
        // Loading from an empty folder creates the file, which gives the test its bytes.
        SaveLoad.LoadGame(folder.Path, log);
        var bytes = File.ReadAllBytes(path);

        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal(["LocalSaveData", "Username", "password", "isRememberMe"], record.MemberNames.Prepend(record.TypeName.FullName));

        // Each byte in turn is changed by an exclusive or with a value other than zero, so it
        // really differs. The file is written afresh from the intact bytes each time, so damage
        // never adds up.
        for (var i = 0; i < bytes.Length; i++)
        {
            File.WriteAllBytes(path, [.. bytes[..i], (byte)(bytes[i] ^ 0x45), .. bytes[(i + 1)..]]);
            Assert.Null(SaveLoad.LoadGame(folder.Path, log).Username);
        }
    }

    [Fact]
    public void A_saved_data_file_that_holds_a_player_is_read_as_it_stands()
    {
        using var folder = new TempFolder();
        var path = folder["Ludo ZarvikSavedData.dat"];
        SaveLoad.LoadGame(folder.Path, log);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The four bytes cut off are two empty string references, the flag and the end mark, one
        // byte each. The same four parts are written again below, now with text, in the order of
        // the members. The ids must not repeat one already used in the record.
        writer.Write(File.ReadAllBytes(path)[..^4]);
        foreach (var (id, text) in new[] { (3, "meera"), (4, "secret") })
        {
            writer.Write((byte)SerializationRecordType.BinaryObjectString);
            writer.Write(id);
            writer.Write(text);
        }

        writer.Write(true);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        File.WriteAllBytes(path, bytes.ToArray());

        Assert.Equal(new LocalSaveData("meera", "secret", IsRememberMe: true), SaveLoad.LoadGame(folder.Path, log));
    }

    /// <summary>
    /// A doubtful name is refused with null, not trimmed into a usable one. Backslashes count as
    /// well, even on systems where they do not separate folders.
    /// </summary>
    [Theory]
    [InlineData("../preferences.json")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\..\\b")]
    [InlineData("")]
    public void A_name_from_the_server_cannot_leave_its_folder(string name) => Assert.Null(new Folders("data", "downloads").ServerFile(name));

    [AvaloniaTheory]
    [InlineData("hangs")]
    [InlineData("huge")]
    [InlineData("cut short")]
    [InlineData("no picture")]
    public void A_failed_download_ends_with_the_default_picture(string trouble)
    {
        using var world = new World();
        var client = world.Launch();
        var png = ShareCard.ToPng();
        client.Web.Hangs = trouble == "hangs";
        // The huge reply begins with a whole, valid picture, so it can fail only by its size. The
        // short one keeps the first 4000 bytes of that picture.
        client.Web.Script = _ =>
            new SiteReply("image/png", trouble switch { "huge" => [.. png, .. new byte[9_000_000]], "cut short" => png[..4000], _ => [1, 2] });

        var picture = client.Shell.Pictures.Of("/me.png", 3);
        // Passing time lets a hanging download run into its limit; the wait after it is for the
        // loading itself to end.
        world.Pass(15.Seconds());
        world.UntilReally(() => !picture.IsLoading);

        Assert.Same(client.Shell.Pictures.Avatars[Avatars.Count], picture.Image);
    }
}
