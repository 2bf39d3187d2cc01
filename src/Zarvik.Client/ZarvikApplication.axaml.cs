using Avalonia;
using Avalonia.Markup.Xaml;
using Avalonia.Media;

namespace Zarvik.Client;

public sealed class ZarvikApplication : Application
{
    /// <summary>The application with its own font, so that it also starts on a machine that has none.</summary>
    public static AppBuilder Configure() =>
        AppBuilder.Configure<ZarvikApplication>().WithInterFont().With(new FontManagerOptions { DefaultFamilyName = "fonts:Inter#Inter" });

    public override void Initialize() => AvaloniaXamlLoader.Load(this);
}
