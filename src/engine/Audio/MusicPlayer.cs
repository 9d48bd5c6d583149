namespace Velmo.Engine;

/// <summary>Streams one piece of music at a time. Names are paths without the extension, like "Sounds/Bgm/main_1".</summary>
/// <remarks>Files are opened outside the lock, so that the device's thread never waits for the disk.</remarks>
public sealed class MusicPlayer : SoundPlayer
{
    readonly SoundLibrary library;

    /// <summary>The current track and those that are still dying away.</summary>
    readonly List<MusicTrack> tracks = [];

    /// <summary>
    /// The decoder of each piece that has ended, wound back for its next playing: a new one reads the whole file to
    /// learn its length and builds its tables, a megabyte or two each time a piece starts.
    /// </summary>
    readonly Dictionary<string, SoundFile> idle = [];
    MusicTrack? current;
    (string Name, bool Loop)? next;

    internal MusicPlayer(SoundLibrary library, Lock gate)
        : base(gate) => this.library = library;

    /// <summary>True until the track or its fade-out ends, also while paused. A file that cannot be opened never plays.</summary>
    public bool IsPlaying => current is { SecondsLeft: > 0 };

    /// <summary>Whether a kept decoder is still winding back.</summary>
    internal bool IsWindingBack
    {
        get
        {
            lock (Gate)
                return idle.Values.Any(file => file.IsRestarting);
        }
    }

    /// <summary>Starts a track at once, in place of whatever is playing.</summary>
    public void Play(string name, bool loop = false) => CrossFade(name, 0, loop);

    public void Stop() => FadeOut(0);

    public void FadeOut(float seconds)
    {
        lock (Gate)
        {
            next = null;
            foreach (var track in tracks)
                track.FadeOut(seconds);
        }
    }

    /// <summary>Starts a track now and fades it in while the old one fades out.</summary>
    public void CrossFade(string name, float seconds, bool loop = false)
    {
        var file = Open(name);
        lock (Gate)
        {
            FadeOut(seconds);
            Start(file, loop, fadeInSeconds: seconds);
        }
    }

    /// <summary>Starts a track when the old one has faded out. <see cref="IsPlaying"/> stays true in between.</summary>
    public void FadeOutThenPlay(string name, float seconds, bool loop = false)
    {
        lock (Gate)
        {
            FadeOut(seconds);
            next = (name, loop);
        }
        StartNextIfDue();
    }

    internal void Advance(float seconds)
    {
        if (IsPaused)
            return;
        lock (Gate)
        {
            for (int i = tracks.Count - 1; i >= 0; i--)
            {
                tracks[i].Advance(seconds);
                if (tracks[i].CanClose)
                {
                    Keep(tracks[i].File);
                    tracks.RemoveAt(i);
                }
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
        if (IsPlaying || next is not var (name, loop))
            return;
        var file = Open(name);
        lock (Gate)
            Start(file, loop, fadeInSeconds: 0);
    }

    /// <summary>The piece's kept decoder once it stands at the start again, or else a new one.</summary>
    SoundFile? Open(string name)
    {
        lock (Gate)
        {
            if (idle.TryGetValue(name, out var kept) && !kept.IsRestarting)
            {
                idle.Remove(name);
                if (!kept.IsDamaged)
                    return kept;
                kept.Dispose();
            }
        }
        return library.Open(name);
    }

    /// <summary>Keeps one decoder a piece, which the device no longer reads.</summary>
    void Keep(SoundFile file)
    {
        if (file.IsDamaged || !idle.TryAdd(file.Name, file))
        {
            file.Dispose();
            return;
        }
        file.RestartSoon();
    }

    void Start(SoundFile? file, bool loop, float fadeInSeconds)
    {
        next = null;
        current = file is null ? null : new MusicTrack(file, loop, fadeInSeconds);
        if (current is not null)
            tracks.Add(current);
    }
}
