namespace Zarvik.Client.Player.Profile;

/// <summary>The avatars to choose from. A choice goes into the saved record at once, before anything is sent.</summary>
public sealed partial class AvatarChoice(Shell shell) : ViewModel
{
    public IReadOnlyList<AvatarTab> Tabs =>
        field ??= [.. Enumerable.Range(0, Avatars.Count)
            .Select(id => new AvatarTab(Avatars.NameOf(id), shell.Pictures.Of("", id), () => ProfileImageSet(id)))];

    /// <summary>How the player will look once they save.</summary>
    [ObservableProperty] public partial Picture? Preview { get; private set; }

    private PlayerDetails Me => shell.Session.SavedLoginData;

    /// <summary>Marks the saved avatar, or none while the record names a picture.</summary>
    public void MarkSaved()
    {
        var marked = Me.ProfilePic == "" ? Tabs.ElementAtOrDefault(Me.Avatar) : null;
        foreach (var tab in Tabs)
            tab.IsMarked = tab == marked;
        Preview = marked?.Picture ?? shell.Session.Card.Picture;
    }

    private void ProfileImageSet(int id)
    {
        (Me.Avatar, Me.ProfilePic) = (id, "");
        MarkSaved();
    }
}

/// <summary>One avatar among the choices.</summary>
public sealed partial class AvatarTab(string name, Picture picture, Action choose) : ObservableObject
{
    public string Name => name;

    public Picture Picture => picture;

    [ObservableProperty] public partial bool IsMarked { get; set; }

    public void Choose() => choose();
}
