namespace Zarvik.Desktop;

/// <summary>A bad option or setting; its message is the one line that the user gets.</summary>
public sealed class UsageException(string message) : Exception(message);
