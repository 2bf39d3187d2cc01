/*
 * Carries the settings from which PracticeServer builds its shared services.
 */
namespace Zarvik.Practice;

public sealed record PracticeOptions(string Origin, string DataFolder, AuthTokenCipher Cipher, Random Random)
{
    public Switches Switches { get; init; } = new();
}
