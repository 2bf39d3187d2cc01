using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Zarvik.Desktop.Audio;

/// <summary>Plays clips through SDL on a thread of its own, started by the first sound. Without a device it is silent.</summary>
public sealed unsafe class SdlAudio(DebugLog log) : IAudio, IDisposable
{
    private const int BytesPerSecond = Tape.Rate * sizeof(float);
    private static readonly TimeSpan LookAgain = 0.4.Seconds();
    private static readonly TimeSpan Ending = 10.Seconds();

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

    /// <summary>
    /// Returns when SDL has shut down. A worker still inside SDL when the runtime ends would come back to a runtime that has gone,
    /// which Windows reports as a crash.
    /// </summary>
    public void Dispose()
    {
        orders.CompleteAdding();
        if (worker?.Join(Ending) == false)
            log.Warning("The sound did not stop");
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

    /// <summary>A clip is made whole when it is first played and kept; a loop is made half a second at a time, a second ahead.</summary>
    private sealed class Player
    {
        private readonly SDL_AudioStream* stream;
        private readonly Tape tape;
        private float[]? clip;
        private IEnumerator<float[]>? loop;

        public Player(SDL_AudioDeviceID device, Tape tape)
        {
            this.tape = tape;
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Tape.Rate };
            stream = SDL_CreateAudioStream(&format, &format);
            SDL_BindAudioStream(device, stream);
        }

        public void Restart(bool loops)
        {
            Stop();
            if (loops)
            {
                loop = tape.Stretches(Tape.Rate / 2).GetEnumerator();
                TopUp();
                return;
            }

            Queue(clip ??= tape.ToSamples());
            SDL_FlushAudioStream(stream);
        }

        public void Stop()
        {
            loop?.Dispose();
            loop = null;
            SDL_ClearAudioStream(stream);
        }

        /// <summary>Tops a loop up, and tells whether anything is left to play.</summary>
        public bool KeepPlaying()
        {
            TopUp();
            return SDL_GetAudioStreamQueued(stream) > 0;
        }

        private void TopUp()
        {
            while (loop is not null && SDL_GetAudioStreamQueued(stream) < BytesPerSecond && loop.MoveNext())
                Queue(loop.Current);
        }

        private void Queue(float[] samples)
        {
            fixed (float* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
