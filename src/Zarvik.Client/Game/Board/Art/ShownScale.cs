using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;

namespace Zarvik.Client.Game.Board.Art;

/// <summary>How much larger than drawn a visual is shown in its window, for pictures that are kept at the size they are shown.</summary>
public static class ShownScale
{
    /// <summary>Calls back with the visual's scale in its window each time a layout changes it.</summary>
    public static void Follow(Layoutable visual, Action<double> changed)
    {
        var shown = 0.0;
        visual.LayoutUpdated += (_, _) =>
        {
            var scale = Of(visual);
            if (scale > 0 && scale != shown)
                changed(shown = scale);
        };
    }

    private static double Of(Visual visual)
    {
        if (TopLevel.GetTopLevel(visual) is not { } window || visual.TransformToVisual(window) is not { } placement)
            return 0;

        return Math.Round(Math.Sqrt((placement.M11 * placement.M11) + (placement.M12 * placement.M12)), 2);
    }
}
