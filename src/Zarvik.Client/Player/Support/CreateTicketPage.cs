/*
 * Collects a description and an optional picture for the question in Entry and posts them as a
 * ticket. Show sets the entry and opens the form, the picker fills pickedFile and ImageName, and
 * CreateTicket sends everything and passes the result to the outcome page. Hiding the form wipes
 * the input, so each visit starts blank.
 */
namespace Zarvik.Client.Player.Support;

/// <summary>The ticket form: a description and, if the player likes, a picture.</summary>
public sealed partial class CreateTicketPage(Shell shell, TicketCreatedPage createdPage) : Screen(shell)
{
    private const int PhotoMaxSizeInMb = 3;

    private byte[]? pickedFile;

    [ObservableProperty] public partial SupportDatum Entry { get; private set; } = new();

    [ObservableProperty] public partial string Description { get; set; } = "";

    [ObservableProperty] public partial string ImageName { get; private set; } = "";

    [ObservableProperty] public partial bool IsSending { get; private set; }

    public void Show(SupportDatum entry)
    {
        Entry = entry;
        Open();
    }

    /// <summary>
    /// The picker can outlast the form, so a path that arrives after the form was hidden is
    /// ignored; a null path means that nothing was picked.
    /// </summary>
    public void OnFilePickerTap() => Shell.Loop.When(
        Shell.Device.Desk.PickPicture(),
        path =>
        {
            if (path is null)
                Log.Write("Operation cancelled");
            else if (IsShown)
                Pick(path);
        },
        whenFaulted: null);

    public void CreateTicket()
    {
        // IsSending blocks a second tap from raising the same ticket twice; OnHidden resets it.
        if (string.IsNullOrWhiteSpace(Description) || IsSending)
            return;

        IsSending = true;
        Loader.Show();
        Shell.Forms.CreateTicket(Entry.Category, Entry.Question, Description, pickedFile, Me.Phno, post =>
        {
            Log.Write("Create Ticket Response : " + (post.Value?.Packet ?? post.Failure.ToString()));
            Loader.Hide();
            // A failed post and an unsuccessful answer both become null, which the outcome page
            // shows as a failure. If the player has left the form, no outcome appears.
            if (IsShown)
                createdPage.Show(post.Value is { IsSuccess: true } answer ? answer.Result : null);
            Close();
        });
    }

    protected override void OnHidden() => (Description, ImageName, pickedFile, IsSending) = ("", "", null, false);

    private void Pick(string path)
    {
        try
        {
            // The limit is 3 * 1024 * 1024 = 3,145,728 bytes, and a file of exactly that size
            // passes. The length is checked before the file is read into memory.
            if (new FileInfo(path).Length > PhotoMaxSizeInMb * 1024 * 1024)
                MessagePanel.DisplayMessage(new Phrase("Selected File Size must be less than {0}MB", PhotoMaxSizeInMb));
            else
                (pickedFile, ImageName) = (File.ReadAllBytes(path), Path.GetFileName(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write("ERROR! Can't locate the file to upload: " + path);
            ImageName = Shell.Language.Translate("Can't load image please select again");
        }
    }
}
