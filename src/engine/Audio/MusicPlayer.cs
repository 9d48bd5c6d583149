namespace Velmo.Engine;

/// <summary>Streams one piece of music at a time. Names are paths without the extension, like "Sounds/Bgm/main_1".</summary>
public sealed class MusicPlayer : SoundPlayer
{
    readonly SoundLibrary library;

    /// <summary>The current track and those that are still dying away.</summary>
    readonly List<MusicTrack> tracks = [];
    MusicTrack? current;
    (string Name, bool Loop)? next;

    internal MusicPlayer(SoundLibrary library) => this.library = library;

    /// <summary>True until the track or its fade-out ends, also while paused. A file that cannot be opened never plays.</summary>
    public bool IsPlaying => current is { SecondsLeft: > 0 };

    /// <summary>Starts a track at once, in place of whatever is playing.</summary>
    public void Play(string name, bool loop = false) => CrossFade(name, 0, loop);

    public void Stop() => FadeOut(0);

    public void FadeOut(float seconds)
    {
        next = null;
        foreach (var track in tracks)
            track.FadeOut(seconds);
    }

    /// <summary>Starts a track now and fades it in while the old one fades out.</summary>
    public void CrossFade(string name, float seconds, bool loop = false)
    {
        FadeOut(seconds);
        Start(name, loop, fadeInSeconds: seconds);
    }

    /// <summary>Starts a track when the old one has faded out. <see cref="IsPlaying"/> stays true in between.</summary>
    public void FadeOutThenPlay(string name, float seconds, bool loop = false)
    {
        FadeOut(seconds);
        next = (name, loop);
        StartNextIfDue();
    }

    internal void Advance(float seconds)
    {
        if (IsPaused)
            return;
        for (int i = tracks.Count - 1; i >= 0; i--)
        {
            tracks[i].Advance(seconds);
            if (tracks[i].CanClose)
            {
                tracks[i].Dispose();
                tracks.RemoveAt(i);
            }
        }
        StartNextIfDue();
    }

    private protected override void AddVoices(Span<float> output)
    {
        foreach (var track in tracks)
            track.AddTo(output);
    }

    void StartNextIfDue()
    {
        if (!IsPlaying && next is var (name, loop))
            Start(name, loop, fadeInSeconds: 0);
    }

    void Start(string name, bool loop, float fadeInSeconds)
    {
        next = null;
        current = library.Open(name) is { } file ? new MusicTrack(file, loop, fadeInSeconds) : null;
        if (current is not null)
            tracks.Add(current);
    }
}
