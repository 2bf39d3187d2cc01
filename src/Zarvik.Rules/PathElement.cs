namespace Zarvik.Rules;

public enum ElementType
{
    /// <summary>Safe: nothing is captured here.</summary>
    ImmortalLand,
    MortalLand,

    /// <summary>The last ring square before a home column.</summary>
    Diversen,
    Home,
}

/// <summary>One square of the board, on a grid of 15 by 15 counted from the top left.</summary>
public sealed record PathElement(int Column, int Row, ElementType Type = ElementType.MortalLand, bool Starred = false)
{
    /// <summary>The square that plays the same role for the next corner.</summary>
    internal PathElement TurnedClockwise() => this with { Column = PathManager.GridSize - 1 - Row, Row = Column };
}
