using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

/// <summary>Effects, the background track and vibration, each only while the player's setting for it is on.</summary>
public sealed class SoundManager(Preferences preferences, IAudio audio, IHandset handset, DebugLog log)
{
    private static readonly TimeSpan VibrationTime = 0.06.Seconds();

    private bool isTrackPlaying;

    public void Start()
    {
        foreach (var key in new[] { PreferenceKey.Music, PreferenceKey.Sound, PreferenceKey.Vibration, PreferenceKey.PushNotification })
        {
            if (!preferences.Has(key))
                preferences.Set(key, 1);
        }
    }

    public void Play(Clip clip)
    {
        if (clip == Clip.GameStart)
            log.Write("come ");
        if (preferences.IsOn(PreferenceKey.Sound))
            audio.Play(clip, loop: false);
    }

    public void InGameStartedStop()
    {
        if (preferences.IsOn(PreferenceKey.Sound))
            audio.Stop(Clip.GameStart);
    }

    public void DiceMovementSoundOff() => audio.Stop(Clip.DiceMovement);

    public void PlayBgSound()
    {
        if (isTrackPlaying || !preferences.IsOn(PreferenceKey.Music))
            return;

        isTrackPlaying = true;
        audio.Play(Clip.BgSound, loop: true);
    }

    public void StopBgSound()
    {
        isTrackPlaying = false;
        audio.Stop(Clip.BgSound);
    }

    /// <summary>The music switch: flips the setting, starts or stops the track and returns the new state.</summary>
    public bool FlipMusic()
    {
        var isOn = preferences.Flip(PreferenceKey.Music);
        if (isOn)
            PlayBgSound();
        else
            StopBgSound();
        log.Write($"bgMusic = >{preferences.Number(PreferenceKey.Music)}");
        return isOn;
    }

    public void Vibrate()
    {
        try
        {
            if (preferences.IsOn(PreferenceKey.Vibration))
                handset.Vibrate(VibrationTime);
        }
        catch (InvalidOperationException)
        {
            log.Write("vibrate error");
        }
    }
}
