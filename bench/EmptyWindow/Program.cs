// The yardstick: an empty window, built and set up like the game's.
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Themes.Fluent;
using Zarvik;

AppBuilder.Configure<Application>().UsePlatformDetect().WithInterFont()
    .With(new FontManagerOptions { DefaultFamilyName = "fonts:Inter#Inter" })
    .WithWindowDrawing()
    .SetupWithoutStarting();
Application.Current!.Styles.Add(new FluentTheme());

var window = new Window { Width = 450, Height = 920, Background = Brushes.Indigo, WindowStartupLocation = WindowStartupLocation.CenterScreen };
window.Show();
Application.Current.Run(window);
