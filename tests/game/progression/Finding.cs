/*
 * Reads the group of the building at a slot's cell, which must hold one.
 */
using VelmoW.Map;
using VelmoW.Progression;

namespace Velmo.Game.Tests;

static class Finding
{
    public static MapObjectGroup Group(this PutBuilding pb) => BuildingQueries.ObjectAt(pb.mci)!.mog;
}
