/*
 * Runs staff skills in the live game and checks their effect on beasts, staff, map and god. Most
 * tests place a figure with Battlefield.PlaceBesideRoad, start its skill through Fire and let a
 * few frames pass, because the effect comes from the game's own step and not from the call. The
 * figure faces the road, so the cell one step ahead is the road itself and the cell two steps
 * ahead lies across it. The cat's skill is set directly, and the mirror test needs no staff.
 */
using VelmoW;
using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Characters.ActionType;
using Action = VelmoW.Characters.Action;

namespace Velmo.Game.Tests;

/// <summary>Each staff skill, fired at once by a countdown that has run out, on the first shrine in normal mode.</summary>
public class SkillTests
{
    [Theory]
    [InlineData(SkillNumber.NUMBER_SHINBA, BattleManager.INDEX_SHINBA), InlineData(SkillNumber.NUMBER_SHINTO, BattleManager.INDEX_SHINTO)]
    [InlineData(SkillNumber.NUMBER_KOKUBA, BattleManager.INDEX_KOKUBA), InlineData(SkillNumber.NUMBER_DENGEKI, BattleManager.INDEX_DENGEKI)]
    public void ASummonLetsItsBeastFlyFromTheStaffsCell(SkillNumber skill, int beastIndex) => Play(AfterTutorial(), game =>
    {
        var priest = Battlefield.PlaceBesideRoad(MapObjects.NUMBER_KANNUSHI, 3);
        Fire(priest, skill);
        game.Frames(2);
        var beast = BattleManager.beasts[beastIndex];
        // The beast takes both its cell and its heading from the priest, so a summoner's facing
        // decides where the beast flies.
        Assert.Equal((ACTION_FLY, priest.direction, priest.mapPos), (beast.actionType, beast.direction, beast.mapPos));
        Assert.True(BattleManager.beasts.Count(b => !b.isHidden) == 1);
        game.WaitUntil(() => beast.isHidden, limit: 20);
    });

    [Fact]
    public void TheBarkThrowsAStaffFigureAheadIntoTheAirOnce() => Play(AfterTutorial(), game =>
    {
        var dog = Battlefield.PlaceBesideRoad(MapObjects.NUMBER_DOG, 3);
        var (dx, dy) = Ahead(dog);
        var (x, y, z) = dog.mapPos;
        // The priest goes on the road cell directly in front of the dog and faces the same way.
        CharacterManager.Set(x + dx, y + dy, z, MapObjects.NUMBER_KANNUSHI, dog.direction);
        var priest = CharacterManager.GetChara(MapObjects.NUMBER_KANNUSHI)!;
        CharacterManager.Start(priest);
        priest.preSsTime = -10;
        Fire(dog, SkillNumber.NUMBER_HOE);
        game.Frames(2);
        Assert.Equal(ACTION_JUMP, priest.actionType);
        Assert.True(BattleManager.isDeletedStaff(priest));
        // One second is enough for the jump to end; a bark that struck again and again would keep
        // the priest in the air.
        game.Wait(1);
        Assert.NotEqual(ACTION_JUMP, priest.actionType);
    });

    [Fact]
    public void TheSixteenCorridorsLetTheBuildingsStrikeAgain() => Play(AfterTutorial(), game =>
    {
        Fire(Battlefield.PlaceBesideRoad(MapObjects.NUMBER_INAHO, 3), SkillNumber.NUMBER_MUGENKAIRO);
        game.Frames(2);
        Assert.True(BattleManager.isResetBuilding);
    });

    /// <summary>The spring is the battle's own: the next tap in edit mode must not find it selected.</summary>
    [Fact]
    public void WaterSpringsTwoCellsAheadAndLeavesTheSelectionAlone() => Play(AfterTutorial(), game =>
    {
        var amabie = Battlefield.PlaceBesideRoad(MapObjects.NUMBER_AMABIE, 3);
        // Cleared first, so that a selection left behind by placing the spring would show up in
        // the check below.
        Main.selectedMapChipIndex = -1;
        var (dx, dy) = Ahead(amabie);
        var (x, y, z) = amabie.mapPos;
        Fire(amabie, SkillNumber.NUMBER_JULIANA);
        game.Frames(2);
        Assert.Equal(1, BattleManager.enemyLifeWaterCount);
        Assert.Equal(-1, Main.selectedMapChipIndex);
        Assert.True(MapManager.HasObj(MapManager.OBJ_INDEX_WATERSRC5));
        // The spring lies across the road at the figure's own level. A figure at (10, 8) facing
        // direction 0 puts it at (8, 8).
        Assert.True(MapManager.GetMapChip(x + 2 * dx, y + 2 * dy, z)?.isWaterSrc());
    });

    [Fact]
    public void TheCatLuresAPassingGodTowardsItself() => Play(AfterTutorial(), game =>
    {
        var cat = Battlefield.PlaceBesideRoad(MapObjects.NUMBER_CAT, 5);
        // The skill action is set directly with a length of 60, without a countdown, and before
        // the god enters, so the cat is already luring while the god walks up from the entrance.
        Action.Set(cat, ACTION_SKILL, cat.direction, 60, Action.NO_POS, 0, -1, skill: StaffManager.GetSkillMaster(SkillNumber.NUMBER_MANEKINEKO));
        Action.ChangeAnim(cat, 0);
        BattleManager.InitEnemyLife(1, 0);
        BattleManager.EnterEnemy(BattleManager.INDEX_NORMAL_ENEMY);
        var god = BattleManager.enemys[BattleManager.INDEX_NORMAL_ENEMY];
        // The lure shows as a change of route: the god leaves the shrine route for a free one, the
        // cat records the god's number, and the god later returns to the shrine route. The waits
        // must keep this order, since the god is expected on the shrine route both before and
        // after.
        game.WaitUntil(() => god.routeType == RouteManager.TYPE_FREE, limit: 30);
        Assert.True(cat.hasEventMapIndex(god.number + Character.EMI_DATA_ENEMY));
        game.WaitUntil(() => god.routeType == RouteManager.TYPE_SHRINE, limit: 30);
    });

    [Fact]
    public void AMirrorShowingWaterTurnsABeast() => Play(AfterTutorial(), game =>
    {
        var (x, y, z) = OpenCorner();
        // The beast starts at x heading along +x (direction 2) and meets the mirror three cells
        // on.
        SuijinkyoManager.Set(x + 3, y, z, MapObjects.NUMBER_SUIJINKYO_1, 2);
        BattleManager.EnterBeast(BattleManager.INDEX_SHINBA, 0, x, y, z, 2);
        var beast = BattleManager.beasts[BattleManager.INDEX_SHINBA];
        game.WaitUntil(() => beast.mapPos.y < y || beast.isHidden, limit: 5);
        // Direction 1 is −y, so the first cell after the turn is (x + 3, y − 1). From a corner at
        // (5, 10) the beast flies to (8, 10) and then to (8, 9).
        Assert.Equal((ACTION_FLY, 1, x + 3, y - 1), (beast.actionType, beast.direction, beast.mapPos.x, beast.mapPos.y));
    });

    /// <summary>
    /// Gives the staff a countdown of length 0 carrying the skill, then reserves an endless stop as
    /// the action to follow it. The skill has not run when this returns, so callers must let frames
    /// pass before checking.
    /// </summary>
    static void Fire(Character staff, SkillNumber skill)
    {
        Action.Set(staff, ACTION_COUNTDOWN, staff.direction, 0, Action.NO_POS, 0, -1, skill: StaffManager.GetSkillMaster(skill));
        Action.Reserve(-1, staff, ACTION_STOP, staff.direction, Action.FOREVER, Action.NO_POS, 0, -1);
        Action.ChangeAnim(staff, 0);
    }

    /// <summary>
    /// The cell offset of one step in the direction a figure faces, with the same numbering as the
    /// road's directions in Battlefield.
    /// </summary>
    static (int dx, int dy) Ahead(Character c) => c.direction switch { 0 => (-1, 0), 1 => (0, -1), 2 => (1, 0), _ => (0, 1) };

    /// <summary>Empty cells over solid ground: four along +x, and from the fourth three along −y.</summary>
    static (int x, int y, int z) OpenCorner()
    {
        // Starts at 1 because the ground is looked up at z − 1, and y starts at 4 so that y − 3
        // stays at 1 or more. The lowest matching level is returned.
        for (int z = 1; z < 10; z++)
            for (int y = 4; y < 28; y++)
                for (int x = 2; x < 24; x++)
                {
                    // For x = 5 and y = 10 these are (5..8, 10) and then (8, 9..7), the path of a
                    // beast that turns at the fourth cell. The level above must be empty too.
                    var cells = Enumerable.Range(0, 4).Select(i => (x + i, y)).Concat(Enumerable.Range(1, 3).Select(i => (x + 3, y - i)));
                    if (cells.All(c => !Main.isExist(c.Item1, c.Item2, z, false) && Main.isExist(c.Item1, c.Item2, z - 1, false)
                        && !Main.isExist(c.Item1, c.Item2, z + 1, false)))
                        return (x, y, z);
                }
        throw new InvalidOperationException("No open corner.");
    }
}
