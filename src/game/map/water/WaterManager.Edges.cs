namespace VelmoW.Map;

// The ring of moving fronts. The fronts in use run from the start to the end; the free ones follow the end. A full ring
// grows, so that a wide flood never overwrites a front that still moves.
public static partial class WaterManager
{
    public const int WATER_EDGE_NUM = 1024;

    public static WaterEdge[] waterEdges = [];

    /// <summary>The first moving front, or −1 when none moves.</summary>
    public static int waterEdgeStartIndex = -1;

    public static int waterEdgeEndIndex = WATER_EDGE_NUM - 1;

    /// <summary>Fronts in use.</summary>
    static int edgeCount;

    /// <summary>The first front started by the front that a pass is moving, or −1.</summary>
    static int firstStarted = -1;

    static void InitEdges()
    {
        if (waterEdges.Length == 0) waterEdges = [.. Enumerable.Range(0, WATER_EDGE_NUM).Select(i => new WaterEdge(i))];
        int n = waterEdges.Length;
        foreach (var edge in waterEdges)
            (edge.pre, edge.next, edge.waterIndex, edge.posIndex, edge.direction, edge.checkDirection) =
                ((edge.index + n - 1) % n, (edge.index + 1) % n, 0, 0, 0, -1);
        (waterEdgeStartIndex, waterEdgeEndIndex, edgeCount) = (-1, n - 1, 0);
    }

    /// <summary>Takes the first free front and makes it the end.</summary>
    static WaterEdge TakeEdge()
    {
        if (edgeCount == waterEdges.Length) GrowEdges();
        var edge = waterEdges[waterEdges[waterEdgeEndIndex].next];
        if (waterEdgeStartIndex < 0) waterEdgeStartIndex = edge.index;
        waterEdgeEndIndex = edge.index;
        edgeCount++;
        edge.checkDirection = -1;
        if (firstStarted < 0) firstStarted = edge.index;
        return edge;
    }

    /// <summary>Doubles the ring, putting the new fronts between the end and the start, where the free ones belong.</summary>
    static void GrowEdges()
    {
        int old = waterEdges.Length;
        var grown = new WaterEdge[old * 2];
        Array.Copy(waterEdges, grown, old);
        for (int i = old; i < grown.Length; i++) grown[i] = new WaterEdge(i) { pre = i - 1, next = i + 1 };
        var (end, start) = (grown[waterEdgeEndIndex], grown[waterEdgeStartIndex]);
        (grown[old].pre, grown[^1].next) = (end.index, start.index);
        (end.next, start.pre) = (old, grown.Length - 1);
        waterEdges = grown;
    }

    /// <summary>Takes a front out of the moving ones; it is the next to be reused.</summary>
    public static void DeleteWaterEdge(int index)
    {
        var edge = waterEdges[index];
        edgeCount--;
        if (index == waterEdgeEndIndex)
        {
            if (index == waterEdgeStartIndex) waterEdgeStartIndex = -1;
            waterEdgeEndIndex = edge.pre;
            return;
        }
        if (index == waterEdgeStartIndex)
        {
            // The start moves on; the old start stays where it is, which is now among the free fronts after the end.
            waterEdgeStartIndex = edge.next;
            return;
        }
        var (pre, next, end) = (waterEdges[edge.pre], waterEdges[edge.next], waterEdges[waterEdgeEndIndex]);
        (pre.next, next.pre) = (next.index, pre.index);
        var firstFree = waterEdges[end.next];
        (edge.pre, edge.next) = (end.index, firstFree.index);
        (end.next, firstFree.pre) = (index, index);
    }
}
