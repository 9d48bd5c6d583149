using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmo.Desktop;

/// <summary>Feeds the engine's mix to the sound device from the device's own thread. Without a device it does nothing.</summary>
/// <remarks>
/// The device asks for samples as it plays them, so a slow frame on the main thread no longer starves it. A little is
/// kept queued beyond each request, to ride out a pause of the collector, which stops this thread too.
/// </remarks>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2, CushionMilliseconds = 30;
    const int FrameBytes = Channels * sizeof(float), CushionBytes = Audio.SampleRate * CushionMilliseconds / 1000 * FrameBytes;

    /// <summary>Written by the device's thread alone.</summary>
    static float[] samples = new float[8192];

    /// <summary>Set when mixing has failed: the game goes on, and the device gets silence from then on.</summary>
    static bool isBroken;

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Audio.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null) Log.Info("There is no sound device; the game plays in silence.");
        else Resume();
    }

    /// <summary>Holds the device still, while the game is minimised and its clock stands.</summary>
    public void Pause()
    {
        if (stream != null) SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream != null) SDL_ResumeAudioStreamDevice(stream);
    }

    // Closing the stream waits for a running call of Feed to return, and no call follows.
    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
    }

    /// <param name="total">The bytes that the device takes now, of which it has <paramref name="total"/> minus
    /// <paramref name="additional"/> queued already.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint state, SDL_AudioStream* stream, int additional, int total)
    {
        int queued = Math.Max(0, SDL_GetAudioStreamQueued(stream));
        int wanted = (Math.Max(additional, total + CushionBytes - queued) + FrameBytes - 1) / FrameBytes * Channels;
        if (wanted <= 0) return;
        if (samples.Length < wanted) samples = new float[wanted];
        try
        {
            if (isBroken) samples.AsSpan(0, wanted).Clear();
            else Audio.Mix(samples.AsSpan(0, wanted));
        }
        catch (Exception error) // Nothing may leave for the device's code; the game hears of it on its own thread.
        {
            isBroken = true;
            samples.AsSpan(0, wanted).Clear();
            MainLoop.Post(() => Log.Warning($"The sound stops: {error}"));
        }
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, wanted * sizeof(float));
    }
}
