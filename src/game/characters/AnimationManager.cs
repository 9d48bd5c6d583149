using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

/// <summary>
/// Plays the figures' animations: a fixed table from figure, action and direction to frames, and a registry of the
/// figures whose frames it moves on once a step.
/// </summary>
public static partial class AnimationManager
{
    /// <summary>The highest figure number.</summary>
    const int CHARA_NUMBER_MAX = 28;

    const int DIRECTION_NUM = 4;

    /// <summary>Every key built once, so that changing an animation allocates nothing: [number][action][direction].</summary>
    static readonly string[][][] keys = [.. Enumerable.Range(0, CHARA_NUMBER_MAX + 1).Select(number =>
        Enum.GetValues<ActionType>().Select(type =>
            Enumerable.Range(0, DIRECTION_NUM).Select(direction => $"{number}_{(int)type}_{direction}").ToArray()).ToArray())];

    /// <summary>The map sprites, shared with the scene controller once it hands them over.</summary>
    public static Dictionary<string, Sprite> sprites { get; private set; } = [];

    public static readonly Dictionary<string, AnimationData> animations;

    public static readonly Registry<AnimationTarget> animationTargets = new();

    /// <summary>The key that the next target gets.</summary>
    public static int animationTargetIndex;

    // The table's rows lie in another file, whose fields are set before this runs.
    static AnimationManager() => animations = BuildTable();

    /// <summary>"number_action_direction". Numbers outside the table get a key that the table does not hold.</summary>
    public static string getAnimationKey(int number, ActionType actionType, int direction) =>
        (uint)number <= CHARA_NUMBER_MAX && (uint)actionType < keys[0].Length && (uint)direction < DIRECTION_NUM
            ? keys[number][(int)actionType][direction]
            : $"{number}_{(int)actionType}_{direction}";

    public static void SetSprites(Dictionary<string, Sprite> ss)
    {
        sprites = ss;
        foreach (var data in animations.Values) data.sprites = null;
    }

    /// <exception cref="KeyNotFoundException">The table or the sprites lack a frame.</exception>
    public static void AddAnimationTarget(AnimationTarget at)
    {
        InitSprite(at);
        at.ati = animationTargetIndex++;
        animationTargets.Add(at.ati, at);
    }

    /// <summary>Shows the target's current frame from its start.</summary>
    public static void InitSprite(AnimationTarget at)
    {
        var data = animations[at.animKey];
        at.wait = data.wait;
        int frame = at.step % data.spriteKeys.Length;
        var frames = data.sprites ??= new Sprite?[data.spriteKeys.Length];
        ChangeSprite(at.go, frames[frame] ??= sprites[data.spriteKeys[frame]]);
    }

    public static void DeleteAnimationTarget(int ati) => animationTargets.Remove(ati);

    public static void ClearAnimationTargets()
    {
        animationTargets.Clear();
        animationTargetIndex = 0;
    }

    public static void ChangeSprite(FigureObject go, Sprite sprite) => go.SetSprite(sprite);

    public static void UpdateTarget(AnimationTarget at, float dtime)
    {
        if (at.isStop) return;
        at.wait -= dtime;
        if (at.wait > 0) return;
        // Whatever the wait overshot is dropped: one frame a call at most.
        at.step++;
        InitSprite(at);
    }

    public static void Update(float dtime)
    {
        foreach (var at in animationTargets) UpdateTarget(at, dtime);
    }

    public static void Stop()
    {
        foreach (var at in animationTargets) at.isStop = true;
    }

    public static void Start()
    {
        foreach (var at in animationTargets) at.isStop = false;
    }

    static Dictionary<string, AnimationData> BuildTable()
    {
        var built = new Dictionary<string, AnimationData>();
        foreach (var (number, rows) in table)
        {
            // The boss wears the normal dark god's pictures.
            int source = number == 18 ? 17 : number;
            for (int direction = 0; direction < DIRECTION_NUM; direction++)
                built[getAnimationKey(number, ACTION_DELETED, direction)] = new(STILL_WAIT, [Main.RSC_DUMMY]);
            foreach (var (type, frames) in rows)
                for (int direction = 0; direction < (type == ACTION_OVERLAP_FLY ? 1 : DIRECTION_NUM); direction++)
                    built[getAnimationKey(number, type, direction)] = Entry(source, type, direction, frames);
        }
        return built;
    }

    static AnimationData Entry(int source, ActionType type, int direction, Frames frames)
    {
        if (frames.isBlank) return new(STILL_WAIT, [Main.RSC_DUMMY]);
        if (frames.isSpin) return new(SPIN_WAIT, [.. Enumerable.Range(0, DIRECTION_NUM).Select(shown => Key(source, shown, 0))]);
        // A figure thrown along its direction looks back the way it came.
        int shownDirection = type == ACTION_JUMP ? (direction + 2) % DIRECTION_NUM : direction;
        var list = direction >= 2 && frames.far != null ? frames.far : frames.near;
        return new(frames.wait, [.. list.Select(frame => Key(source, shownDirection, frame))]);
    }

    static string Key(int source, int direction, int frame) => $"5_{source}_{direction}_{frame}_0_0_0";
}
