namespace Zarvik.Practice.Matches;

/// <summary>A player or a bot to be seated, with the index of the colour they chose. Without one, or if it is taken, they get a free one.</summary>
public sealed record Entrant(string PlayerId, int Color = -1);
