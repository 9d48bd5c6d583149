using System.Runtime.InteropServices;

namespace VelmoW.Characters;

/// <summary>A map cell with a direction, in one 32-bit word with x in the low byte: a route's goal and its search's queue.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly struct PositionB(int x, int y, int z, int direction)
{
    public readonly sbyte x = (sbyte)x, y = (sbyte)y, z = (sbyte)z, direction = (sbyte)direction;

    public override string ToString() => $"({x}, {y}, {z}) facing {direction}";
}
