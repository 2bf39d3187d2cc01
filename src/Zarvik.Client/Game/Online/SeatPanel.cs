/*
 * Surrounds one seat with its dice strip, skipped turns, chat bubble and profile, and ties them to
 * whoever sits there. The player object announces through Vacated that the seat was emptied or is
 * changing hands, and the panel then drops what belonged to the old player. The profile is fetched
 * on the first tap on the picture and kept until then.
 */
using Avalonia;
using Zarvik.Client.Game.Board;
using Zarvik.Client.Game.Social;

namespace Zarvik.Client.Game.Online;

/// <summary>A seat on the match screen with what surrounds it: recent dice, skipped turns, the chat bubble and the way to the profile.</summary>
public sealed partial class SeatPanel : ViewModel
{
    private readonly Shell shell;
    private readonly LudoPlayer player;
    private readonly PlayerDetailsScreen playerDetailsPanel;
    /// <summary>
    /// Null until a request has succeeded for the present player; Clear resets it, so a kept
    /// profile is not shown for the next one.
    /// </summary>
    private PlayerProfileInfo? playerProfileInfo;

    public SeatPanel(Shell shell, LudoPlayer player, PlayerDetailsScreen playerDetailsPanel, Lifetime lifetime)
    {
        (this.shell, this.player, this.playerDetailsPanel) = (shell, player, playerDetailsPanel);
        SkipStepPopup = new SkipStepScreen(shell);
        Bubble = new ChatBubble(shell.Sound, lifetime);
        Seat.PictureTapped += OpenProfileButtonTap;
        player.Vacated += Clear;
    }

    /// <summary>Raised before the skipped turns are asked for: only one seat shows them at a time.</summary>
    public event Action? CheckingSkips;

    public Seat Seat => player.Seat;
    public SkipStepScreen SkipStepPopup { get; }
    public ChatBubble Bubble { get; }

    /// <summary>The panel's top left corner on the screen.</summary>
    public Thickness Place => new(Seat.IsOnRight ? 229 : 7, Seat.IsBelow ? 686 : 96, 0, 0);

    [ObservableProperty] public partial bool ShowsRecentDice { get; set; }

    [ObservableProperty] public partial IReadOnlyList<LastDiceDetails> LastDiceValueList { get; private set; } = [];

    public void SetPlayersLastDiceData(IEnumerable<string> values)
    {
        var strip = LastDiceDetails.Strip(values);
        // Entries are records and compare by value and opacity, so a repeated list raises no
        // change and writes no log. Three values, for example, get the opacities 0, 1/3 and 2/3.
        if (strip.SequenceEqual(LastDiceValueList))
            return;

        shell.Log.Write($"recentDiceValue count => {strip.Count}");
        foreach (var entry in strip)
        {
            shell.Log.Write("setBGAlpha  => " + entry.ColorAlpha.Plain());
            shell.Log.Write("colorAlpha => " + entry.ColorAlpha.Plain());
        }

        LastDiceValueList = strip;
    }

    public void CheckIButtonTap()
    {
        // Raised first, so that a listener can close another seat's popup before this one opens.
        CheckingSkips?.Invoke();
        SkipStepPopup.SetData(player.PlayerId, shell.Session.BoardId);
    }

    private void OpenProfileButtonTap()
    {
        // Remembered for the answer, which may come after the seat has changed hands.
        var id = player.PlayerId;
        if (playerProfileInfo is not null)
        {
            playerDetailsPanel.OpenPanel(id, playerProfileInfo, Seat.Picture);
            return;
        }

        shell.Server.PlayerProfileInfo(id, shell.Session.BoardId, answer =>
        {
            // An answer about a player who no longer sits here is dropped, before it can be kept
            // as the new player's profile.
            if (id != player.PlayerId)
                return;

            // Only a success is kept, so after a failure the next tap asks the server again.
            if (answer.IsSuccess)
                playerDetailsPanel.OpenPanel(id, playerProfileInfo = answer.Result, Seat.Picture);
            else
                shell.MessagePanel.DisplayMessage(answer.Message);
        });
    }

    /// <summary>
    /// Called through Vacated, which is raised after the player's id is emptied and, when another
    /// player takes the seat, before the new id is set.
    /// </summary>
    private void Clear()
    {
        (playerProfileInfo, LastDiceValueList) = (null, []);
        SkipStepPopup.Close();
        Bubble.Close();
    }
}
