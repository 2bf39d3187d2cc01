using Avalonia.Media;
using Avalonia.Media.Imaging;

namespace Zarvik.Client.App;

/// <summary>What is shared: a text, and perhaps a picture file, a subject and the package id of a target app.</summary>
public sealed record ShareRequest(string Text, string FilePath = "", string Subject = "", string TargetApp = "");

/// <summary>The share sheet: it shows the text and the picture, to be copied or saved.</summary>
public sealed partial class ShareSheetManager(Shell shell) : Screen(shell, Layer.Dialog)
{
    private string sharingImagePath = "";

    [ObservableProperty] public partial ShareRequest Request { get; private set; } = new("");

    [ObservableProperty] public partial IImage? Image { get; private set; }

    [ObservableProperty] public partial string Outcome { get; private set; } = "";

    public void Share(ShareRequest request)
    {
        if (request.TargetApp != "")
            Log.Write(request.TargetApp + " is not installed, so the general sheet opens");

        Request = request;
        Image = File.Exists(request.FilePath) ? new Bitmap(request.FilePath) : null;
        Outcome = "";
        Open();
    }

    /// <summary>Shares a text with the app's own share picture.</summary>
    public void ShareWithPicture(string text, string targetApp = "") =>
        Share(new ShareRequest(text, GetSharingImageFilePath(), TargetApp: targetApp));

    public void ShareWinnings() => ShareWithPicture(GetNormalWinningShareText(Me.Win));

    public string GetNormalWinningShareText(double winningAmount) =>
        (winningAmount > 0 ? $"I Win Rs. {winningAmount.Plain()} On Ludo Zarvik, Use My Code :-  (" : "Dear Friend, Use My Code :-  (")
        + $"{Me.ReferralCode}) & Get 10 Joining Bonus For Real Money Game Play,\n\nDownload App Click Now👇\n{Me.UpdatedApkLink}";

    public void Copy()
    {
        Shell.Device.Desk.Copy(Request.Text);
        Outcome = Shell.Language.Translate("Copied to the clipboard");
    }

    public void Save()
    {
        var target = Path.Combine(Shell.Device.Folders.Downloads, Path.GetFileName(Request.FilePath));
        var saved = TryWrite(target, () => File.ReadAllBytes(Request.FilePath));
        Outcome = Shell.Language.Translate(new Phrase(saved ? "Saved Image at : {0}" : "Failed To Save Image at : {0}", target));
    }

    protected override void OnHidden() => Image = null;

    private string GetSharingImageFilePath()
    {
        var path = Path.Combine(Shell.Device.Folders.Cache, "ludozarvik-share.png");
        if (sharingImagePath == "" && TryWrite(path, ShareCard.ToPng))
            sharingImagePath = path;
        return sharingImagePath;
    }

    private bool TryWrite(string path, Func<byte[]> content)
    {
        try
        {
            AtomicFile.Write(path, content());
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error: " + error.Message);
            return false;
        }
    }
}
