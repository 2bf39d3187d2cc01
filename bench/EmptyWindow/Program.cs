// The yardstick: an empty window, built and set up like the game's. With --moving it moves a dot on every frame, which is what one
// frame of motion costs the toolkit itself.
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

var dot = new Border { Width = 4, Height = 4, Background = Brushes.Gold, RenderTransform = new TranslateTransform() };
var window = new Window
{
    Width = 450,
    Height = 920,
    Background = Brushes.Indigo,
    WindowStartupLocation = WindowStartupLocation.CenterScreen,
    Content = new Canvas { Children = { dot } },
};
if (args is ["--moving"])
    window.RequestAnimationFrame(Move);
window.Show();
Application.Current.Run(window);

void Move(TimeSpan time)
{
    ((TranslateTransform)dot.RenderTransform!).X = time.TotalMilliseconds / 10 % 400;
    window.RequestAnimationFrame(Move);
}
