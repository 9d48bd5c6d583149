namespace Velmo.Engine;

/// <summary>One playing of a piece of music, from its start until it has died away.</summary>
sealed class MusicTrack
{
    /// <summary>How long a track stays open past its end, for a device that has fallen behind the game's clock.</summary>
    const float GraceSeconds = 1;

    readonly SoundFile file;
    readonly Fader fader = new(0);
    bool loop;

    public MusicTrack(SoundFile file, bool loop, float fadeInSeconds)
    {
        this.file = file;
        Restart(loop, fadeInSeconds);
    }

    /// <summary>Begins a playing, of a file that stands at its start.</summary>
    public void Restart(bool loop, float fadeInSeconds)
    {
        this.loop = loop;
        SecondsLeft = loop ? double.PositiveInfinity : file.Seconds;
        fader.Reset(0);
        if (fadeInSeconds > 0)
            fader.GlideTo(1, fadeInSeconds);
        else
            fader.JumpTo(1);
    }

    /// <summary>Until the end of the piece or of its fade, by the game's clock. Negative afterwards.</summary>
    public double SecondsLeft { get; private set; }

    public bool CanClose => SecondsLeft < -GraceSeconds;

    /// <summary>The decoder, which the player keeps for the piece's next playing once the track has closed.</summary>
    public SoundFile File => file;

    public void Advance(float seconds)
    {
        SecondsLeft -= seconds;
        if (SecondsLeft <= 0 && SecondsLeft + seconds > 0)
            fader.GlideTo(0, GraceSeconds / 2);
    }

    /// <summary>Ends the track within the given time. A second fade can hurry the first but never prolong it.</summary>
    public void FadeOut(float seconds)
    {
        SecondsLeft = Math.Min(SecondsLeft, seconds);
        fader.GlideTo(0, (float)SecondsLeft);
    }

    public void AddTo(Span<float> output)
    {
        if (fader.IsSilent)
            return;
        Span<float> samples = stackalloc float[output.Length];
        fader.Add(samples[..file.Read(samples, loop)], output);
    }
}
