using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>
/// Tells the player what the data folder cannot keep, and why, once for each loss that grows; the game plays on without it. The notice
/// has a dialog of its own, so that no message of the server's takes its place.
/// </summary>
public sealed class DiskNotice(Shell shell)
{
    private DiskFault? told;

    public MessagePanel Panel { get; } = new(shell);

    public void Start()
    {
        shell.Device.DiskFaults.Worsened += _ => shell.Loop.Post(Tell);
        Tell();
    }

    private void Tell()
    {
        if (shell.Device.DiskFaults.Worst is not { } fault || ReferenceEquals(fault, told))
            return;

        told = fault;
        shell.Log.Warning($"Nothing can be kept in {shell.Device.Folders.Data}: {fault.Error.Message}");
        var lost = shell.Language.Translate(fault.IsDeviceIdAlone
            ? "This computer's id cannot be kept in the game's folder, so you will be asked to sign in again next time. Your settings are kept. You can play on."
            : "Nothing can be kept in the game's folder, so your sign-in and settings will be lost when the game closes. You can play on.");
        var why = $"{shell.Language.Translate(fault.Reason)}\n{fault.Where}";
        Panel.DisplayMessage(Phrase.Verbatim(lost + "\n\n" + why));
    }
}
