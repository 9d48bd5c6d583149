using System.Text;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace VelmoW;

// Tools for the developer's eyes only; no path of the game calls them.
public partial class Main
{
    /// <summary>The diagnostic lines in the top-left corner, made when they are first written.</summary>
    public static Text? debugText { get; private set; }

    /// <summary>Set by the platform's tracking question; the game never reads it.</summary>
    public static int attRequestCount { get; private set; }

    public static void AttAuthorizationCb(int status) => attRequestCount = 0;

    /// <summary>What the game is doing, in many lines: for a developer watching a running build.</summary>
    public static void SetDebugText(float fps, long rss, int repeatNum)
    {
        debugText ??= Canvas.Main.Add(new Text("") { Alignment = Align.TopLeft, Wraps = false }.Dock(Align.TopLeft, 8, -8).Sized(300, 300));
        var lines = new StringBuilder()
            .AppendLine($"screen {Screen.Width} x {Screen.Height}, {fps:0.0} fps, {repeatNum} steps a frame")
            .AppendLine($"step clock {ssTime:0.00} s, memory {rss / (1024 * 1024)} MB, mode {currentMode}")
            .AppendLine($"pointer {InputManager.msPos}, camera {Scene.Camera.Position}, cursor {cursorMapPos}")
            .AppendLine($"tutorial {FlagManager.GetTutorialStep()}, map {BaseInfoManager.mapNumber}")
            .AppendLine($"placed by grade {string.Join(" ", Enum.GetValues<Grade>().Select(PutCount.GetGradeCount))}")
            .AppendLine($"battle water {BattleManager.enemyLifeWaterCount}, speed {gameSpeed}, away coin {AbsenceMapManager.GetAddCoin():0.##} prayer {AbsenceMapManager.GetAddPrayer():0.##}");
        debugText.Value = lines.ToString();
    }

    /// <summary>
    /// One more of every step and building that the storage shows, for trying out a full storage. The player's count of
    /// objects goes with them, or the next start would find the storage out of step with it.
    /// </summary>
    public static void MakeStorageInfoSample() => DataFolder.Publish(() =>
    {
        foreach (var type in new[] { ObjectType.TYPE_STEP, ObjectType.TYPE_BUILDING })
        {
            foreach (var si in StorageInfoManager.OfType(type).Where(si => si.state != UnlockState.STATE_NONE))
                (si.count, si.total) = (si.count + 1, si.total + 1);
            StorageInfoManager.SaveToLocal(type);
        }
        StorageInfoManager.SetBaseInfoObjectNum();
        BaseInfoManager.CheckAndSave();
    });
}
