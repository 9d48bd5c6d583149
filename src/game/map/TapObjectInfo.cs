using VelmoW.Characters;

namespace VelmoW.Map;

// GAP map: the tap hit test's result. Only the tapped figure is declared here.
public sealed class TapObjectInfo
{
    public Character? chara;
}
