using Avalonia.Controls;
using Avalonia.Controls.Templates;
using Avalonia.Markup.Xaml;

namespace Zarvik.Client.Ui;

/// <summary>
/// Finds the view of a <see cref="ViewModel"/>, also wherever one is the content of a control. Content that is replaced goes in a
/// <c>ContentControl</c>: a bare <c>ContentPresenter</c> takes its content as its own data context, and its binding then reads the old content.
/// </summary>
public sealed class ViewLocator : IDataTemplate
{
    private const string Root = "Zarvik.Client";
    private const string Suffix = "Screen";

    public static Control Make(ViewModel model)
    {
        var owner = model.ViewOwner;
        var name = owner.Name.EndsWith(Suffix, StringComparison.Ordinal) ? owner.Name[..^Suffix.Length] : owner.Name;
        var folder = owner.Namespace![Root.Length..].Replace('.', '/');
        var view = (Control)AvaloniaXamlLoader.Load(new Uri($"avares://{Root}{folder}/{name}View.axaml"));
        view.DataContext = model;
        return view;
    }

    public bool Match(object? data) => data is ViewModel;

    public Control Build(object? param) => Make((ViewModel)param!);
}
