namespace Velmo.Engine;

/// <summary>Streams one piece of music at a time. Names are paths without the extension, like "Sounds/Bgm/main_1".</summary>
/// <remarks>Files are opened outside the lock, so that the device's thread never waits for the disk.</remarks>
public sealed class MusicPlayer : SoundPlayer
{
    readonly SoundLibrary library;

    /// <summary>The current track and those that are still dying away.</summary>
    readonly List<MusicTrack> tracks = [];

    /// <summary>
    /// A track of each piece that has ended, its decoder wound back for the next playing: a new decoder reads the whole
    /// file to learn its length and builds its tables, a megabyte or two each time a piece starts.
    /// </summary>
    readonly Dictionary<string, MusicTrack> idle = [];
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
                return idle.Values.Any(track => track.File.IsRestarting);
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
        var track = Open(name, loop, fadeInSeconds: seconds);
        lock (Gate)
        {
            FadeOut(seconds);
            Start(track);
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
                    Keep(tracks[i]);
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
        var track = Open(name, loop, fadeInSeconds: 0);
        lock (Gate)
            Start(track);
    }

    /// <summary>The piece's kept track once its decoder stands at the start again, or else a new one.</summary>
    MusicTrack? Open(string name, bool loop, float fadeInSeconds)
    {
        lock (Gate)
        {
            if (idle.TryGetValue(name, out var kept) && !kept.File.IsRestarting)
            {
                idle.Remove(name);
                if (!kept.File.IsDamaged)
                {
                    kept.Restart(loop, fadeInSeconds);
                    return kept;
                }
                kept.File.Dispose();
            }
        }
        return library.Open(name) is { } file ? new MusicTrack(file, loop, fadeInSeconds) : null;
    }

    /// <summary>Keeps one closed track a piece, which the device no longer reads.</summary>
    void Keep(MusicTrack track)
    {
        if (track.File.IsDamaged || !idle.TryAdd(track.File.Name, track))
        {
            track.File.Dispose();
            return;
        }
        track.File.RestartSoon();
    }

    void Start(MusicTrack? track)
    {
        next = null;
        current = track;
        if (current is not null)
            tracks.Add(current);
    }
}
