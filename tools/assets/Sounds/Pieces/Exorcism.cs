/*
 * Builds the battle music by layering sections on one Performance, then passes its tape through
 * the courtyard's echo and Loop. Each section writes to fixed bar numbers, so those numbers, not
 * the order of the calls, place it in the piece. March fills bars 1 to 8 and again 9 to 16, where
 * Challenge lays its flute on top; DrumDuel takes 17 to 24 and Charge 25 to 32.
 */
namespace Velmo.AssetTool.Sounds;

/// <summary>The battle's loop: 32 bars of festival drums under a lute riff and a flute, on the folk scale (D F G A C).</summary>
static class Exorcism
{
    /// <summary>
    /// The sections share these seats, so a new level or pan here changes a part throughout the
    /// loop.
    /// </summary>
    static readonly Seat<Drum> Odaiko = new(Drums.Odaiko, Decibels: 0);
    static readonly Seat<Drum> Nagado = new(Drums.Nagado, Decibels: 1, Pan: -0.3);
    static readonly Seat<Drum> Shime = new(Drums.Shime, Decibels: -5, Pan: 0.35);
    static readonly Seat<Drum> Rim = new(Drums.Rim, Decibels: -10, Pan: -0.5);
    static readonly Seat<Drum> Kane = new(Metals.Kane, Decibels: -19, Pan: 0.55);
    static readonly Seat<Drum> Suzu = new(Metals.Suzu, Decibels: -9, Pan: -0.4);
    static readonly Seat<Instrument> Shamisen = new(Strings.Shamisen, Decibels: -7.5, Pan: 0.2);
    static readonly Seat<Instrument> Bass = new(Strings.LowKoto, Decibels: -11, Pan: -0.15);
    static readonly Seat<Instrument> Fue = new(Winds.Fue, Decibels: -7.5, Pan: -0.1);

    /// <summary>
    /// One bar of sixteen steps, so a repeat count of 8 fills a section.
    /// </summary>
    const string Gallop = "X.xo X.xo X.xo X.xx";

    /// <summary>
    /// Eight bars of eight steps; a longer riff would run into the next section.
    /// </summary>
    const string Riff = """
        D4 .  D4 F4 G4 .  F4 D4 | C4 D4 .  D4 A3 .  C4 .  | D4 .  D4 F4 G4 .  A4 C5 | A4 G4 F4 G4 A4 -  A3 C4
        D4 .  D4 F4 G4 .  F4 D4 | C4 D4 .  D4 F4 .  G4 .  | A4 C5 A4 G4 F4 .  G4 F4 | D4 .  C4 A3 D4 -  .  .
        """;

    public static Tape Record()
    {
        var tempo = new Tempo(BeatsPerMinute: 144, BeatsPerBar: 4);
        // Bar 33 is the first after the piece: 32 bars * 4 beats * 60 / 144 = 53.33 s. Adding bars
        // means raising this number too.
        double length = tempo.TimeOf(33);
        // The 4 s beyond the loop point leave the last notes and their echo room to ring.
        var band = new Performance(tempo, seconds: length + 4, looseness: 0.005);
        March(band, fromBar: 1);
        March(band, fromBar: 9);
        Challenge(band);
        DrumDuel(band);
        Charge(band);
        return Room.Courtyard.Surround(band.Tape).Loop(length);
    }

    static void March(Performance band, int fromBar)
    {
        band.Play(Shamisen, fromBar, Riff);
        band.Play(Bass, fromBar, "D3 | - | D3 | A2 | D3 | - | F2 - G2 - | A2 - D3 -");
        band.Beat(Shime, fromBar, Gallop, times: 8);
        band.Beat(Suzu, fromBar, "X");
        // This pattern is two bars long, so four rounds fill the eight bars.
        band.Beat(Odaiko, fromBar, "X... ..x. X... .... | X... ..x. ..x. x...", times: 4);
        band.Beat(Rim, fromBar, ".... x... .... X.x. | .... x... x... ..x.", times: 4);
        // Written out in full because it grows busier, from three strokes in the first bar to ten
        // in the eighth.
        band.Beat(Nagado, fromBar, """
            .... X... ..x. X... | ..x. X... .... X.x. | .... X... ..x. X... | ..x. X.x. X.xx X.x.
            .... X... ..x. X... | ..x. X... .... X.x. | .... X... ..x. X... | X.x. X.x. Xxxx X.X.
            """);
    }

    static void Challenge(Performance band)
    {
        band.Play(Fue, 9, """
            ^A5 - -  -  -  -  G5 A5 | C6 -  A5 -  G5 -  F5 G5 | ~A5 - -  -  -  -  .  .  | .  .  D5 F5 G5 -  F5 G5
            A5 -  -  -  ^D6 - -  C6 | A5 -  G5 -  A5 -  C6 -  | A5 -  -  G5 F5 -  G5 F5 | ~D5 - -  -  -  -  .  .
            """);
        band.Beat(Kane, 9, "X... x.o. X... x.o.", times: 8);
    }

    static void DrumDuel(Performance band)
    {
        // Odaiko calls in bars 17 and 19 and Nagado answers in 18 and 20; in 21 and 22 they trade
        // half bars, then join for the last two.
        band.Beat(Odaiko, 17, """
            X..x ..X. X... .... | .                   | X..x ..X. X.x. X... | .
            X..x ..X. .... .... | X..x ..X. .... .... | X... x... X... x... | X.x. X.x. X... ....
            """);
        band.Beat(Nagado, 17, """
            .... .... .... ..xx | X.xx X.x. Xx.x X... | .... .... .... ..xx | X.xX .xX. xxXx X.X.
            .... .... X.xx X.x. | .... .... Xxxx X.X. | oooo oooo xoxo xxxx | xxxx XxXx X... ....
            """);
        band.Beat(Shime, 17, "x.o. x.oo x.o. x.oo", times: 7);
        // Starts a bar late, so its seventh bar is 24. Its two strokes there have the last beat to
        // themselves: Shime has stopped after bar 23 and the others rest.
        band.Beat(Rim, 18, "..x. ..x. ..x. ..xx | . | ..x. ..x. ..x. .... | . | . | . | .... .... .... X.X.");
        band.Play(Shamisen, 17, "D3+D4 . . . | . | F3+F4 . . . | . | G3+G4 . . . | A3+A4 . . . | A3 A3 C4 C4 | G4 G4 A4 .");
    }

    static void Charge(Performance band)
    {
        band.Play(Fue, 25, """
            ^D6 - -  C6 D6 -  A5 -  | C6 -  -  A5 G5 -  F5 G5 | A5 -  C6 A5 G5 -  F5 D5 | ~G5 - -  -  -  .  F5 G5
            A5 -  -  C6 ^D6 - -  -  | F6 -  D6 C6 A5 -  G5 A5 | C6 A5 G5 F5 G5 -  F5 C5 | ~D5 - -  -  -  -  .  .
            """);
        band.Play(Shamisen, 25, """
            D4 D4 A4 D4 D4 A4 G4 F4 | C4 C4 G4 C4 C4 G4 F4 D4 | F4 F4 C5 F4 F4 C5 A4 F4 | G3 G3 D4 G3 G4 F4 D4 C4
            D4 D4 A4 D4 D4 A4 G4 A4 | F4 F4 C5 F4 F4 C5 A4 G4 | C4 C4 G4 C4 A3 A3 C4 A3 | D4 .  D4 .  A3 .  C4 .
            """);
        // Follows the root of the lute's figure bar by bar, so the two parts must change together.
        band.Play(Bass, 25, "D3 | C3 | F2 | G2 | D3 | F2 | C3 - A2 - | D3 - A2 -");
        band.Beat(Suzu, 25, "X | . | . | .", times: 2);
        band.Beat(Shime, 25, Gallop, times: 8);
        band.Beat(Kane, 25, "X.ox x.o. X.ox x.o.", times: 7);
        band.Beat(Odaiko, 25, "X... ..x. X... ..x.", times: 8);
        // Seven rounds end at bar 31 and leave bar 32 to the fill below, which would otherwise
        // sound on top of this pattern.
        band.Beat(Nagado, 25, "..x. X... ..xx X...", times: 7);
        band.Beat(Nagado, 32, "X.xx X.xx XxXx X.x.");
    }
}
