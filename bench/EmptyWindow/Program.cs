// The yardstick: an empty window, built and set up like the game's.
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Themes.Fluent;

AppBuilder.Configure<Application>().UsePlatformDetect().WithInterFont()
    .With(new FontManagerOptions { DefaultFamilyName = "fonts:Inter#Inter" })
    .With(new X11PlatformOptions { RenderingMode = [X11RenderingMode.Software], UseRetainedFramebuffer = true, OverlayPopups = true })
    .SetupWithoutStarting();
Application.Current!.Styles.Add(new FluentTheme());

var window = new Window { Width = 450, Height = 920, Background = Brushes.Indigo, WindowStartupLocation = WindowStartupLocation.CenterScreen };
window.Show();
Application.Current.Run(window);
