/*
 * Draws two kinds of picture as sketches in fixed coordinates, which callers turn into images: a
 * wide banner whose colours and prize follow the app's variant, and a square podium figure chosen
 * by rank.
 */
using Avalonia;
using Zarvik.Client.Game.Board.Art;
using Zarvik.Client.Lobby.Home;

namespace Zarvik.Client.Lobby.Leaderboards;

/// <summary>The leaderboard's art: a banner for each variant of the app, and the figures on the podium.</summary>
public static class Banners
{
    /// <summary>
    /// Spans x 35 to 65 and y 1 to 19, so it sits centred over the winner's pawn at x 50.
    /// </summary>
    private const string Crown = "M38,19 L35,5 44,11 50,1 56,11 65,5 62,19Z";

    public static Sketch Of(LudoAppType variant)
    {
        var (ground, prize, friend) = variant switch
        {
            LudoAppType.Normal => ("BlueFace", LobbyArtKind.Gift, "Yellow"),
            LudoAppType.Pro => ("RedFace", LobbyArtKind.Trophy, "Blue"),
            _ => ("GreenFace", LobbyArtKind.Notice, "Red"),
        };
        // The scale applies before the shift, so the prize's point (100, 100) lands at (386, 78),
        // inside the banner's height of 84.
        return new Sketch(418, 84).Rectangle(ground, 0, 0, 418, 84).Rays("#16FFFFFF", 350, 46, 360, 15)
            .Moved(Matrix.CreateScale(0.7, 0.7) * Matrix.CreateTranslation(316, 8), art => LobbyArt.Draw(art, prize))
            .Pawn(friend, 298, 74, 0.8, -8).Pawn(friend, 396, 75, 0.6, 8).Sparkle("Text", 276, 18, 6);
    }

    public static Sketch Finisher(int rank) => rank switch
    {
        1 => new Sketch(100, 100).Circle("Glaze", 50, 54, 44).Pawn("Yellow", 50, 90, 1.25).Line("GoldLip", 3, Crown).Shape("GoldFace", Crown)
            .Sparkle("Gold", 12, 30, 7).Sparkle("Text", 88, 44, 6),
        2 => new Sketch(100, 100).Pawn("Blue", 50, 90, 1.1),
        _ => new Sketch(100, 100).Pawn("Green", 50, 90, 1),
    };
}
