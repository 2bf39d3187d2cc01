namespace Zarvik.Practice.State;

/// <summary>A computer player. Bots fill empty seats and the rest of a ranking.</summary>
public sealed record Bot(string Id, string Name, string MaskedPhone, int Avatar)
{
    public static readonly IReadOnlyList<Bot> All =
    [
        .. new[] { "Aarav", "Diya", "Kabir", "Meera", "Rohan", "Ananya", "Vikram", "Isha", "Arjun", "Kavya", "Farhan", "Simran" }
            .Select((name, index) => new Bot($"bot-{index + 1}", name, $"xxxxx{40_321 + (index * 4_567)}", index)),
    ];
}
