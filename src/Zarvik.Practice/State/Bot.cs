using Zarvik.Practice.Content;

namespace Zarvik.Practice.State;

/// <summary>A computer player. Bots fill empty seats and the rest of a ranking.</summary>
public sealed record Bot(string Id, string Name, string MaskedPhone, int Avatar)
{
    private static readonly string[] Photographed = ["Diya", "Kabir", "Ananya", "Farhan"];

    public static readonly IReadOnlyList<Bot> All =
    [
        .. new[] { "Aarav", "Diya", "Kabir", "Meera", "Rohan", "Ananya", "Vikram", "Isha", "Arjun", "Kavya", "Farhan", "Simran" }
            .Select((name, index) => new Bot($"bot-{index + 1}", name, $"xxxxx{40_321 + (index * 4_567)}", index)),
    ];

    /// <summary>The file of the bot's photo, or "" for a bot that shows its avatar, as players without a photo do.</summary>
    public string Photo => Photographed.Contains(Name) ? $"photo-{Name.ToLowerInvariant()}.png" : "";

    /// <summary>The photo's path on the picture host, as a player record names it.</summary>
    public string ProfilePic => Photo == "" ? "" : BuiltInPictures.ProfileFolder + Photo;
}
