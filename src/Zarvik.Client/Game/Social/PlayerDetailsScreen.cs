/*
 * Shows one player's figures in a pop-up and sends that player the chosen emoji. OpenPanel stores
 * the id and figures before it opens the screen, then OnShown resets the choice and starts the
 * animation. A tap on a cell comes back through Choose, and SendButtonTap reads the selected cell
 * from the list.
 */
namespace Zarvik.Client.Game.Social;

/// <summary>A player's figures, and the emojis that can be sent to them.</summary>
public sealed partial class PlayerDetailsScreen : Screen
{
    private string id = "";

    public PlayerDetailsScreen(Shell shell, IReadOnlyList<LudoEmoticon> emoticons)
        : base(shell, Layer.Popup) => EmotionList = [.. emoticons.Select(emoticon => new EmojiAnimation(emoticon, Choose))];

    public IReadOnlyList<EmojiAnimation> EmotionList { get; }

    [ObservableProperty] public partial PlayerProfileInfo Profile { get; private set; } = new();

    [ObservableProperty] public partial Picture? Picture { get; private set; }

    [ObservableProperty] public partial string Earning { get; private set; } = "";

    public void OpenPanel(string playerId, PlayerProfileInfo profile, Picture picture)
    {
        (id, Profile, Picture, Earning) = (playerId, profile, picture, profile.TotalEarn.Plain());
        Open();
    }

    /// <summary>The loader over the pop-up keeps a second tap from sending the emoji again.</summary>
    public void SendButtonTap()
    {
        Loader.Show();
        // With no cell selected the id sent is 0. The pop-up closes only on a successful answer,
        // so after a failure the choice is still there to send again.
        Server.SendEmoji(Me.PlayerId, id, EmotionList.FirstOrDefault(cell => cell.IsSelected)?.EmojiId ?? 0, Session.BoardId, answer =>
        {
            Loader.Hide();
            if (Succeeded(answer, "sendEmoji resp : "))
                Close();
        });
    }

    protected override void OnShown()
    {
        var step = 0;
        Choose(0);
        ShowNextFrames();
        Every(LudoEmoticon.FrameTime, ShowNextFrames);

        void ShowNextFrames()
        {
            foreach (var cell in EmotionList)
                cell.ShowStep(step);
            step++;
        }
    }

    private void Choose(int emojiId)
    {
        // One pass selects the match and clears the rest; an id that no cell carries clears them
        // all.
        foreach (var cell in EmotionList)
            cell.IsSelected = cell.EmojiId == emojiId;
    }
}
