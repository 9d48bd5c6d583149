namespace Velmo.Engine;

/// <summary>What the music player and the effect player share: a volume and a pause.</summary>
public abstract class SoundPlayer
{
    readonly Fader fader = new(1);
    bool hasMixed;

    private protected SoundPlayer(Lock gate) => Gate = gate;

    /// <summary>Held by every change on the main thread and by the device's thread while it mixes, so neither sees half a change.</summary>
    private protected Lock Gate { get; }

    /// <summary>From 0 (silent) to 1. A change also applies to what is already sounding.</summary>
    public float BaseVolume
    {
        get;
        set
        {
            lock (Gate)
            {
                field = Math.Clamp(value, 0, 1);
                UpdateFader();
            }
        }
    } = 1;

    private protected bool IsPaused { get; private set; }

    /// <summary>Holds every sound where it is until <see cref="Resume"/>.</summary>
    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    internal void AddTo(Span<float> output)
    {
        hasMixed = true;
        if (IsPaused && fader.IsSilent)
            return;
        Span<float> voices = stackalloc float[output.Length];
        AddVoices(voices);
        fader.Add(voices, output);
    }

    private protected abstract void AddVoices(Span<float> output);

    void SetPaused(bool value)
    {
        lock (Gate)
        {
            IsPaused = value;
            UpdateFader();
        }
    }

    void UpdateFader()
    {
        float gain = IsPaused ? 0 : BaseVolume;
        // Gliding down from the initial volume would let a muted game blip as it starts.
        if (hasMixed)
            fader.GlideTo(gain);
        else
            fader.JumpTo(gain);
    }
}
