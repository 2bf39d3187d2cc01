using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Interactivity;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>Gives the buttons of the theme their click. Dice and pawns, which have no lip, make sounds of their own.</summary>
public static class ButtonSounds
{
    public static void Attach(Control stage, SoundManager sound) => stage.AddHandler(
        Button.ClickEvent,
        (_, e) =>
        {
            if (ClipOf((Button)e.Source!) is { } clip)
                sound.Play(clip);
        },
        RoutingStrategies.Bubble);

    private static Clip? ClipOf(Button button) => button switch
    {
        IconButton { Kind: "Back" or "Close" } => Clip.Fold,
        _ when button.Classes.Contains("primary") => Clip.Raise,
        _ when button.Classes.Contains("bare") => null,
        IconButton or ToggleButton => Clip.NewSnd17,
        _ => button.GetType() == typeof(Button) ? Clip.NewSnd17 : null,
    };
}
