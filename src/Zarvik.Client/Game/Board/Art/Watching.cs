using System.ComponentModel;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>How the board's controls follow their models, which they keep for the whole run.</summary>
internal static class Watching
{
    public static void Watch(this INotifyPropertyChanged model, string property, Action changed) => model.PropertyChanged += (_, e) =>
    {
        if (e.PropertyName == property)
            changed();
    };
}
