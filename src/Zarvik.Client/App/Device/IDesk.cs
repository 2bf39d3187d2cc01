namespace Zarvik.Client.App.Device;

public enum LinkOutcome
{
    Opened,
    Unopened,

    /// <summary>The system handed the link on to a program that does not say whether anything opened it.</summary>
    Unknown,
}

/// <summary>What the window's surroundings offer.</summary>
public interface IDesk
{
    /// <summary>Raised on the UI thread when the app comes back to the foreground.</summary>
    event Action? Activated;

    /// <summary>Raised on the UI thread when the window is minimised or comes back.</summary>
    event Action? SeenChanged;

    /// <summary>Whether anybody can see the window: false while it is minimised.</summary>
    bool IsSeen { get; }

    /// <summary>Hands a link to the app that the system has for it, and says whether one took it, as far as the system tells.</summary>
    Task<LinkOutcome> Open(Uri link);

    void Copy(string text);

    /// <summary>Lets the player pick a picture file; the result is its path, or null when they cancel.</summary>
    Task<string?> PickPicture();

    /// <summary>The whole window as it is drawn now, as PNG.</summary>
    byte[] CaptureScreen();
}
