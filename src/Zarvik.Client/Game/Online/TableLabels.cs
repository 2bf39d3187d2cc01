namespace Zarvik.Client.Game.Online;

/// <summary>What the top of the match screen says about the table; an empty text hides its label.</summary>
public sealed record TableLabels(string GameType = "", string GameTypeGoti = "", string Winner = "", string RunnerUp = "", bool IsPrizeTable = false)
{
    public static TableLabels Of(PlayerInfoList list) => new(
        list.GamePlayerCounts,
        list.GamePlaySelectedGoti,
        list.WinnerPrizeData is [var first, ..] ? first.Amount.Plain() : "",
        list.WinnerPrizeData is [_, var second] ? second.Amount.Plain() : "",
        list.WinnerPrizeData is [{ Amount: > 0 }, ..]);
}
