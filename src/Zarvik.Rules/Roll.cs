namespace Zarvik.Rules;

/// <summary>What a die value allows. With no movable token, as after a third six, the turn has already passed.</summary>
/// <param name="Automatic">The token to move without asking, when the player has no real choice.</param>
public sealed record Roll(Side Side, int Value, IReadOnlyList<int> Movable, int? Automatic);
