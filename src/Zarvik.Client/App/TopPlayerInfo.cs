namespace Zarvik.Client.App;

/// <summary>The player's name, picture and balances, as every screen shows them.</summary>
public sealed partial class TopPlayerInfo(AssetOfGame session, Pictures pictures) : ObservableObject
{
    private const int LongestName = 9;

    [ObservableProperty, NotifyPropertyChangedFor(nameof(ShortName))]
    public partial string Username { get; private set; } = "";

    [ObservableProperty, NotifyPropertyChangedFor(nameof(ChipsText), nameof(HomeChipsText))]
    public partial double Chips { get; set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(BonusChipsText))]
    public partial float BonusChips { get; set; }

    public Picture Picture { get; } = pictures.Of("", 0);

    /// <summary>The first word of the name, or the start of a long one.</summary>
    public string ShortName => ShownName.Of(ShownName.Clean(Username) switch
    {
        var name when name.Contains(' ') => name[..name.IndexOf(' ')],
        var name when name.Length >= LongestName => name[..LongestName] + "...",
        var name => name,
    });

    public string ChipsText => Chips.Plain();

    /// <summary>The home screen's own label rounds the balance to two decimals, a half going to the even neighbour.</summary>
    public string HomeChipsText => Math.Round(Chips, 2, MidpointRounding.ToEven).Plain();

    public string BonusChipsText => BonusChips.Plain();

    /// <summary>Takes the name and the balance from the saved record.</summary>
    public void SetPlayerData()
    {
        Username = session.SavedLoginData.Username;
        Chips = session.SavedLoginData.TotalBalance;
    }

    public void Rename(string name) => Username = session.SavedLoginData.Name = session.SavedLoginData.Username = name;

    public void ShowAvatar(int avatar) => ShowPicture("", avatar);

    /// <summary>Shows the downloaded picture when the name is one, else the avatar.</summary>
    public void ShowPicture(string profilePic, int avatar)
    {
        session.SavedLoginData.Avatar = avatar;
        pictures.Show(Picture, profilePic, avatar);
    }
}
