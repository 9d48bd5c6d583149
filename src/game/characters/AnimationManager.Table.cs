/*
 * Supplies the rows that BuildTable expands, when the static constructor runs, into the entries
 * that InitSprite looks up by key. The small helpers make frame lists, the role helpers pair these
 * with action types, and the table gives each figure number its set. A row becomes one entry for
 * each direction, and Entry turns its frame numbers into sprite keys. Static fields are set in the
 * order they are written, so Spin and Blank must stay above the table that copies them. An action
 * with no row has no key, and showing it throws.
 */
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

// The animation table, one row a line: a figure number, what it does, and the frames that show it.
public static partial class AnimationManager
{
    /// <summary>How one row of the table is shown.</summary>
    /// <param name="far">Frames for directions 2 and 3 where they differ from the near ones.</param>
    readonly record struct Frames(float wait, int[] near, int[]? far = null, bool isSpin = false, bool isBlank = false);

    /// <summary>
    /// Both are seconds a frame. A spin has four frames, so a full turn takes about 4 × 0.1 = 0.4
    /// seconds.
    /// </summary>
    const float STILL_WAIT = 10000, SPIN_WAIT = 0.1f;

    /// <summary>
    /// With a single frame, step modulo 1 is 0, so the picture stays the same from any starting
    /// step and after the wait runs out.
    /// </summary>
    static Frames Still(int frame) => new(STILL_WAIT, [frame]);

    /// <summary>
    /// A repeated number is a step of its own: 0, 1, 0, 2 at 0.25 seconds makes a cycle of about
    /// one second.
    /// </summary>
    static Frames Loop(float wait, params int[] frames) => new(wait, frames);

    /// <summary>
    /// Entry does not read the frame list here: it plays frame 0 of directions 0 to 3 in turn,
    /// whichever way the figure faces.
    /// </summary>
    static readonly Frames Spin = new(SPIN_WAIT, [0], isSpin: true);

    // The beasts have no pictures for a hit: they vanish for its length.
    static readonly Frames Blank = new(STILL_WAIT, [], isBlank: true);

    /// <summary>
    /// A null jump leaves that row out, so the figure gets no jump key. Entry turns jump pictures
    /// round: direction 0 shows those of 2.
    /// </summary>
    static (ActionType, Frames)[] Staff(Frames stop, Frames walk, Frames run, Frames normal, Frames building, Frames countdown,
        Frames? jump, Frames unique) =>
    [
        (ACTION_STOP, stop), (ACTION_WALK, walk), (ACTION_RUN, run), (ACTION_NORMAL_LOOP, normal), (ACTION_DAMAGE, Spin),
        (ACTION_BUILDING, building), (ACTION_COUNTDOWN, countdown), (ACTION_DAMAGE_FLY, Spin),
        .. jump is { } jumping ? [(ACTION_JUMP, jumping)] : Array.Empty<(ActionType, Frames)>(), (ACTION_UNIQUE, unique),
    ];

    /// <summary>
    /// Running plays the walk's frames at 0.1 instead of 0.25 seconds each.
    /// </summary>
    static (ActionType, Frames)[] Worshiper() =>
        [(ACTION_STOP, Still(0)), (ACTION_WALK, Loop(0.25f, 0, 1, 0, 2)), (ACTION_RUN, Loop(0.1f, 0, 1, 0, 2)), (ACTION_DAMAGE, Spin), (ACTION_BUILDING, Still(0))];

    /// <summary>
    /// One loop serves standing, creeping and jumping, so a stopped enemy keeps moving its frames.
    /// </summary>
    static (ActionType, Frames)[] Enemy(Frames move) =>
        [(ACTION_STOP, move), (ACTION_CREEP, move), (ACTION_DAMAGE, Spin), (ACTION_DAMAGE_FLY, Spin), (ACTION_JUMP, move)];

    /// <summary>
    /// A hit shows the dummy sprite in all four directions.
    /// </summary>
    static (ActionType, Frames)[] Beast(Frames stop) => [(ACTION_STOP, stop), (ACTION_DAMAGE, Blank), (ACTION_FLY, Loop(0.1f, 0, 1, 0, 2))];

    /// <summary>
    /// BuildTable makes this type's entry for direction 0 only, so a flyer must keep that
    /// direction: a key with 1 to 3 is not in the table.
    /// </summary>
    static (ActionType, Frames)[] Flyer() => [(ACTION_OVERLAP_FLY, Loop(0.1f, 0, 1, 0, 2))];

#pragma warning disable format
    // The deleted row that every figure has is added by the builder.
    static readonly (int number, (ActionType type, Frames frames)[] rows)[] table =
    [
        (1,  Staff(Still(0), Loop(0.25f, 0, 1, 0, 2), Loop(0.1f, 0, 1, 0, 2), new(1.25f, [3, 4, 3, 5], [3, 4, 3, 4]),
                   Still(0), Still(0), Loop(0.25f, 0, 1, 0, 2), new(1.25f, [3, 4, 3, 5], [3, 4, 3, 4]))),
        (2,  Staff(Still(0), Loop(0.25f, 0, 1, 0, 2), Loop(0.1f, 0, 1, 0, 2), Loop(0.25f, 3, 4, 3, 5),
                   Still(0), Still(0), Loop(0.25f, 0, 1, 0, 2), Loop(0.25f, 3, 4, 3, 5))),
        (3,  [.. Staff(Loop(0.1f, 3, 4, 3, 5), Loop(0.25f, 0, 1, 0, 2), Loop(0.1f, 0, 1, 0, 2), Loop(0.2f, 6, 7, 6, 8),
                   Loop(0.1f, 3, 4, 3, 5), Loop(0.1f, 3, 4, 3, 5), null, Loop(0.2f, 6, 7, 6, 8)),
              (ACTION_TOGETHER, Loop(0.1f, 3, 4, 3, 5)), (ACTION_SANPO_WAIT, Loop(0.1f, 3, 4, 3, 5))]),
        (4,  Staff(Still(6), Loop(0.25f, 0, 1, 0, 2), Loop(0.1f, 0, 1, 0, 2), Still(7),
                   Loop(0.1f, 3, 4, 3, 5), Loop(0.1f, 0, 0, 0, 0), Loop(0.25f, 0, 1, 0, 2), Still(6))),
        (5,  Beast(Loop(STILL_WAIT, 0, 0, 0, 0))),
        (6,  Flyer()),
        (7,  Beast(Loop(STILL_WAIT, 0, 0, 0, 0))),
        (8,  Beast(Loop(STILL_WAIT, 0, 0, 0, 0))),
        (9,  Staff(Still(0), Loop(0.15f, 0, 1, 2, 1), Loop(0.05f, 0, 1, 2, 1), Loop(12, 0, 3),
                   Loop(0.5f, 0, 3), Loop(0.5f, 0, 3), Loop(0.15f, 0, 1, 2, 1), Loop(0.75f, 0, 3))),
        (10, Staff(Loop(0.2f, 0, 1, 2, 1), Loop(0.15f, 0, 1, 2, 1), Loop(0.05f, 0, 1, 2, 1), Loop(0.51f, 3, 0),
                   Loop(0.51f, 3, 0), Loop(0.15f, 0, 1, 2, 1), Loop(0.15f, 0, 1, 2, 1), Loop(0.51f, 3, 0))),
        (11, Flyer()),
        (12, Staff(Still(0), Loop(0.25f, 0, 1, 0, 2), Loop(0.1f, 0, 1, 0, 2), Loop(0.36f, 3, 4, 3, 5),
                   Still(0), Still(0), Loop(0.25f, 0, 1, 0, 2), Loop(0.36f, 3, 4, 3, 5))),
        (13, Worshiper()),
        (14, Worshiper()),
        (15, Worshiper()),
        (16, Worshiper()),
        (17, Enemy(Loop(0.25f, 0, 1, 0, 2))),
        (18, Enemy(Loop(0.25f, 0, 1, 0, 2))),
        (19, Enemy(Loop(0.25f, 0, 1, 2, 1))),
        (20, Enemy(Loop(0.25f, 0, 1, 2, 1))),
        (21, Enemy(Loop(0.25f, 0, 1, 2, 1))),
        (22, Enemy(Loop(0.25f, 0, 1, 2, 1))),
        (23, Enemy(Loop(0.15f, 0, 1, 0, 2))),
        (24, Enemy(Loop(0.15f, 0, 1, 0, 2))),
        (25, [.. Staff(Still(3), Loop(0.2f, 0, 1, 0, 2), Loop(0.1f, 0, 1, 0, 2), Loop(0.2f, 3, 4, 3, 5),
                   Still(0), Still(0), Loop(0.2f, 0, 1, 0, 2), Loop(0.2f, 3, 4, 3, 5)),
              (ACTION_SKILL, Loop(0.2f, 6, 7, 6, 8))]),
        (26, Staff(Loop(0.2f, 0, 1, 0, 2), Loop(0.2f, 0, 1, 0, 2), Loop(0.1f, 0, 1, 0, 2), Loop(0.3f, 3, 4, 3, 5),
                   Still(0), Loop(0.2f, 0, 1, 0, 2), Loop(0.2f, 0, 1, 0, 2), Loop(0.3f, 3, 4, 3, 5))),
        (27, Enemy(Loop(0.15f, 0, 1, 0, 2))),
        (28, Beast(Loop(0.1f, 0, 1, 0, 2))),
    ];
#pragma warning restore format
}
