namespace Zarvik.Client.Wallet.Reports;

/// <summary>What the two TDS pop-ups share: the financial years on offer, and every choice made in either.</summary>
public sealed partial class TdsPeriod : ObservableObject
{
    public event Action<string>? YearChosen;

    [ObservableProperty] public partial IReadOnlyList<string> Years { get; private set; } = [];

    /// <summary>January is 0; -1 until a month is chosen.</summary>
    [ObservableProperty] public partial int MonthIndex { get; set; } = -1;

    /// <summary>An unchanged list is kept, and with it the choice made from it.</summary>
    public void Offer(IReadOnlyList<string> years)
    {
        if (!years.SequenceEqual(Years))
            Years = years;
    }

    public void Choose(string year) => YearChosen?.Invoke(year);
}
