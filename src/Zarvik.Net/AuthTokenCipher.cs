/*
 * Turns a user id and a time into a Base64 token, and such a token back into a record. The
 * constructor checks both strings and keeps their bytes, which GetCryptoAuthToken and Read then
 * share. Read undoes the writing steps in reverse: Base64, AES, ASCII, JSON.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zarvik.Net;

/// <summary>The auth token: who and when, under AES-256-CBC with the key and vector shared with the server.</summary>
public sealed class AuthTokenCipher
{
    public const int KeyLength = 32;
    public const int VectorLength = 16;

    private readonly byte[] key;
    private readonly byte[] vector;

    public AuthTokenCipher(string aesKey, string aesIV)
    {
        // The characters themselves serve as bytes and are not decoded from hex, so 32 of them
        // make a 256-bit key and 16 fill one AES block.
        if (aesKey.Length != KeyLength || aesIV.Length != VectorLength || !Ascii.IsValid(aesKey + aesIV))
            throw new ArgumentException($"ZARVIK_AES_KEY must be {KeyLength} and ZARVIK_AES_IV {VectorLength} ASCII characters.");

        key = Encoding.ASCII.GetBytes(aesKey);
        vector = Encoding.ASCII.GetBytes(aesIV);
    }

    public static AuthTokenCipher Random() => new(RandomNumberGenerator.GetHexString(KeyLength), RandomNumberGenerator.GetHexString(VectorLength));

    public string GetCryptoAuthToken(string userId, DateTimeOffset now)
    {
        var plain = string.Create(CultureInfo.InvariantCulture, $$"""{"userId":"{{JsonEncodedText.Encode(userId)}}","timestamp":{{now.ToUnixTimeSeconds()}}}""");
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(plain), vector));
    }

    /// <summary>Null when the token was not made with this key.</summary>
    public AuthTokenData? Read(string token)
    {
        try
        {
            using var aes = CreateAes();
            return WireJson.Read<AuthTokenData>(Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(token), vector)));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // Malformed Base64 raises the first exception, failed padding the second.
            return null;
        }
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}

public sealed record AuthTokenData
{
    public string UserId { get; set; } = "";
    public long Timestamp { get; set; }
}
