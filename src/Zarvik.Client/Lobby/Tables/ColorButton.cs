using Zarvik.Client.Game.Board.Art;

namespace Zarvik.Client.Lobby.Tables;

/// <summary>One colour of the selector; it carries a tick while another player has it.</summary>
public sealed partial class ColorButton(int index, Action<int> choose) : ObservableObject
{
    public int Index => index;

    public string Name => TokenArt.KeyOf(index);

    [ObservableProperty] public partial bool IsTicked { get; private set; }

    [ObservableProperty] public partial bool IsUsable { get; set; }

    public void SetTicked(bool isTicked) => (IsTicked, IsUsable) = (isTicked, !isTicked);

    public void SetColor() => choose(index);
}
