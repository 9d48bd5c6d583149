namespace VelmoW.Core;

/// <summary>The fixed interface that frames the map.</summary>
public static class UiManager
{
    public static float SetNumber(NumberType numberType, double number, NumberOffset? keyOffset = null) => 0;
}
