using VelmoW.Map;

namespace VelmoW;

public partial class Main
{
    // GAP map: the last tap's hit-test result.
    public static TapObjectInfo? tapObjectInfo;
}
