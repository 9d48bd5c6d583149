namespace Velmo.Desktop;

/// <summary>Keeps the sound device's queue filled with the engine's mix from a thread of its own. Without a device it does nothing.</summary>
/// <remarks>
/// The device's own thread only copies from the queue, which is native code, so neither a slow frame on the main thread nor
/// a pause of the collector can keep it from playing: either only stops the topping up, and the queue holds
/// <see cref="AheadMilliseconds"/> of sound to ride it out. A sound that the game starts is heard after about that much,
/// plus the device's own buffer.
/// </remarks>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2, FrameBytes = Channels * sizeof(float);

    /// <summary>How much mixed sound the queue holds ahead of the device, in milliseconds.</summary>
    const int AheadMilliseconds = 60;

    /// <summary>How often the queue is topped up, in milliseconds: a small share of what it holds.</summary>
    const int TopUpMilliseconds = 5;

    const int AheadFrames = Audio.SampleRate * AheadMilliseconds / 1000;

    /// <summary>Mixed on the feeding thread alone, and large enough for the whole margin.</summary>
    readonly float[] samples = new float[AheadFrames * Channels];

    readonly SDL_AudioStream* stream;
    readonly Thread? feeder;

    /// <summary>Open while the device plays: a paused game costs the feeding thread nothing.</summary>
    readonly ManualResetEventSlim playing = new(false);
    volatile bool isClosing;

    /// <summary>Set when mixing has failed: the game goes on, and the device gets silence from then on.</summary>
    bool isBroken;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Audio.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
        {
            Log.Info("There is no sound device; the game plays in silence.");
            return;
        }
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
        Resume();
    }

    /// <summary>Holds the device still, while the game is minimised and its clock stands.</summary>
    public void Pause()
    {
        if (stream == null) return;
        playing.Reset();
        SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream == null) return;
        SDL_ResumeAudioStreamDevice(stream);
        playing.Set();
    }

    public void Dispose()
    {
        if (stream == null) return;
        isClosing = true;
        playing.Set();
        feeder!.Join();
        SDL_DestroyAudioStream(stream);
        playing.Dispose();
    }

    void Feed()
    {
        while (true)
        {
            playing.Wait();
            if (isClosing) return;
            TopUp();
            Thread.Sleep(TopUpMilliseconds);
        }
    }

    /// <summary>Mixes what the queue lacks of its margin and hands it to the device.</summary>
    void TopUp()
    {
        int queuedFrames = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / FrameBytes;
        int wanted = (AheadFrames - queuedFrames) * Channels;
        if (wanted <= 0) return;
        var mix = samples.AsSpan(0, wanted);
        try
        {
            if (isBroken) mix.Clear();
            else Audio.Mix(mix);
        }
        catch (Exception error) // The game hears of it on its own thread, and goes on in silence.
        {
            isBroken = true;
            mix.Clear();
            MainLoop.Post(() => Log.Warning($"The sound stops: {error}"));
        }
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, wanted * sizeof(float));
    }
}
