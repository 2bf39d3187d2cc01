namespace Zarvik.Client.Game.Results;

/// <summary>One row of the ranking; only a tournament has a prize.</summary>
public sealed record BotPlayersWinnerObject(int Rank, string PlayerName, Picture? Picture, string PlayerPrice, bool IsOwn);
