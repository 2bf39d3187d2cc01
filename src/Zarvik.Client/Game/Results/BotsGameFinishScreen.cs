using Zarvik.Client.Game.Online;
using Zarvik.Rules;

namespace Zarvik.Client.Game.Results;

/// <summary>The ranking of a computer or tournament match.</summary>
public sealed partial class BotsGameFinishScreen(Shell shell, MatchRoom room) : ResultPopup(shell, room, Layer.Popup)
{
    [ObservableProperty] public partial IReadOnlyList<BotPlayersWinnerObject> PlayersList { get; private set; } = [];

    [ObservableProperty] public partial bool IsTournament { get; private set; }

    /// <summary>The player on this device came first; any other place is a loss, whatever it pays.</summary>
    [ObservableProperty] public partial bool IsWin { get; private set; }

    public void SetData(PlayerGameWinBots winData, Func<string, Picture?> pictureOf)
    {
        IsTournament = winData.IsTournament;
        PlayersList =
        [
            .. winData.Winners.Take(Corners.Count).Select((winner, index) => new BotPlayersWinnerObject(
                index + 1, ShownName.Of(winner.PlayerName), pictureOf(winner.PlayerId), IsTournament ? winner.Amount.Plain() : "", winner.PlayerId == Me.PlayerId)),
        ];
        IsWin = PlayersList is [{ IsOwn: true }, ..];
        Open();
        Celebrate(IsWin);
    }
}
