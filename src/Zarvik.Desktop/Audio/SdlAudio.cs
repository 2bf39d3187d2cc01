using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Zarvik.Desktop.Audio;

/// <summary>Plays clips through SDL on a thread of its own, started by the first sound. Without a device it is silent.</summary>
public sealed unsafe class SdlAudio(DebugLog log) : IAudio, IDisposable
{
    private const int BytesPerSecond = Tape.Rate * sizeof(float);
    private static readonly TimeSpan LookAgain = 0.4.Seconds();

    private readonly BlockingCollection<Action> orders = [];
    private readonly Dictionary<Clip, Player> players = [];
    private Thread? worker;
    private SDL_AudioDeviceID device;

    public void Play(Clip clip, bool loop) => Order(() =>
    {
        if (!players.TryGetValue(clip, out var player))
            players[clip] = player = new Player(device, Score.Of(clip));
        player.Restart(loop);
        SDL_ResumeAudioDevice(device);
    });

    public void Stop(Clip clip) => Order(() => players.GetValueOrDefault(clip)?.Stop());

    public void Dispose()
    {
        orders.CompleteAdding();
        worker?.Join(1.Seconds());
    }

    private void Order(Action order)
    {
        if (orders.IsAddingCompleted)
            return;

        orders.Add(order);
        if (worker is null)
            (worker = new Thread(Work) { IsBackground = true, Name = "Audio" }).Start();
    }

    private void Work()
    {
        if (!OpenDevice())
        {
            foreach (var _ in orders.GetConsumingEnumerable())
                continue;
            return;
        }

        var wasBusy = false;
        while (!orders.IsCompleted)
        {
            if (orders.TryTake(out var order, wasBusy ? LookAgain : Timeout.InfiniteTimeSpan))
                order();

            // An open device costs processor time even in silence; one more round lets the last samples ring out.
            var isBusy = players.Values.Count(player => player.KeepPlaying()) > 0 || order is not null;
            if (!isBusy)
                SDL_PauseAudioDevice(device);
            wasBusy = isBusy;
        }

        SDL_Quit();
    }

    private bool OpenDevice()
    {
        try
        {
            // The window's own signal handling stays in charge.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            if (SDL_Init(SDL_InitFlags.SDL_INIT_AUDIO))
                device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
            if (device == 0)
                log.Write("No sound: " + SDL_GetError());
        }
        catch (DllNotFoundException error)
        {
            log.Write("No sound: " + error.Message);
        }

        return device != 0;
    }

    private sealed class Player
    {
        private readonly SDL_AudioStream* stream;
        private readonly float[] samples;
        private bool loops;

        public Player(SDL_AudioDeviceID device, float[] samples)
        {
            this.samples = samples;
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Tape.Rate };
            stream = SDL_CreateAudioStream(&format, &format);
            SDL_BindAudioStream(device, stream);
        }

        public void Restart(bool loop)
        {
            Stop();
            loops = loop;
            Queue();
            if (!loop)
                SDL_FlushAudioStream(stream);
        }

        public void Stop()
        {
            loops = false;
            SDL_ClearAudioStream(stream);
        }

        /// <summary>Tops a loop up, and tells whether anything is left to play.</summary>
        public bool KeepPlaying()
        {
            if (loops && SDL_GetAudioStreamQueued(stream) < 2 * BytesPerSecond)
                Queue();
            return SDL_GetAudioStreamQueued(stream) > 0;
        }

        private void Queue()
        {
            fixed (float* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
