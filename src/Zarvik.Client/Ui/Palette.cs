/*
 * Looks up theme resources by key through the running application, which must exist; a missing key
 * or a resource of another type throws.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zarvik.Client.Ui;

/// <summary>The theme's resources, for code that draws.</summary>
public static class Palette
{
    public static IBrush Brush(string key) => Find<IBrush>(key);

    /// <summary>
    /// Works for solid brushes only; a gradient under the key throws.
    /// </summary>
    public static Color Color(string key) => Find<ISolidColorBrush>(key).Color;

    public static T Find<T>(string key) =>
        Application.Current!.FindResource(key) is T found ? found : throw new KeyNotFoundException($"The theme has no {typeof(T).Name} named {key}.");
}
