namespace Velmo.AssetTool.Sounds;

/// <summary>Every sound of the game, with the loudness at which it ships.</summary>
static class Soundtrack
{
    // The effects that a busy shrine repeats all day lie under the music; the rare rewards stand just above it.
    static readonly (string Name, Func<Tape> Record, double Lufs)[] Sounds =
    [
        ("Bgm/main_1", MorningPath.Record, -20),
        ("Bgm/main_2", LanternDusk.Record, -20),
        ("Bgm/battle_1", Exorcism.Record, -19),
        ("Bgm/bird_1", Grove.Record, -23),
        ("Se/tap_1", Effects.Tap, -27),
        ("Se/coin_1", Effects.Coin, -25),
        ("Se/prayer_1", Effects.Prayer, -25),
        ("Se/damage_1", Effects.Damage, -24),
        ("Se/lvup_1", Effects.LevelUp, -19),
        ("Se/bell_1", Effects.Bell, -20),
        ("Se/win_1", Effects.Win, -18),
    ];

    public static void Write() => Parallel.ForEach(Sounds, sound =>
    {
        string path = $"assets/Sounds/{sound.Name}.ogg";
        OggFile.Write(Mastering.Master(sound.Record(), sound.Lufs), path);
        Console.WriteLine(path);
    });
}
