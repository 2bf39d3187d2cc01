using Avalonia.Metadata;

// Views use the shared controls without a prefix.
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Zarvik.Client.Ui")]
