/*
 * Brings the player into a private room by a typed code or a new room, then hands the board id to
 * the lobby. Both ways meet in Enter, which needs the socket namespace requested at each showing.
 * A request made before it is there waits in waitingRequest and runs when the namespace answer
 * succeeds.
 */
using CommunityToolkit.Mvvm.Input;

namespace Zarvik.Client.Lobby.Rooms;

/// <summary>The way into a private room: by its code, or by creating one.</summary>
public sealed partial class JoinRoom : Screen
{
    public const int LongestCode = 8;

    private readonly CreateRoom lobby;
    private readonly CreateRoomPrompt popup;
    private bool hasNamespace;
    private Action? waitingRequest;

    public JoinRoom(Shell shell, CreateRoom lobby)
        : base(shell)
    {
        this.lobby = lobby;
        popup = Own(new CreateRoomPrompt(shell, OpenCreateRoom));
    }

    [ObservableProperty] public partial string RoomCode { get; set; } = "";

    public void OpenJoinRoom()
    {
        if (RoomCode == "")
            MessagePanel.DisplayMessage("Code is Empty!");
        else
            Enter(joinType: true, RoomCode);
    }

    public void ConfirmationPopupOn() => popup.Open();

    public void CloseButtonTap() => GoTo(ScreenId.HomeScreen);

    protected override void OnShown()
    {
        Navigator.Close(ScreenId.HomeScreen);
        (RoomCode, hasNamespace, waitingRequest) = ("", false, null);
        AskForNamespace();
    }

    /// <summary>
    /// At eight characters further keys are ignored, and "btnBack" on an empty code leaves it
    /// empty, since the length is kept from going below zero.
    /// </summary>
    [RelayCommand]
    private void NumPressOperation(string key) => RoomCode = key switch
    {
        "btnClear" => "",
        "btnBack" => RoomCode[..Math.Max(0, RoomCode.Length - 1)],
        _ => RoomCode.Length < LongestCode ? RoomCode + key : RoomCode,
    };

    private void OpenCreateRoom() => Enter(joinType: false, "");

    // On an earlier namespace "JoinRoom" would ask for a seat at a paid table.
    private void Enter(bool joinType, string passcode)
    {
        if (!hasNamespace)
        {
            // There is room for one waiting request, so a later one replaces it.
            waitingRequest = () => Enter(joinType, passcode);
            AskForNamespace();
            return;
        }

        Loader.Show();
        Server.JoinPrivateRoom(joinType, passcode, answer =>
        {
            Loader.Hide();
            if (!Succeeded(answer, "JoinprivateRoomResponse  : "))
                return;

            Close();
            lobby.EnableCreateRoomAndSetData(answer.Result.BoardId);
        });
    }

    private void AskForNamespace()
    {
        Loader.Show();
        Server.PlayerWithFriend(answer =>
        {
            Loader.Hide();
            var request = waitingRequest;
            // Cleared before the checks, so that a failed answer drops the request instead of
            // leaving it for a later one.
            waitingRequest = null;
            if (!IsShown || !Succeeded(answer))
                return;

            Shell.Link.SetSocketNamespace(answer.Result.NameSpace);
            // Must be set before the request runs, or Enter would put it back to wait and ask
            // again.
            hasNamespace = true;
            request?.Invoke();
        });
    }
}
