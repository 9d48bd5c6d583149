/*
 * Lays a 32-bar piece, three beats to the bar, on one tape. Record fixes the tempo and the tape's
 * length, the section methods add their parts at absolute bar numbers, and the whole then gets
 * echo and a fade. The sections draw on one seeded random source in the Performance, so reordering
 * them or adding a note shifts the timing and force of whatever is played afterwards.
 */
namespace Velmo.AssetTool.Sounds;

/// <summary>The second calm piece: three slow beats on the shaded hirajoshi scale (A B C E F), led by the flute.</summary>
static class LanternDusk
{
    static readonly Seat<Instrument> Koto = new(Strings.Koto, Decibels: -2.5, Pan: -0.3);
    static readonly Seat<Instrument> LowKoto = new(Strings.LowKoto, Decibels: -5.5, Pan: 0.3);
    static readonly Seat<Instrument> Flute = new(Winds.Shakuhachi, Decibels: -2, Pan: 0.05);
    static readonly Seat<Instrument> Sho = new(Winds.Sho, Decibels: -17, Pan: 0.1);
    static readonly Seat<Instrument> Chime = new(Metals.Chime, Decibels: -10, Pan: -0.4);
    static readonly Seat<Instrument> Bowl = new(Metals.Bowl, Decibels: -10);

    /// <summary>
    /// Six cells to a bar make two to a beat, so the second, fourth and sixth sound at 0.86 of the
    /// force. An edit here changes both bars 5 to 12 and bars 21 to 28.
    /// </summary>
    const string Ripples = """
        A2 E3 A3 B3 C4 -  | A2 E3 A3 -  E4 -  | F2 C3 A3 -  E4 -  | E2 B2 E3 A3 B3 -
        A2 E3 A3 B3 C4 E4 | F2 C3 F3 A3 E4 -  | E2 B2 E3 -  B3 -  | A2 E3 A3 B3 E4 -
        """;

    public static Tape Record()
    {
        var tempo = new Tempo(BeatsPerMinute: 62, BeatsPerBar: 3, SlowFromBar: 29);
        // Bar 33 marks the end of bar 32, at about 94.8 s. The 4 s after it hold the last ringing
        // and echo, which stop where the tape stops, and the 3 s fade.
        var band = new Performance(tempo, seconds: tempo.TimeOf(33) + 4, looseness: 0.02);
        Call(band);
        FluteVerse(band);
        KotoAnswer(band);
        BellVerse(band);
        Nightfall(band);
        return Room.Hall.Surround(band.Tape).Fade(attack: 0.005, release: 3);
    }

    static void Call(Performance band)
    {
        band.Play(Bowl, 1, "A3");
        band.Play(Flute, 1, ". . . . E4 A4 | ^B4 - - - - - | C5 B4 ~A4 - - - | - - . . . .", force: 0.7);
        // Twelve cells make four to a beat, so E5 enters on the second beat, just where the
        // flute's held A4 ends.
        band.Play(Koto, 4, ". . . . E5 C5 B4 A4 F4 E4 - -", force: 0.55);
        band.Play(LowKoto, 3, "F2+C3+A3 | E2+B2+E3", force: 0.7);
    }

    static void FluteVerse(Performance band)
    {
        band.Play(Flute, 5, """
            ^E5 - -  -  F5 E5 | C5 -  B4 -  A4 .  | A4 -  -  B4 C5 E5 | ~B4 - -  -  .  .
            E5 -  -  -  ^A5 - | F5 -  E5 -  C5 .  | B4 -  A4 F4 E4 -  | ^A4 - -  -  -  .
            """, force: 0.8);
        band.Play(LowKoto, 5, Ripples, force: 0.85);
        // A silent bar needs its dot: empty bars are dropped, which would pull E6 and A5 forward
        // from bar 12.
        band.Play(Chime, 8, ". B5 E6 | . | . | . | . E6 A5", force: 0.4);
    }

    static void KotoAnswer(Performance band)
    {
        band.Play(Koto, 13, """
            C5 -  E5 F5 A5 -  | ~E5 - -  -  C5 B4 | A4 -  C5 E5 F5 -  | ~E5 - -  -  -  -
            F5 -  A5 -  ^B5 - | C6 B5 ~A5 - -  E5 | F5 E5 C5 -  A4 C5 | ^B4 - -  -  E4+B4 -
            """);
        band.Play(LowKoto, 13, """
            F2 -  C3 -  A3 -  | C3 -  A3 -  E4 -  | F2 -  C3 -  A3 -  | A2 E3 A3 B3 C4 B3
            F2 C3 A3 -  C4 -  | A2 E3 C4 -  A3 -  | F2 C3 A3 -  F3 -  | E2 B2 E3 A3 B3 -
            """, force: 0.9);
        band.Play(Sho, 13, "C4+A4 | E4+A4 | C4+A4 | E4+B4 | F4+C5 | E4+C5 | C4+A4 | E4+B4");
    }

    static void BellVerse(Performance band)
    {
        band.Play(Bowl, 21, "A3", force: 0.6);
        band.Play(Chime, 21, "E6 - - - - - | C6 - B5 - A5 - | A5 - - - C6 E6 | B5 - - - - -");
        band.Play(Flute, 21, """
            .  .  A4 -  B4 C5 | E4 -  -  -  -  .  | F4 -  A4 -  -  -  | E4 -  -  .  B4 C5
            E5 -  A5 -  ^B5 A5 | F5 - E5 F5 E5 C5 | B4 -  -  C5 B4 A4 | ~A4 - -  -  -  .
            """, force: 0.75);
        band.Play(Koto, 25, ". A4 C5 | . A4 F4 | . E4 - | . C5 E5", force: 0.5);
        band.Play(LowKoto, 21, Ripples, force: 0.8);
    }

    static void Nightfall(Performance band)
    {
        band.Play(Koto, 29, "F5 - E5 - C5 - | ^B4 - - - A4 F4 | E4 - - - B4 - | A3+E4+A4", force: 0.8);
        band.Play(Flute, 31, ". B4 C5 | A4", force: 0.5);
        band.Play(LowKoto, 29, "F2 C3 A3 | E2 B2 E3 | E2+B2 - - | A2+E3", force: 0.8);
        // The hold that fills bar 31 reaches back over the bar line, so E4+B4 lasts through bars
        // 30 and 31.
        band.Play(Sho, 29, "C4+A4 | E4+B4 | - | E4+A4");
        band.Play(Bowl, 32, ". A3 -", force: 0.7);
    }
}
