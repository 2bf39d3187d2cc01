namespace Zarvik.Desktop.Audio;

public sealed class SdlAudio(DebugLog log) : IAudio, IDisposable
{
    public void Play(Clip clip, bool loop) => log.Write($"Play {clip}");

    public void Stop(Clip clip)
    {
    }

    public void Dispose()
    {
    }
}
