namespace Zarvik.Client.Lobby.Leaderboards;

/// <summary>A ranking: one row for each entry, and a podium for the first three.</summary>
public sealed class Ranking : ViewModel
{
    private readonly Shell shell;

    public Ranking(Shell shell)
    {
        this.shell = shell;
        List = new AnswerList<WinnerData>(shell);
        List.PropertyChanged += (_, _) => OnPropertyChanged(nameof(Podium));
    }

    public AnswerList<WinnerData> List { get; }

    /// <summary>From left to right: the second, the first and the third.</summary>
    public IReadOnlyList<PodiumStep> Podium => [StepOf(2), StepOf(1), StepOf(3)];

    public static string OneLine(string text) => text.Replace("\n", "").Replace("\r", "").Replace("\t", "");

    /// <summary>Hands on the answer together with its text, cleaned of line breaks and tabs.</summary>
    public void Ask(string type, string recordType, string log, Action<PokerEventResponse<LeaderboardResultData>, string> onAnswer) =>
        List.Ask<PokerEventResponse<LeaderboardResultData>>(answered => shell.Server.LeaderBoard(type, recordType, answered), log, answer =>
        {
            var cleaned = answer.Packet.Replace(@"\n", "").Replace(@"\r", "").Replace(@"\t", "");
            shell.Log.Write("EscapedString : " + cleaned);
            onAnswer(answer, cleaned);
        });

    public void Take(PokerEventResponse<LeaderboardResultData> answer) => List.Take(answer, answer.Result.List.Select((entry, position) =>
        new WinnerData(entry with { Name = ShownName.Of(OneLine(entry.Name)) }, IsOdd: position % 2 == 1, IsMine: entry.Id == shell.Session.PlayerId)));

    private PodiumStep StepOf(int rank) => new(rank, List.Rows.FirstOrDefault(row => row.Data.Rank == rank)?.Data);
}
