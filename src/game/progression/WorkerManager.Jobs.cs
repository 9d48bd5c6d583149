namespace VelmoW.Progression;

public static partial class WorkerManager
{
    public static void ClearTimePlate()
    {
        // GAP progression
    }
}
