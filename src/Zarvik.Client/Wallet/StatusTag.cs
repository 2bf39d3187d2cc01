using Avalonia.Media;

namespace Zarvik.Client.Wallet;

/// <summary>How things stand; each is also the name of its colour in the theme.</summary>
public enum Tone
{
    Good,
    Pending,
    Bad,
}

/// <summary>A state in a word, with the colour and the mark of its tone.</summary>
public sealed class StatusTag(string text, Tone tone) : ViewModel
{
    public string Text => text;

    public Tone Tone => tone;

    public string Mark => tone switch
    {
        Tone.Good => "Check",
        Tone.Pending => "Clock",
        _ => "Close",
    };

    public IBrush Brush => Palette.Brush(tone.ToString());

    /// <summary>The tone of a state word that the server sends, in whatever case; null for a word that names no state.</summary>
    public static Tone? ToneOf(string word) => word.ToLowerInvariant() switch
    {
        "success" or "confirmed" => Tone.Good,
        "pending" or "process" or "open" => Tone.Pending,
        "fail" or "failed" or "rejected" => Tone.Bad,
        _ => null,
    };
}
