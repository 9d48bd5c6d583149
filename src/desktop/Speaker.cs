namespace Velmo.Desktop;

/// <summary>Feeds the engine's mix to the sound device. Without a device it does nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    // Enough to ride out a slow frame, little enough that a tap still sounds prompt.
    const int Channels = 2, QueuedMilliseconds = 90;

    readonly float[] samples = new float[Audio.SampleRate * QueuedMilliseconds / 1000 * Channels];
    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Audio.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null) Log.Info("There is no sound device; the game plays in silence.");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void TopUp()
    {
        if (stream == null) return;
        int queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        int wanted = (samples.Length - queued) / Channels * Channels;
        if (wanted <= 0) return;
        Audio.Mix(samples.AsSpan(0, wanted));
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
    }
}
