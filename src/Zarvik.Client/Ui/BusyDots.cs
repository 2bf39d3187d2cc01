using Avalonia.Controls.Primitives;

namespace Zarvik.Client.Ui;

/// <summary>Four dots in the token colours that turn while something is awaited.</summary>
public sealed class BusyDots : TemplatedControl;
