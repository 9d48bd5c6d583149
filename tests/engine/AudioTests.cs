/*
 * Checks the mixer, with its music player and its effects, by the samples it gives for real sound
 * files. Run plays the host: it calls Mix for the device and Advance for the game's clock, and the
 * tests compare the returned samples or ask whether music still plays. The mixer loads its files
 * through Open, which records each stream and lets a test damage the bytes through tamper. xUnit
 * builds a new instance for each case, so mixer, warnings and streams start fresh.
 */
namespace Velmo.Engine.Tests;

public class AudioTests
{
    const string Birds = "Sounds/Bgm/bird_1", Battle = "Sounds/Bgm/battle_1", Calm = "Sounds/Bgm/main_1", Tap = "Sounds/Se/tap_1";
    /// <summary>
    /// Counts both channels: 44,100 × 2 = 88,200 samples a second, or 1,470 in a frame.
    /// </summary>
    const int FramesPerSecond = 60, SamplesPerSecond = Audio.SampleRate * Audio.Channels;
    /// <summary>
    /// 2,352,000 samples per channel last 53.3 s, so a run of 56 s passes the loop point once.
    /// </summary>
    const int BattleLength = 2_352_000 * Audio.Channels;

    static readonly string[] AllEffects =
        [.. new[] { "tap", "coin", "prayer", "damage", "lvup", "bell", "win" }.Select(name => $"Sounds/Se/{name}_1")];

    readonly List<string> warnings = [];
    /// <summary>
    /// Kept in order of opening. CanRead turns false once a stream is closed, which shows which
    /// decoders are still held.
    /// </summary>
    readonly List<Stream> opened = [];
    readonly Mixer mixer;
    /// <summary>
    /// Looked up at each opening, so a test can replace it after the mixer has been built.
    /// </summary>
    Func<byte[], byte[]> tamper = bytes => bytes;

    public AudioTests() => mixer = new Mixer(Open, warnings.Add);

    MusicPlayer Music => mixer.Music;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrackLastsItsLengthPlusItsPausesWithOrWithoutADevice(bool hasDevice)
    {
        // 5 + 33.9 s of playing must fall short of the track's end and another 0.2 s must pass it,
        // so the end lies between 38.9 and 39.1 s. The 10 s of pause count for nothing.
        Music.Play(Birds);
        Run(5, hasDevice);
        Music.Pause();
        // The first tenth of a second after the pause is not checked. Without a device nothing is
        // mixed, so there the buffer is zero anyway and only the timing is tested.
        Assert.Equal(0, Peak(Run(10, hasDevice).Skip(SamplesPerSecond / 10)));
        Music.Resume();
        Run(33.9, hasDevice);
        Assert.True(Music.IsPlaying);
        Run(0.2, hasDevice);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void APieceThatHasEndedPlaysAgainFromItsFirstSampleWithoutBeingOpenedAgain()
    {
        Music.Play(Birds);
        float[] first = Run(1);
        Run(39);
        Assert.False(Music.IsPlaying);
        // The allocation count below holds only when the spare decoder is already back at its
        // start.
        WaitForRestarts();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Music.Play(Birds);
        // Taken before Run, which allocates its own buffer. The count covers this thread only.
        long started = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(first, Run(1));
        Assert.Equal(0, started);
        Assert.True(opened.Single().CanRead);

        // A second playing that overlaps the first gets a decoder of its own, and the spare one is closed.
        Music.CrossFade(Birds, 1);
        Assert.Equal(2, opened.Count);
        Run(40, hasDevice: false);
        Assert.Equal(1, opened.Count(stream => stream.CanRead));
    }

    [Theory]
    [InlineData(Birds)]
    [InlineData(Battle)]
    [InlineData(Calm)]
    [InlineData("Sounds/Bgm/main_2")]
    public void AWoundBackDecoderGivesTheSamplesOfANewOne(string piece)
    {
        var library = new SoundLibrary(Open);
        using var used = library.Open(piece)!;
        using var fresh = library.Open(piece)!;
        // Stopped in mid-piece, as a change of music leaves it.
        used.Read(new float[SamplesPerSecond * 3 + 4096]);
        used.RestartSoon();
        SpinWait.SpinUntil(() => !used.IsRestarting);

        var (a, b) = (new float[8192], new float[8192]);
        for (long read = 0; read < fresh.Length; read += a.Length)
        {
            int count = fresh.Read(b);
            Assert.Equal(count, used.Read(a));
            // Compared block by block, with the counts checked first, so that a short last read is
            // compared only as far as it was filled.
            Assert.True(a.AsSpan(0, count).SequenceEqual(b.AsSpan(0, count)), $"{piece} differs after sample {read}.");
        }
        Assert.False(used.IsDamaged);
    }

    [Fact]
    public void MusicIsDecodedAsItPlaysNotWhenItStarts()
    {
        // Decoded whole, main_1 would take 103 s × 44,100 × 2 samples × 4 bytes, some 36 MB. Starting it reads the 1.5 MB
        // file into memory here, and the decoder sets itself up.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Music.Play(Calm);
        mixer.Advance(1f / FramesPerSecond);
        long started = GC.GetAllocatedBytesForCurrentThread() - before;

        // The limit leaves room for the file and the decoder but lies far below the 36 MB of a
        // whole decoded piece.
        Assert.InRange(started, 0, 8_000_000);
        Assert.InRange(Peak(Run(2)), 0.01, 1);
    }

    [Fact]
    public void TheBattleLoopsToTheSampleWithoutAClick()
    {
        Music.Play(Battle, loop: true);
        float[] heard = Run(56);

        Assert.True(Music.IsPlaying);
        // One second into the piece and one second past the loop point must match sample for
        // sample; a loop that is off by a single sample would shift the second stretch.
        Assert.Equal(heard.AsSpan(SamplesPerSecond, 5000), heard.AsSpan(BattleLength + SamplesPerSecond, 5000));
        // The end of the piece must be audible, or the check for a click at the seam would pass on
        // mere silence.
        Assert.InRange(Peak(heard.Skip(BattleLength - 100).Take(100)), 0.005, 1);
        Assert.InRange(LargestStep(heard[(BattleLength - 20)..(BattleLength + 20)]), 0, 0.01);
        Assert.Empty(warnings);
    }

    [Fact]
    public void AFadeEndsOnTimeEvenWhenItIsAskedForAgain()
    {
        Music.Play(Battle, loop: true);
        float full = Peak(Run(2));
        Music.FadeOut(1);
        Run(0.5);
        // Asked for again halfway, the fade must still end 1 s after the first request: music
        // plays at 0.9 s and has stopped at 1.05 s. A fade that began anew would last until 1.5 s.
        Music.FadeOut(1);
        Assert.InRange(Peak(Run(0.4)), full / 20, full * 0.6);
        Assert.True(Music.IsPlaying);
        Run(0.15);
        Assert.False(Music.IsPlaying);
        Assert.Equal(0, Peak(Run(1)));
    }

    [Theory]
    [InlineData(true, 39)]
    [InlineData(false, 40)]
    public void AChangeOfTrackLeavesNoFrameWithoutMusic(bool crossFade, double expectedSeconds)
    {
        Music.Play(Battle, loop: true);
        if (crossFade)
            Music.CrossFade(Birds, 1);
        else
            Music.FadeOutThenPlay(Birds, 1);

        int frames = 0;
        // One frame without music ends the count early and fails the test. The cap of 60 s stops
        // the loop if the battle never gives way.
        for (; Music.IsPlaying && frames < 60 * FramesPerSecond; frames++)
            mixer.Advance(1f / FramesPerSecond);
        Assert.Equal(expectedSeconds, (double)frames / FramesPerSecond, tolerance: 0.05);
    }

    /// <summary>
    /// The game's end-of-track check sees only the music player; a battle begun in the last second of a main piece must
    /// not end, nor give way, when that piece's time runs out.
    /// </summary>
    [Fact]
    public void ABattleBegunAsAMainPieceEndsPlaysOnUnchanged()
    {
        Music.Play(Calm);
        // Leaves about 1 s of the 103 s piece, so its end falls well within the 6 s that follow.
        Run(102, hasDevice: false);
        Music.Play(Battle, loop: true);
        float[] heard = Run(6);

        var alone = new Mixer(Open, warnings.Add);
        alone.Music.Play(Battle, loop: true);
        float[] battle = Run(6, mixer: alone);

        Assert.True(Music.IsPlaying);
        // The first half second is left out, since the change of piece may still be heard in it.
        Assert.Equal(battle.AsSpan(SamplesPerSecond / 2), heard.AsSpan(SamplesPerSecond / 2));
    }

    /// <summary>
    /// A frame that takes half a second (a map switch, a save on a slow disk) while the device goes on asking: what it is
    /// given is what a steady game would have given it, with no gap, and the game's clock catches up in one step.
    /// </summary>
    [Fact]
    public void ALongFrameLeavesNoGapInWhatTheDeviceIsGiven()
    {
        const int Period = 1024 * Audio.Channels;
        Music.Play(Battle, loop: true);
        mixer.Effects.Play(Tap);
        var heard = new List<float>(Run(1));
        var period = new float[Period];
        // 21 whole periods fit into half a second, about 0.49 s of sound, mixed while the game's
        // clock stands still.
        for (int i = 0; i < SamplesPerSecond / 2 / Period; i++)
        {
            mixer.Mix(period);
            heard.AddRange(period);
        }
        mixer.Advance(0.5f);
        heard.AddRange(Run(2));

        var steady = new Mixer(Open, warnings.Add);
        steady.Music.Play(Battle, loop: true);
        steady.Effects.Play(Tap);
        // Run rounds to whole frames, so it plays a second too long and is cut to the exact
        // length.
        float[] expected = Run(heard.Count / (double)SamplesPerSecond + 1, mixer: steady)[..heard.Count];

        Assert.Equal(expected, heard);
        // Equality alone would miss a gap that both mixers share. The limit is 20 ms of sound.
        Assert.InRange(LongestSilence(heard), 0, SamplesPerSecond / 50);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void PlayingATrackCancelsTheOneThatWasWaiting()
    {
        Music.Play(Calm);
        Music.FadeOutThenPlay(Battle, 1, loop: true);
        Music.Play(Birds);
        // 40 s outlast the birds. Had the battle stayed in the queue, it would be looping now and
        // IsPlaying would be true.
        Run(40, hasDevice: false);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void VolumesScaleTheirOwnPlayerFromTheFirstSample()
    {
        // Mutes the music, so that the peaks measured below come from the effect alone.
        Music.BaseVolume = 0;
        Music.Play(Battle);
        mixer.Effects.Play(Tap);
        float full = Peak(Run(1));
        mixer.Effects.BaseVolume = 3 / 9f;
        Assert.Equal(0, Peak(Run(1)));
        mixer.Effects.Play(Tap);
        // The full peak must stay under the mixer's ceiling; if it were held down there, a third
        // of the volume would not give a third of the peak.
        Assert.InRange(full, 0.1, 0.89);
        Assert.Equal(full / 3, Peak(Run(1)), tolerance: 0.001);
    }

    [Fact]
    public void AnEffectAskedForManyTimesInAFrameSoundsOnce()
    {
        mixer.Effects.Play(Tap);
        float[] once = Run(1);
        // No Advance runs between these calls, so they all belong to one frame.
        for (int i = 0; i < 3000; i++)
            mixer.Effects.Play(Tap);
        Assert.Equal(once, Run(1));
    }

    [Fact]
    public void AStormOfEffectsNeitherClipsNorAllocates()
    {
        var frame = new float[SamplesPerSecond / FramesPerSecond];
        float peak = 0;
        void Storm(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                foreach (string name in AllEffects)
                    mixer.Effects.Play(name);
                mixer.Advance(1f / FramesPerSecond);
                mixer.Mix(frame);
                // A plain loop, because Peak goes through LINQ, whose allocations would spoil the
                // count.
                foreach (float sample in frame)
                    peak = Math.Max(peak, Math.Abs(sample));
            }
        }

        // A second of storm first, so that every effect has been decoded and every voice has been taken and given back.
        Storm(frames: FramesPerSecond);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Storm(frames: 300);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The lower bound shows that the storm really was loud enough to reach the ceiling, the
        // upper one that it never went past it.
        Assert.InRange(peak, 0.88, 0.891);
        Assert.Empty(warnings);
    }

    [Fact]
    public async Task TheDeviceMayMixOnItsOwnThreadWhileTheGameChangesTheSound()
    {
        using var stop = new CancellationTokenSource();
        // Written only by the device's task and read only after that task has been awaited.
        float peak = 0;
        var device = Task.Run(() =>
        {
            var buffer = new float[441 * Audio.Channels];
            while (!stop.IsCancellationRequested)
            {
                mixer.Mix(buffer);
                peak = Math.Max(peak, Peak(buffer));
            }
        });

        string[] tracks = [Calm, Battle, Birds];
        // The frames run as fast as they can, not in real time, and the intervals of 7 and 11 make
        // the two kinds of change overlap in varying ways.
        for (int frame = 0; frame < 3000; frame++)
        {
            if (frame % 7 == 0)
                Music.CrossFade(tracks[frame % 3], 0.05f, loop: frame % 2 == 0);
            if (frame % 11 == 0)
                Music.FadeOutThenPlay(tracks[(frame + 1) % 3], 0.02f);
            mixer.Effects.Play(AllEffects[frame % AllEffects.Length]);
            Music.BaseVolume = frame % 10 / 9f;
            mixer.Advance(1f / FramesPerSecond);
        }
        // The task loops until this signal, so it must come before the await, which also brings up
        // any exception thrown while mixing.
        stop.Cancel();
        await device;

        Assert.InRange(peak, 0.01, 0.891);
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("holed")]
    [InlineData("cut short")]
    public void AnUnreadableFileIsSilentAndIsTriedAndLoggedOnce(string fault)
    {
        int attempts = 0;
        tamper = bytes =>
        {
            attempts++;
            return fault switch
            {
                "missing" => throw new FileNotFoundException(),
                "empty" => [],
                "garbage" => [.. bytes.Select(value => (byte)~value)],
                "holed" => [.. bytes[..^300], .. new byte[100], .. bytes[^200..]],
                _ => bytes[..^100],
            };
        };

        for (int i = 0; i < 3; i++)
        {
            Music.Play(Calm);
            mixer.Effects.Play(Tap);
            Assert.Equal(0, Peak(Run(0.2)));
        }
        // Two files asked for three times each: one attempt and one warning per file.
        Assert.Equal((2, 2, false), (attempts, warnings.Count, Music.IsPlaying));
    }

    [Fact]
    public void AReadErrorInMidTrackIsLoggedOnceAndTheTrackRunsOnInSilence()
    {
        Music.Play(Battle, loop: true);
        Run(1);
        // Closes the stream under the player, so that its next read throws. The 2 s that follow
        // let sound that was already decoded run out before silence is expected.
        opened.Single().Dispose();
        Run(2);
        Assert.Equal(0, Peak(Run(1)));
        Assert.True(Music.IsPlaying);
        Assert.Contains(Battle, Assert.Single(warnings));
    }

    Stream Open(string path)
    {
        // Copied into memory, so the asset is closed at once and the decoder owns only the
        // recorded stream. If tamper throws, nothing is recorded.
        using var file = Assets.Open(path);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        opened.Add(new MemoryStream(tamper(bytes)));
        return opened[^1];
    }

    /// <summary>Runs frames as a host does, and returns what its device was given.</summary>
    float[] Run(double seconds, bool hasDevice = true, Mixer? mixer = null)
    {
        mixer ??= this.mixer;
        const int FrameLength = SamplesPerSecond / FramesPerSecond;
        // Rounded to whole frames: 0.15 s gives 9 frames. Without a device the array keeps its
        // zeros.
        var heard = new float[(int)Math.Round(seconds * FramesPerSecond) * FrameLength];
        for (int start = 0; start < heard.Length; start += FrameLength)
        {
            if (hasDevice)
                mixer.Mix(heard.AsSpan(start, FrameLength));
            mixer.Advance(1f / FramesPerSecond);
        }
        return heard;
    }

    /// <summary>Waits for the decoders that the player keeps to wind back, which they do on a worker thread.</summary>
    void WaitForRestarts() => Assert.True(SpinWait.SpinUntil(() => !Music.IsWindingBack, 10_000));

    static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>The longest run of samples, counting both channels, below -80 dBFS.</summary>
    static int LongestSilence(IEnumerable<float> samples)
    {
        int longest = 0, run = 0;
        foreach (float sample in samples)
            longest = Math.Max(longest, run = Math.Abs(sample) < 1e-4f ? run + 1 : 0);
        return longest;
    }

    /// <summary>
    /// Left and right samples alternate, so each one is compared with the next of its own channel,
    /// Audio.Channels further on.
    /// </summary>
    static float LargestStep(float[] samples) => Peak(samples.Zip(samples.Skip(Audio.Channels), (from, to) => to - from));
}
