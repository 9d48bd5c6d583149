namespace Velmo.AssetTool.Sounds;

/// <summary>The short sounds. Those heard over the calm pieces keep to A, B and E, which both of their scales share.</summary>
static class Effects
{
    /// <summary>A fingertip on a hollow block of wood.</summary>
    public static Tape Tap() => Finish(new Tape(0.16).Add(Drums.Block(880, 1, new Random(1))), Room.Porch with { Wet = 0.04 });

    /// <summary>A coin drops into the offering box and bounces twice.</summary>
    public static Tape Coin()
    {
        var random = new Random(1);
        var tape = new Tape(0.55)
            .Add(Drums.Block(440, 0.4, random))
            .Add(Metals.Coin(1976, random), gain: 0.8, pan: -0.1)
            .Add(Metals.Coin(2637, random), at: 0.07, gain: 0.7, pan: 0.1)
            .Add(Metals.Coin(2637, random), at: 0.125, gain: 0.25, pan: 0.15);
        return Finish(tape, Room.Porch);
    }

    /// <summary>Two round chimes, a rising fifth, that bloom rather than strike.</summary>
    public static Tape Prayer()
    {
        var random = new Random(1);
        float[] Glow(string pitch) => Metals.Chime(Note.Parse(pitch, 1), random)[..Signal.Samples(0.7)].Fade(0.02, 0.68);
        var tape = new Tape(1.1)
            .Add(Glow("A4"), gain: 0.35)
            .Add(Glow("A5"), pan: -0.2)
            .Add(Glow("E6"), at: 0.09, gain: 0.6, pan: 0.2);
        return Finish(tape, Room.Courtyard);
    }

    /// <summary>A paper charm slaps home with a dull thump.</summary>
    public static Tape Damage()
    {
        var random = new Random(1);
        var thump = Body.Ring(165, 0.24, 1, [new(1, 1, 0.05), new(1.9, 0.5, 0.03), new(3.1, 0.3, 0.015)]);
        var tape = new Tape(0.3)
            .Add(thump.Bend(time => 14 * Math.Exp(-time / 0.022)))
            .Add(Body.Knock(1500, 0.02, random), gain: 2.2)
            .Add(Body.Knock(3200, 0.008, random), at: 0.012, gain: 0.8);
        return Finish(tape, Room.Porch);
    }

    /// <summary>A sweep up the koto that lands on two chimes.</summary>
    public static Tape LevelUp()
    {
        var band = new Performance(new Tempo(BeatsPerMinute: 240, BeatsPerBar: 4), seconds: 1.8, looseness: 0);
        band.Play(new(Strings.Koto, Decibels: 0, Pan: -0.15), 1, "E4 A4 B4 E5 A5 B5 E6 - - - - - . . . .");
        band.Play(new(Metals.Chime, Decibels: -7, Pan: 0.25), 1, ". . . A5+E6 A6 - - -");
        return Finish(band.Tape, Room.Courtyard);
    }

    /// <summary>The rope before the hall is pulled: the cluster swings four times over the hum of its largest bell.</summary>
    public static Tape Bell()
    {
        var random = new Random(1);
        var tape = new Tape(1.9);
        (double Time, double Force, double Pan)[] swings =
            [(0, 1, -0.2), (0.21, 0.75, 0.2), (0.44, 0.9, -0.15), (0.7, 0.4, 0.15)];
        foreach (var (time, force, pan) in swings)
        {
            var largest = Body.Ring(659, 0.9, force, [new(1, 1, 0.16), new(1.13, 0.5, 0.12), new(1.67, 0.4, 0.08)]);
            tape.Add(Metals.Suzu(force, random), time, pan: pan).Add(largest, time, gain: 0.22);
        }
        return Finish(tape, Room.Courtyard);
    }

    /// <summary>Drums, flute and koto turn the battle's key from shade to sun.</summary>
    public static Tape Win()
    {
        var band = new Performance(new Tempo(BeatsPerMinute: 200, BeatsPerBar: 4), seconds: 3.2, looseness: 0);
        band.Play(new(Winds.Fue, Decibels: -2), 1, "D5 E5 G5 A5 - G5 A5 B5 | ~D6 - - .");
        band.Play(new(Strings.Koto, Decibels: -4, Pan: 0.1), 1, "D4 E4 G4 A4 - G4 A4 B4 | D4+A4+D5+A5");
        band.Play(new(Metals.Chime, Decibels: -14, Pan: -0.4), 2, "D6 A6 . . . . . .");
        band.Beat(new(Drums.Nagado, Decibels: -4, Pan: -0.25), 1, "X..X..xx");
        band.Beat(new(Drums.Odaiko, Decibels: -2), 2, "X");
        band.Beat(new(Metals.Suzu, Decibels: -9, Pan: -0.3), 2, "X");
        return Finish(band.Tape, Room.Courtyard);
    }

    static Tape Finish(Tape tape, Room room) =>
        room.Surround(tape).Fade(attack: 0.0005, release: 0.4 * tape.Length / Signal.Rate);
}
