/*
 * Turns measured figures into rows of ready text with a verdict, and prints them as an aligned
 * table. The factories format and judge in one step, so a row keeps only strings and Holds: true,
 * false, or null where there is no budget. PrintAndJudge draws the exit code from Holds.
 */
namespace Velmo.Bench;

/// <summary>One row of the closing table: a figure, the baseline it is set against in the same run, and its budget.</summary>
sealed record Budget(string What, string Measured, string Baseline, string Limit, bool? Holds)
{
    /// <summary>
    /// Judged before rounding: against a baseline of 2 and a most of 1.5, 3.001 prints as 3.00 and
    /// 1.50× yet misses.
    /// </summary>
    public static Budget Ratio(string what, double value, double baseline, string unit, string against, double most) =>
        new(what, $"{value:N2} {unit} = {value / baseline:N2}×", $"{against}: {baseline:N2} {unit}", $"≤ {most}×", value <= baseline * most);

    /// <summary>
    /// A value under its baseline holds for a most of zero or more, and prints a negative
    /// difference.
    /// </summary>
    public static Budget Above(string what, double value, double baseline, string unit, string against, double most) =>
        new(what, $"{value:N0} {unit} = {value - baseline:N0} {unit} more", $"{against}: {baseline:N0} {unit}", $"≤ {most} {unit} more", value - baseline <= most);

    public static Budget AtMost(string what, double value, string unit, double most, string baseline = "") =>
        new(what, $"{value:N2} {unit}", baseline, $"≤ {most:#,0.##} {unit}", value <= most);

    /// <summary>A figure without a budget, such as the cost of a save.</summary>
    public static Budget Figure(string what, double value, string unit, string baseline = "") => new(what, $"{value:N2} {unit}", baseline, "", null);

    /// <summary>
    /// Holds is false, not null, so a measure that failed also fails the run.
    /// </summary>
    public static Budget Unmeasured(string what, string reason) => new(what, "not measured", reason, "", false);

    /// <summary>Prints the table; 1 when a budget is missed.</summary>
    public static int PrintAndJudge(IReadOnlyList<Budget> rows)
    {
        Print(rows);
        // A null Holds does not equal false, so plain figures never count as missed.
        return rows.Any(row => row.Holds == false) ? 1 : 0;
    }

    public static void Print(IReadOnlyList<Budget> rows)
    {
        Console.WriteLine();
        Console.WriteLine(RunConditions.Describe());
        string[] header = ["What", "Measured", "Baseline in the same run", "Budget", "Holds"];
        var cells = rows.Select(row => new[] { row.What, row.Measured, row.Baseline, row.Limit, row.Holds switch { true => "yes", false => "NO", null => "" } });
        var table = cells.Prepend(header).ToList();
        // The header is in the table, so Max has a line to read even without rows.
        int[] widths = [.. Enumerable.Range(0, header.Length).Select(column => table.Max(line => line[column].Length))];
        Console.WriteLine();
        foreach (var (line, index) in table.Select((line, index) => (line, index)))
        {
            Console.WriteLine("| " + string.Join(" | ", line.Select((cell, column) => cell.PadRight(widths[column]))) + " |");
            // Two more dashes cover the spaces around each cell.
            if (index == 0) Console.WriteLine("|" + string.Join("|", widths.Select(width => new string('-', width + 2))) + "|");
        }
    }
}
