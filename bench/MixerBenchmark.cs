using BenchmarkDotNet.Attributes;

namespace Velmo.Bench;

/// <summary>
/// What the speaker's feeding thread spends on one device period of 1,024 sample frames (23 ms): a main piece streamed
/// from its file, and in the fast-battle case every effect started in each period as well. That thread waits for nothing
/// else, so this is the whole of its work; a budget of 1 ms keeps it under a twentieth of the period.
/// </summary>
[MemoryDiagnoser]
public class MixerBenchmark
{
    const int PeriodFrames = 1024;

    static readonly string[] Effects =
        [.. new[] { "tap", "coin", "prayer", "damage", "lvup", "bell", "win" }.Select(name => $"Sounds/Se/{name}_1")];

    readonly float[] period = new float[PeriodFrames * Audio.Channels];
    Mixer mixer = null!;

    [Params(false, true)]
    public bool FastBattle { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        mixer = new Mixer(Assets.Open, warning => throw new InvalidOperationException(warning));
        mixer.Music.Play("Sounds/Bgm/main_1", loop: true);
        foreach (string name in Effects)
            mixer.Effects.Play(name);
    }

    [Benchmark]
    public void MixOnePeriod()
    {
        if (FastBattle)
            foreach (string name in Effects)
                mixer.Effects.Play(name);
        mixer.Advance((float)PeriodFrames / Audio.SampleRate);
        mixer.Mix(period);
    }
}
