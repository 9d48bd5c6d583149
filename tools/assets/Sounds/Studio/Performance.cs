namespace Velmo.AssetTool.Sounds;

/// <summary>Plays written parts onto a tape, a little unevenly, as people do.</summary>
/// <remarks>
/// Bars end at <c>|</c> or at the end of a line, and a bar's cells share its time equally. In a tune a cell is a note
/// (<c>A4</c>), a rolled chord (<c>D3+A3</c>), a hold (<c>-</c>) or a rest (<c>.</c>). In a rhythm each character is a
/// cell: <c>X</c> an accent, <c>x</c> a stroke, <c>o</c> a ghost stroke, <c>.</c> a rest.
/// </remarks>
/// <param name="looseness">The most that a note comes late, in seconds.</param>
sealed class Performance(Tempo tempo, double seconds, double looseness)
{
    const double RollSeconds = 0.045, OffBeatForce = 0.86, ForceSpread = 0.07;

    readonly Random random = new(1);

    public Tape Tape { get; } = new(seconds);

    public void Play(Seat<Instrument> seat, int fromBar, string tune, double force = 1)
    {
        var cells = Cells(fromBar, tune, bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        foreach (var (index, cell) in cells.Index().Where(entry => entry.Item.Text is not ("-" or ".")))
        {
            double end = cells.Skip(index + 1).TakeWhile(next => next.Text == "-").LastOrDefault(cell).End;
            string[] chord = cell.Text.Split('+');
            double share = (cell.IsOnBeat ? 1 : OffBeatForce) / Math.Sqrt(chord.Length);
            foreach (var (order, name) in chord.Index())
            {
                var note = Note.Parse(name, end - cell.Start, Uneven(force * share));
                Record(seat, seat.Sound(note, random), cell.Start + order * RollSeconds);
            }
        }
    }

    public void Beat(Seat<Drum> seat, int fromBar, string rhythm, int times = 1)
    {
        string repeated = string.Join('|', Enumerable.Repeat(rhythm, times));
        var cells = Cells(fromBar, repeated, bar => [.. bar.Replace(" ", "").Select(char.ToString)]);
        foreach (var cell in cells.Where(cell => cell.Text != "."))
        {
            double force = cell.Text switch
            {
                "X" => 1,
                "x" => 0.62,
                "o" => 0.32,
                _ => throw new FormatException($"'{cell.Text}' is not a stroke."),
            };
            Record(seat, seat.Sound(Uneven(force), random), cell.Start);
        }
    }

    double Uneven(double force) => force * (1 + ForceSpread * random.Noise());

    void Record<TSound>(Seat<TSound> seat, float[] sound, double time) =>
        Tape.Add(sound, time + looseness * random.NextDouble(), Signal.Decibels(seat.Decibels), seat.Pan);

    List<Cell> Cells(int fromBar, string part, Func<string, string[]> split)
    {
        var cells = new List<Cell>();
        string[] bars = part.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var (bar, texts) in bars.Select(split).Index())
        {
            if (texts.Length != 1 && texts.Length % tempo.BeatsPerBar != 0)
                throw new FormatException($"The bar '{bars[bar]}' does not divide into {tempo.BeatsPerBar} beats.");
            double TimeOf(double cell) => tempo.TimeOf(fromBar + bar + cell / texts.Length);
            cells.AddRange(texts.Select((text, i) =>
                new Cell(text, TimeOf(i), TimeOf(i + 1), IsOnBeat: i * tempo.BeatsPerBar % texts.Length == 0)));
        }
        return cells;
    }

    sealed record Cell(string Text, double Start, double End, bool IsOnBeat);
}
