/*
 * Folds a match menu in and out and flips the player's preferences from it. Opening and closing
 * both drive Unfolded with a tween on the same child lifetime, and each cancels that lifetime
 * first so that only one of them writes. The switches keep no state: they read the shared
 * preferences, so Flip has to raise the change itself.
 */
namespace Zarvik.Client.Game.Online;

/// <summary>The fold-out menu of a match, with the switches for sound, vibration and chat.</summary>
public sealed partial class MatchMenu(Shell shell, Lifetime lifetime, Action leave) : ViewModel
{
    private readonly Lifetime folding = lifetime.Child();

    [ObservableProperty] public partial bool IsOpen { get; private set; }

    /// <summary>From 0, folded away, to 1.</summary>
    [ObservableProperty] public partial double Unfolded { get; private set; }

    public bool IsSoundOn => shell.Preferences.IsOn(PreferenceKey.Sound);
    public bool IsVibrationOn => shell.Preferences.IsOn(PreferenceKey.Vibration);
    public bool IsChatOn => shell.Preferences.IsOn(PreferenceKey.ChatOption);

    /// <summary>A game against the computer has no chat, so it has no switch for it either.</summary>
    [ObservableProperty] public partial bool HasChat { get; private set; }

    public void Reset(bool hasChat)
    {
        (IsOpen, HasChat) = (false, hasChat);
        // The empty name stands for all properties: the switches read the preferences directly, so
        // the view would otherwise keep showing what it read earlier.
        OnPropertyChanged("");
    }

    public void OnMenuOptionButtonTap()
    {
        shell.Log.Write("OnMenuOptionButtonTap");
        IsOpen = true;
        // A fold still running would go on writing Unfolded and end by setting IsOpen to false.
        folding.Cancel();
        folding.Tween(0.2.Seconds(), t => Unfolded = 1 - ((1 - t) * (1 - t)));
    }

    public void OnSettingPanelTap()
    {
        shell.Log.Write("OnSettingPanelTap");
        // Folding starts from the present value, so a tap halfway through the opening causes no
        // jump: from 0.75, t = 0.5 gives 0.1875.
        var from = Unfolded;
        folding.Cancel();
        folding.Tween(0.5.Seconds(), t => Unfolded = from * (1 - t) * (1 - t), () => IsOpen = false);
    }

    public void MusicButtonTap() => Flip(PreferenceKey.Sound, nameof(IsSoundOn));

    public void VibrateButtonTap() => Flip(PreferenceKey.Vibration, nameof(IsVibrationOn));

    public void ChatOptionButtonTap() => Flip(PreferenceKey.ChatOption, nameof(IsChatOn));

    public void LeaveButtonTap() => leave();

    private void Flip(string key, string property)
    {
        shell.Preferences.Flip(key);
        shell.Log.Write($"bgMusic = >{shell.Preferences.Number(PreferenceKey.Music)}");
        OnPropertyChanged(property);
    }
}
