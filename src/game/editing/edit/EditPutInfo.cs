namespace VelmoW.Editing;

/// <summary>
/// One pending edit: a tree or building taken from the storage onto the map, or an object taken off it. The commit at the
/// end of edit mode turns the queue of these into storage counts, stacked levels and building slots.
/// </summary>
public sealed record EditPutInfo(int kind, int type, int number, int pbi, int mci, int level, int maxLevel, int workerIndex)
{
    public const byte KIND_PUT = 0, KIND_DELETE = 1;

    /// <summary>A put follows its object's moves until the commit.</summary>
    public int mci { get; set; } = mci;
}
