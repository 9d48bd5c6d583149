using VelmoW;
using VelmoW.Map;

namespace Velmo.Game.Tests;

static class Finding
{
    public static MapObjectGroup Group(this PutBuilding pb) => Main.ObjectAt(pb.mci)!.mog;
}
