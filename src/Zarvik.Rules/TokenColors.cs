namespace Zarvik.Rules;

/// <summary>The four token colours: their indices, and the names under which they travel on the wire.</summary>
public static class TokenColors
{
    public const int Yellow = 0;
    public const int Blue = 1;
    public const int Red = 2;
    public const int Green = 3;
    public const int Count = 4;

    private static readonly string[] Names = ["yellow", "blue", "red", "green"];

    /// <summary>Empty for an index that is no colour, which is then told to <paramref name="onError"/>.</summary>
    public static string GetColorName(int index, Action<string>? onError = null)
    {
        if (Names.ElementAtOrDefault(index) is { } name)
            return name;

        onError?.Invoke($"color Index onError: {index}");
        return "";
    }

    /// <summary>-1 for anything but one of the four lower-case names.</summary>
    public static int GetColorIndexFromName(string name) => Array.IndexOf(Names, name);
}
