using Avalonia;
using Avalonia.Controls;
using Avalonia.Input.Platform;
using Avalonia.Platform.Storage;
using Zarvik.Client.Ui;
using Zarvik.Desktop.Windows;

namespace Zarvik.Desktop;

/// <summary>The clipboard, file picker, link opener and screen capture of a real window.</summary>
public sealed class WindowDesk : IDesk, IDisposable
{
    private readonly Window window;
    private readonly DebugLog log;
    private readonly Unfinished unfinished;
    private readonly X11Sight? sight;

    public WindowDesk(Window window, DebugLog log, Unfinished unfinished)
    {
        this.window = window;
        this.log = log;
        this.unfinished = unfinished;
        window.Activated += (_, _) => Activated?.Invoke();
        window.PropertyChanged += (_, change) =>
        {
            if (change.Property == Window.WindowStateProperty || change.Property == Visual.IsVisibleProperty)
                SeenChanged?.Invoke();
        };
        sight = X11Sight.Of(window);
        sight?.Changed += () => SeenChanged?.Invoke();
    }

    public event Action? Activated;
    public event Action? SeenChanged;

    public bool IsSeen => window.IsVisible && window.WindowState != WindowState.Minimized && sight?.IsViewable != false;

    public async Task<LinkOutcome> Open(Uri link)
    {
        log.Write($"Opening a {link.Scheme} link to {link.Host}");
        if (OperatingSystem.IsWindows())
        {
            var outcome = await unfinished.Add(ShellOpen.Start(link));
            log.Write($"The {link.Scheme} link: {outcome}");
            return outcome;
        }

        var isOpened = OperatingSystem.IsLinux() ? await unfinished.Add(XdgOpen.Start(link)) : await window.Launcher.LaunchUriAsync(link);
        return isOpened ? LinkOutcome.Opened : LinkOutcome.Unopened;
    }

    public void Copy(string text) => _ = CopyAsync(text);

    public async Task<string?> PickPicture()
    {
        var files = await window.StorageProvider.OpenFilePickerAsync(new FilePickerOpenOptions { FileTypeFilter = [FilePickerFileTypes.ImageAll] });
        return files is [var file, ..] ? file.TryGetLocalPath() : null;
    }

    public byte[] CaptureScreen() => window.CapturePng();

    // On Windows the clipboard keeps an object of the game's that gives the text when asked, and calls it once more as the game ends,
    // after the runtime has let go of the window's thread, which is a crash. Flushed at once, the text is the system's own and stays
    // after the game; elsewhere the flush does nothing.
    private async Task CopyAsync(string text)
    {
        if (window.Clipboard is not { } clipboard)
            return;
        await clipboard.SetTextAsync(text);
        await clipboard.FlushAsync();
    }

    /// <summary>Once the window is gone: waits until nothing listens to it any more.</summary>
    public void Dispose() => sight?.Join();
}
