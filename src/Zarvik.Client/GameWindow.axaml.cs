using Avalonia.Controls;

namespace Zarvik.Client;

/// <summary>The one window: a portrait stage 450 wide that scales with it.</summary>
public sealed partial class GameWindow : Window
{
    public GameWindow() => InitializeComponent();
}
