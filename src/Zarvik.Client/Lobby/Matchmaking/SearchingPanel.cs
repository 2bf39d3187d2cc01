using Zarvik.Client.Game.Online;

namespace Zarvik.Client.Lobby.Matchmaking;

/// <summary>The wait for opponents: it joins the table, counts down, lets the reels reveal the players and hands over to the match.</summary>
public sealed partial class SearchingPanel : WaitingScreen
{
    private const string NoTime = "00:00";

    private static readonly TimeSpan MaxTimer = 5.Seconds();
    private static readonly TimeSpan JoinDelay = 1.Seconds();
    private static readonly TimeSpan RejoinPatience = 4.Seconds();
    private static readonly TimeSpan SeatPatience = 10.Seconds();

    private readonly Lifetime filling;
    private readonly Lifetime rejoining;
    private readonly Lifetime doubting;
    private string tableId = "";
    private string selectedGoti = "";
    private bool isJoined;
    private bool backToLobbyTimerFinished;
    private int attempts;

    public SearchingPanel(Shell shell, GamePlayScreen match)
        : base(shell, match)
    {
        (filling, rejoining, doubting) = (Lifetime.Child(), Lifetime.Child(), Lifetime.Child());
        LuckyDrawPanel = Own(new LuckyDrawPanel(shell));
        Clock = new NetworkClock(shell);
    }

    public LuckyDrawPanel LuckyDrawPanel { get; }

    public NetworkClock Clock { get; }

    /// <summary>The waiting bar, 0 to 1.</summary>
    [ObservableProperty] public partial double TimerBlock { get; private set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(IsCountingDown))]
    public partial string Timer { get; private set; } = NoTime;

    /// <summary>The bar stops when the countdown begins, and would only look stuck beside it.</summary>
    public bool IsCountingDown => Timer != NoTime;

    [ObservableProperty] public partial Stakes? Stakes { get; set; }

    [ObservableProperty] public partial bool IsMusicOn { get; private set; }

    public void SetDataAndOpen(string table, string colorName, bool callJoinRoomEvent)
    {
        Close();
        (tableId, selectedGoti) = (table, colorName);
        Open();
        TimerBlock = 1;
        if (callJoinRoomEvent)
            filling.Tween(MaxTimer, fill => TimerBlock = fill);
        LuckyDrawPanel.OpenFor(Shell.Game.PlayerCount);
        After(callJoinRoomEvent ? JoinDelay : FrameTicker.Frame, JoinRoom);
    }

    /// <summary>Goes on with a wait that began in an earlier run.</summary>
    public void Resume(GameStartDataResp wait)
    {
        Shell.Game.PlayerCount = wait.PlayerCount;
        SetDataAndOpen(wait.TableId, wait.SelectedGoti, callJoinRoomEvent: false);
        Stakes = new Stakes(wait.EntryFee, wait.PriceAmount);
    }

    public void RejoinGame(PlayAgainData rematch)
    {
        // A match that was resumed after a restart never passed the table list, which otherwise sets the size.
        if (Match.Room.CurrentRoomData.PlayerCount is > 0 and var playerCount)
            Shell.Game.PlayerCount = playerCount;
        SetDataAndOpen(rematch.TableId, rematch.UserSelectGoti, callJoinRoomEvent: true);
        Stakes = new Stakes(rematch.EntryFee, rematch.PriceAmount);
    }

    public void MusicButtonTap() => IsMusicOn = Shell.Sound.FlipMusic();

    protected internal override void OnSocketReconnected() => RejoinReconnect();

    protected override void OnShown()
    {
        base.OnShown();
        Clock.Start(Lifetime);
        Listen(Broadcasts.StartTimer, OnStartTimer, "Searching ResponseOfstartTimer Response: ");
        IsMusicOn = Shell.Preferences.IsOn(PreferenceKey.Music);

        // A server that never got the request has no seat to give back, and this screen has no way out of its own.
        WhenLinkReturns(() => rejoining.After(RejoinPatience, RejoinReconnect));
    }

    protected override void OnHidden() => (isJoined, backToLobbyTimerFinished, attempts, Timer, Stakes) = (false, false, 0, NoTime, null);

    protected override void OnGameStart(GameStartDataResp room)
    {
        if (room.Players.Contains(Session.PlayerId))
            Play(room);
        else
            MoveToHome();
    }

    private void RejoinReconnect()
    {
        rejoining.Cancel();
        if (isJoined || !backToLobbyTimerFinished)
            return;

        MessagePanel.Close();
        After(JoinDelay, JoinRoom);
    }

    private void JoinRoom()
    {
        backToLobbyTimerFinished = true;
        if (isJoined)
            return;

        attempts++;
        Server.JoinRoom(tableId, selectedGoti, GetJoinRoomResponse);
    }

    private void GetJoinRoomResponse(EventResponse<SearchingJoinGameResponse> answer)
    {
        Log.Write("GetJoinRoomResponse  : " + answer.Packet);
        if (!IsShown)
            return;

        isJoined = true;
        if (!answer.IsSuccess && attempts == 1)
        {
            SendHome(answer.Message);
        }
        else if (!answer.IsSuccess)
        {
            // An earlier attempt may have seated the player, and a server may refuse the repeat: its countdown tells.
            doubting.After(SeatPatience, () => SendHome(answer.Message));
        }
        else if (answer.Result.RunningGameData is { BoardId: not "" } running)
        {
            Play(running);
            Shell.Analytics.TableJoining();
        }
    }

    private void OnStartTimer(StartTimerData start)
    {
        filling.Cancel();
        doubting.Cancel();
        Loader.Hide();
        Timer = Utility.Countdown(start.Timer);
        LuckyDrawPanel.SetOpponentData(start.Joiners);
    }
}
