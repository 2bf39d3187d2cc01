namespace Zarvik.Practice;

public sealed record PracticeOptions(string Origin, string DataFolder, AuthTokenCipher Cipher, Random Random);
