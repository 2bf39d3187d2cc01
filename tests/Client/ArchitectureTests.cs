/*
 * Keeps the client's folders in layers by searching its source text for mentions of higher ones.
 * One search looks for namespaces in all floors, the other for App's public type names in Ui, and
 * both feed one assertion that names each offending file.
 */
using System.Text.RegularExpressions;

namespace Zarvik.Tests.Client;

public sealed partial class ArchitectureTests
{
    /// <summary>
    /// Ordered from lowest to highest: Wallet may mention Player, but not Lobby.
    /// </summary>
    private static readonly string[] Floors = ["Ui", "App", "Game", "Player", "Wallet", "Lobby", "Account"];

    [Fact]
    public void A_floor_uses_only_the_floors_below_it()
    {
        var reaches =
            from floor in Floors
            from file in Repository.Files($"src/Zarvik.Client/{floor}", ".cs", ".axaml")
            from used in Mention().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value)
            where used is "UIManager" or "GameWindow" || Array.IndexOf(Floors, used) > Array.IndexOf(Floors, floor)
            select $"{Path.GetFileName(file)} uses {used}";

        // The two lowest floors are imported everywhere, so the lowest is also checked by type name.
        var appTypes =
            typeof(Shell).Assembly.GetTypes().Where(type => type.Namespace == typeof(Shell).Namespace && type.IsPublic).Select(type => type.Name);
        // Lines that start with a slash are skipped as comments, and a name after a dot, a quote
        // or a letter does not count.
        var upward =
            from file in Repository.Files("src/Zarvik.Client/Ui", ".cs")
            from name in appTypes
            where File.ReadLines(file).Any(line => !line.TrimStart().StartsWith('/') && Regex.IsMatch(line, $"(?<![.\"\\w]){name}[ .(]"))
            select $"{Path.GetFileName(file)} uses {name}";

        Assert.Empty(reaches.Concat(upward));
    }

    /// <summary>
    /// The lookahead consumes nothing, so the group captures UIManager and GameWindow whole, just
    /// as it captures the word after the namespace.
    /// </summary>
    [GeneratedRegex(@"(?:Zarvik\.Client\.|\b(?=UIManager|GameWindow))(\w+)")]
    private static partial Regex Mention();
}
