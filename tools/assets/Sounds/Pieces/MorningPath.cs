/*
 * Builds a 31-bar piece in four-beat bars by laying parts for several instruments on one shared
 * tape. Record calls the sections in playing order, then adds echo and a fade. Each section states
 * its own bar numbers and begins where the one before it ends, so lengthening one means moving the
 * numbers in those that follow, the bar where the slowing starts and the bar that sets the tape's
 * length.
 */
namespace Velmo.AssetTool.Sounds;

/// <summary>The first calm piece: a walking tune on the bright yo scale (D E G A B), passed from koto to flute.</summary>
static class MorningPath
{
    static readonly Seat<Instrument> Koto = new(Strings.Koto, Decibels: -2.5, Pan: 0.25);
    static readonly Seat<Instrument> LowKoto = new(Strings.LowKoto, Decibels: -5.5, Pan: -0.3);
    static readonly Seat<Instrument> Flute = new(Winds.Shakuhachi, Decibels: -2, Pan: -0.05);
    static readonly Seat<Instrument> Sho = new(Winds.Sho, Decibels: -17, Pan: -0.1);
    static readonly Seat<Instrument> Chime = new(Metals.Chime, Decibels: -16, Pan: 0.5);
    static readonly Seat<Drum> Suzu = new(Metals.Suzu, Decibels: -19, Pan: -0.55);

    public static Tape Record()
    {
        var tempo = new Tempo(BeatsPerMinute: 76, BeatsPerBar: 4, SlowFromBar: 28);
        // Bar 32 marks the end of bar 31, at about 99.9 s: 31 bars plus 0.64 of a bar gained by
        // slowing from bar 28, at 3.16 s each. The 3 s after it leave room for the ringing and the
        // 2.5 s fade.
        var band = new Performance(tempo, seconds: tempo.TimeOf(32) + 3, looseness: 0.016);
        Opening(band);
        KotoVerse(band);
        FluteVerse(band);
        Climb(band);
        Homecoming(band);
        return Room.Hall.Surround(band.Tape).Fade(attack: 0.005, release: 2.5);
    }

    static void Opening(Performance band)
    {
        band.Play(Chime, 1, "D6 - - - . . A5 - | E6 - - - . . . .");
        band.Play(LowKoto, 1, "D3 - A3 - D4 - E4 - | G2 - D3 - A3 - - -", force: 0.85);
        // Sixteen cells make four to a beat, so D4 falls on the fourth beat of bar 2 and the run
        // leads into the koto's A4 in bar 3.
        band.Play(Koto, 2, ". . . . . . . . . . . . D4 E4 G4 -", force: 0.6);
    }

    static void KotoVerse(Performance band)
    {
        band.Play(Koto, 3, """
            A4 -  -  B4 D5 -  E5 -  | D5 -  B4 A4 B4 -  -  -  | G4 -  A4 -  B4 -  D5 B4 | ^A4 - -  -  -  -  E4 G4
            A4 -  -  B4 D5 -  E5 -  | G5 -  E5 D5 ^E5 - -  D5 | B4 -  A4 -  G4 -  E4 G4 | D4+D5 - - - -  -  .  .
            """);
        band.Play(LowKoto, 3, """
            D3 -  A3 -  D4 -  A3 -  | G2 -  D3 -  G3 -  D4 -  | E3 -  B3 -  D4 -  B3 -  | A2 -  E3 A3 D4 -  -  -
            D3 -  A3 -  D4 -  A3 -  | E3 -  B3 -  G3 -  B3 -  | G2 -  D3 -  A2 -  E3 -  | D3 -  A3 D4 E4 D4 A3 -
            """, force: 0.85);
        // The dots keep bars 7 to 9 silent, so the chime sounds only in bars 6 and 10, where each
        // four-bar phrase of the koto ends.
        band.Play(Chime, 6, ". . E6 - A5 - - - | . | . | . | . . A5 - D6 - - -", force: 0.8);
    }

    static void FluteVerse(Performance band)
    {
        band.Play(Flute, 11, """
            ^A4 - -  B4 D5 -  E5 -  | D5 -  B4 A4 B4 -  -  .  | G4 -  A4 -  B4 D5 E5 D5 | A4 -  -  -  -  -  .  .
            A4 -  B4 D5 E5 -  -  -  | ^G5 - E5 D5 E5 -  .  D5 | B4 -  D5 B4 A4 -  G4 A4 | ^D5 - -  -  -  -  .  .
            """, force: 0.85);
        band.Play(LowKoto, 11, """
            D3 A3 D4 A3 E4 -  A3 -  | G2 D3 G3 D3 B3 -  G3 -  | E3 B3 D4 B3 G3 -  B3 -  | A2 E3 A3 E3 D4 -  A3 -
            D3 A3 D4 A3 B2 -  B3 -  | E3 B3 E4 B3 G3 -  B3 -  | G2 D3 G3 -  A2 E3 A3 -  | D3 A3 D4 A3 D3 -  E3 -
            """, force: 0.8);
        // The koto plays only in bars 12, 14, 16 and 18, entering each time while the flute holds
        // a note. Moving either part breaks this exchange.
        band.Play(Koto, 11, """
            .                       | .  .  .  .  .  G5 E5 D5 | .                       | .  .  A5 G5 E5 D5 E5 -
            .                       | .  .  .  .  .  B4 G4 -  | .                       | .  .  D4 E4 G4 A4 B4 D5
            """, force: 0.6);
    }

    static void Climb(Performance band)
    {
        band.Play(Flute, 19, """
            G5 -  -  -  E5 -  G5 -  | ^A5 - -  -  -  -  G5 E5 | D5 -  E5 -  G5 -  E5 D5 | ~B4 - -  -  -  -  .  .
            E5 -  -  G5 A5 -  ^B5 - | A5 -  G5 E5 D5 -  .  B4 | D5 -  E5 -  B4 -  A4 G4 | ~A4 - -  -  -  -  -  .
            """, force: 0.9);
        band.Play(Koto, 19, """
            .  G4 B4 D5 .  G4 B4 -  | .  D4 A4 D5 E5 D5 A4 -  | .  E4 G4 B4 .  E4 G4 -  | .  D4 G4 A4 D5 E5 G5 -
            .  E4 G4 B4 .  E4 G4 -  | .  D4 G4 B4 .  G4 D4 -  | .  E4 G4 -  .  E4 D4 -  | .  .  ~E5 - -  -  D5 B4
            """, force: 0.55);
        // With four cells to a bar each one is on a beat, so none is softened. A pair shares the
        // force by the root of two: 0.85 gives about 0.6 to each note.
        band.Play(LowKoto, 19, """
            G2+D3 - G3 - | D3+A3 - A2 - | E3+B3 - D3 - | G2+D3 - B2 D3
            E3+B3 - B2 - | G2+D3 - B2 - | E3+B3 - G2 - | A2+E3 - A3 -
            """, force: 0.85);
        band.Play(Sho, 19, "D4+B4 | D4+A4 | E4+B4 | D4+G4 | E4+B4 | D4+G4 | E4+G4 | D4+E4");
        // Each character is a cell here, so the strokes fall on the first beat of bars 19 and 23,
        // at forces 1 and 0.62, and on the third beat of bar 26, at 0.32.
        band.Beat(Suzu, 19, "X... | . | . | . | x... | . | . | ..o.");
    }

    static void Homecoming(Performance band)
    {
        // Bars 27 to 29 repeat bars 7 to 9 of KotoVerse note for note. The final chord is rolled,
        // its notes 45 ms apart, each at 0.85 over the root of three, about 0.49.
        band.Play(Koto, 27, """
            A4 -  -  B4 D5 -  E5 -  | G5 -  E5 D5 ^E5 - -  D5 | B4 -  A4 -  G4 -  E4 G4 | A4 -  -  -  E4 -  G4 -
            D4+A4+D5
            """, force: 0.85);
        band.Play(Flute, 28, ". . B4 - | D5 - B4 - | A4 - - . | ^D5 - - .", force: 0.55);
        band.Play(LowKoto, 27, "D3 A3 D4 A3 | E3 B3 G3 B3 | G2 D3 G3 D3 | A2 E3 A3 - | D2+D3+A3", force: 0.8);
        band.Play(Sho, 30, "E4+A4 | D4+A4");
        band.Play(Chime, 31, ". . A5 E6 D6 - - -", force: 0.8);
    }
}
