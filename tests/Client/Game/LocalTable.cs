/*
 * Drives the pass-and-play game for the tests, through the labels a player would see. SetUp fills
 * the rows, Start begins the game and waits for the first turn, and Play runs a script of throws
 * and choices by way of Load, ClickDie, ClickPawn and Wait. It keeps no state of the game: turn,
 * offered pawns and positions are read from the screen at the moment of asking.
 */
using Zarvik.Client.Game.Board;
using Zarvik.Client.Game.Board.Art;
using Zarvik.Client.Game.Local;
using Zarvik.Rules;

namespace Zarvik.Tests.Client.Game;

/// <summary>People around one device, playing by clicks.</summary>
internal sealed class LocalTable(World world, TestClient client)
{
    public static readonly string[] Names = ["Asha", "Ravi", "Meera", "Kabir Malhotra"];

    public GameController Screen => client.Manager.Game.LocalGameScreen;
    public GameBoard Board => Screen.Board;
    /// <summary>
    /// There is no game before the screen has started one, so OnTurn, ClickDie and ClickPawn can be
    /// used only after that.
    /// </summary>
    public LudoGame Game => Screen.GamePlayController.Game!;
    public Seat OnTurn => Board.Seats[Game.Current.Corner];
    public IReadOnlyList<Pawn> Offered => [.. Board.Parts.SelectMany(part => part.Pawns).Where(pawn => pawn.IsHighlighted)];

    /// <summary>The distances of the pawns on the screen, seat by seat.</summary>
    public string Position =>
        string.Join('|', Board.Seats.Where(seat => seat.IsShown).Select(seat => string.Join(' ', seat.Part.Pawns.Select(pawn => pawn.Distance))));

    public static string ColourOf(Seat seat) => TokenArt.KeyOf(seat.Part.ColorIndex);

    public LocalTable SetUp(int players)
    {
        client.Click("Pass & Play");
        client.Click($"{players} Players");
        for (var row = 0; row < players; row++)
            client.Type($"Name of player {row + 1}", Names[row]);
        return this;
    }

    public LocalTable Start()
    {
        client.Click("Play");
        Wait();
        return this;
    }

    /// <summary>Waits until the game asks for something.</summary>
    public void Wait() => world.Until(() => Board.Seats.Any(seat => seat.Die.CanRoll) || Offered.Count > 0 || Screen.ResultScreen.IsShown);

    public void ClickDie() => client.Click(ColourOf(OnTurn) + " die");

    /// <summary>
    /// Tokens count from 0 here and from 1 in the labels, so token 0 clicks "Yellow token 1" when
    /// Yellow is on turn.
    /// </summary>
    public void ClickPawn(int token) => client.Click($"{ColourOf(OnTurn)} token {token + 1}");

    /// <summary>Each play is a die value, followed by the token's letter when there is a choice.</summary>
    public void Play(string plays)
    {
        foreach (var play in plays.Split(' '))
        {
            Load(play[0] - '0');
            ClickDie();
            Wait();
            // The pattern matches exactly two characters. "6b" throws a 6 and then clicks token 1,
            // as 'b' - 'a' is 1; "3" throws and leaves the move, or an open choice, to the screen.
            if (play is [_, var token])
            {
                ClickPawn(token - 'a');
                Wait();
            }
        }
    }

    public void Load(int value) => Screen.Dice.Chance = new LoadedDie(value);

    private sealed class LoadedDie(int value) : Random
    {
        /// <summary>
        /// The bounds are ignored and the same value comes back until Load puts another die in
        /// place.
        /// </summary>
        public override int Next(int minValue, int maxValue) => value;
    }
}
