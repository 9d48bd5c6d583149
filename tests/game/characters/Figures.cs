using VelmoW;
using VelmoW.Characters;
using VelmoW.Map;
using static Velmo.Game.Tests.Grids;
using Action = System.Action;

namespace Velmo.Game.Tests;

/// <summary>Small shrine grounds with figures on them, stepped by hand as normal mode would.</summary>
static class Figures
{
    public const float StepTime = Main.GAME_FRAME_TIME;

    /// <summary>Runs a test on an empty grid with the figures' pictures handed over and the routes cleared.</summary>
    public static void OnFigureMap(Action test) => OnEmptyMap(() =>
    {
        AnimationManager.SetSprites(Main.mapSprites);
        RouteManager.Init();
        EnterManager.Init();
        SanpoManager.Init();
        test();
    });

    /// <summary>Runs a test in the whole game, after the tutorial, on an empty grid that the test lays out.</summary>
    public static void InFigureGame(Action<Player> test) => Saves.Play(Saves.AfterTutorial(), game =>
    {
        MapManager.Init();
        MapManager.SetMapChips(Main.mapChips);
        test(game);
    });

    /// <summary>
    /// A lawn of level 1 with the entrance at (2, 9) facing +x and the shrine at (12, 8) facing −x, whose route ends at
    /// (11, 9): the way in is a straight line along y = 9.
    /// </summary>
    public static void Corridor()
    {
        Floor(1);
        EnterManager.Set(2, 9, 1, 2);
        ShrineManager.Set(12, 8, 1, MapObjects.NUMBER_SHRINE_S, 0);
        Main.RebuildRoutes();
    }

    /// <summary>Steps the figures, the worshipers and the labels as a normal-mode step does.</summary>
    public static void Steps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Main.ssTime += StepTime;
            CharacterManager.Update(StepTime);
            WorshiperManager.Update(StepTime);
            LabelManager.Update(StepTime);
            AnimationManager.Update(StepTime);
        }
    }

    /// <summary>Steps until something holds; fails after the limit in seconds.</summary>
    public static int StepsUntil(Func<bool> condition, double limit = 60)
    {
        int steps = 0;
        for (; !condition(); steps++)
        {
            if (steps * StepTime > limit) throw new TimeoutException($"Still waiting after {limit} s.");
            Steps(1);
        }
        return steps;
    }

    /// <summary>A staff member placed at a cell as edit mode does, and let go as normal mode does.</summary>
    public static Character PutStaff(int number, int x, int y, int z, int direction = 0)
    {
        CharacterManager.Set(x, y, z, number, direction);
        var c = CharacterManager.GetChara(number)!;
        CharacterManager.Start(c);
        return c;
    }

    public static Character Worshiper(int index = 0) => WorshiperManager.worshipers[index];
}
