namespace VelmoW;

public static partial class Main
{
    /// <summary>The play clock: the seconds of all steps since the start.</summary>
    public static double ssTime;
}
