namespace Zarvik.Client.Lobby.Home;

/// <summary>The latest winners in one running line, fetched again every five minutes.</summary>
public sealed partial class WinnersTicker : ViewModel
{
    private const int MostWinners = 200;
    private const int LongestText = 6000;

    // The line never stops, and every frame drawn costs. In the window's layout it moves 41.7 pixels a second: a step on every fourth
    // frame of a 60 Hz display goes about three whole pixels, keeps the letters sharp and comes at even times, which reads as a glide.
    private const int FramesPerStep = 4;

    private readonly Shell shell;
    private readonly Screen home;
    private readonly Lifetime refetch;
    private List<WinnerPlayersData> winners = [];
    private IDisposable? scrolling;
    private bool requestNewWinnerListData;
    private bool isAwaited;

    public WinnersTicker(Shell shell, Screen home)
    {
        this.shell = shell;
        this.home = home;
        refetch = shell.Run.Child();
        shell.Navigator.Changed += ScrollWhileInFront;
        shell.Frames.SeenChanged += ScrollWhileInFront;
        shell.Language.PropertyChanged += (_, _) => Restart();
        shell.Link.Reconnected += () =>
        {
            // An answer that was lost with the link would leave the ticker empty for the run.
            if (isAwaited)
                NextWinnerListCall();
        };
    }

    [ObservableProperty] public partial string Text { get; private set; } = "";

    /// <summary>For how long this text has been running.</summary>
    [ObservableProperty] public partial TimeSpan Elapsed { get; private set; }

    /// <summary>Whether the text comes in from the right edge: a new text does so while an earlier one is running.</summary>
    [ObservableProperty] public partial bool IsEntering { get; private set; }

    /// <summary>Asks once per run; while no winner has been shown, as after a failed answer, at every showing of home.</summary>
    public void CallAndResetWinnerScroll()
    {
        if (!requestNewWinnerListData || (winners is [] && !isAwaited))
            NextWinnerListCall();
    }

    private void NextWinnerListCall()
    {
        requestNewWinnerListData = isAwaited = true;
        shell.Server.GetWinnerPlayersList(OnWinners);
    }

    private void OnWinners(PokerEventListResponse<WinnerPlayersData> answer)
    {
        shell.Log.Write($"GetWinnerPlayersList response : {answer.Packet} ");
        isAwaited = false;
        refetch.Cancel();
        if (!answer.IsSuccess)
            return;

        if (answer.Result.Count == 0)
        {
            shell.Log.Write("No Winner Data List Found");
            return;
        }

        winners = answer.Result;
        Restart();
        refetch.After(300.Seconds(), NextWinnerListCall);
    }

    // A new text comes in from the right edge while the line is in view; one that comes behind a page starts from its place.
    private void Restart()
    {
        var text = string.Concat(winners.Take(MostWinners)
            .Select(row => shell.Language.Translate(new Phrase("{0} won {1} coins | ", ShownName.Of(row.PlayerName), row.Amount.Plain()))));
        var isInView = scrolling is not null;
        StopScrolling();
        (IsEntering, Text, Elapsed) = (isInView, text[..Math.Min(text.Length, LongestText)], TimeSpan.Zero);
        if (isInView)
            Scroll();
        else
            ScrollWhileInFront();
    }

    // Nothing is drawn for a line that lies under a pop-up or another page, or in a minimised window. Once it is in view again it
    // starts over from its place, so that home never comes back to an empty line.
    private void ScrollWhileInFront()
    {
        if (Text == "" || !shell.Frames.IsSeen || shell.Navigator.Visible is not [.., var front] || front != home)
        {
            StopScrolling();
        }
        else if (scrolling is null)
        {
            (IsEntering, Elapsed) = (false, TimeSpan.Zero);
            Scroll();
        }
    }

    // A step goes by the clock, so that the line keeps its speed whatever the display's rate.
    private void Scroll()
    {
        var (from, since) = (Elapsed, shell.Loop.Clock.GetTimestamp());
        scrolling = shell.Run.EveryFrames(FramesPerStep, () => Elapsed = from + shell.Loop.Clock.GetElapsedTime(since));
    }

    private void StopScrolling()
    {
        scrolling?.Dispose();
        scrolling = null;
    }
}
