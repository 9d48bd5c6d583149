/*
 * Drives the edit screen's buttons through a simulated player and reads the outcome from the
 * static state of Main, MapManager and MapRect. Most tests clear the ground with
 * EditTapTests.Patch, put an object on one fixed cell and pass it to Select, which opens edit
 * mode; only then is a button tapped. The entrance test instead goes through real clicks from
 * choosing to setting down. Red rectangles, checked directly in one test, show where a footprint
 * is refused.
 */
using VelmoW;
using VelmoW.Characters;
using VelmoW.Editing;
using VelmoW.Map;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>What the edit screen's roll, delete and move buttons do to the selection and the map.</summary>
public class EditButtonTests
{
    const int X = 10, Y = 10, Z = 12;

    const byte AKADORO = 20;

    /// <summary>
    /// Index of the fixed cell in the map's chips. PutLantern writes it into the building's slot
    /// and Select into the selection, so both name the same cell.
    /// </summary>
    static int Mci => Main.GetMci(X, Y, Z);

    /// <summary>Edit mode on the patch, with the object at the cell chosen as the move button chooses it.</summary>
    static void Select(MapObject mo)
    {
        (Main.selectedMapObject, Main.selectedMapChipIndex, Main.selectedStorageInfo) = (mo, Mci, null);
        Main.StartEditMode();
    }

    /// <summary>
    /// Fills a usable slot and puts the lantern with that slot's index, so that the slot's mci and
    /// the chip's pbi point at each other. The roll test checks both links after the turn.
    /// </summary>
    static PutBuilding PutLantern()
    {
        int slot = PutBuildingManager.GetUseableIndex();
        var pb = PutBuildingManager.putBuildings[slot];
        (pb.level, pb.maxLevel, pb.mapNumber, pb.mci) = (3, 15, 1, Mci);
        Main.PutMapObject(MapObjects.Get(TYPE_BUILDING, AKADORO, 0), X, Y, Z, 0, slot, 0);
        return pb;
    }

    [Fact]
    public void ABuildingTurnsInPlaceWithItsSlotWhileAStepOnlyTurnsInHandAndShowsWhereItCannot() => Play(AfterTutorial(), game =>
    {
        EditTapTests.Patch();
        var pb = PutLantern();
        Select(MapObjects.Get(TYPE_BUILDING, AKADORO, 0));
        game.Settle().Tap("rollBtn");
        var chip = MapManager.GetMapChip(X, Y, Z)!;
        Assert.Equal((1, pb.pbi, Mci, 0), (chip.mo!.direction, (int)chip.pbi, pb.mci, MapRect.redRectNum));

        // Anything but a building counts its own cells as taken, so it cannot turn where it stands.
        Main.PutMapObject(MapObjects.Get(TYPE_STEP, 1, 0), X + 2, Y, Z, 0, 0, 0);
        MapRect.SetRectsZ(Main.baseZ);
        (Main.selectedMapObject, Main.selectedMapChipIndex) = (MapObjects.Get(TYPE_STEP, 1, 0), Main.GetMci(X + 2, Y, Z));
        game.Tap("rollBtn");
        // The chip keeps direction 0 while the object in hand has direction 1. One red cell is
        // counted, yet IsRed is false there, because the step itself still occupies the cell.
        Assert.Equal((0, 1, 1), (MapManager.GetMapChip(X + 2, Y, Z)!.mo!.direction, Main.selectedMapObject!.direction, MapRect.redRectNum));
        Assert.False(MapRect.IsRed(X + 2, Y));
    });

    /// <summary>
    /// The result is 1 - direction % 2: 0 and 2 both turn to 1, 1 and 3 both to 0, so a roll leaves
    /// only directions 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1), InlineData(1, 0), InlineData(2, 1), InlineData(3, 0)]
    public void AMirrorTurnsBetweenItsTwoLooksWhetherOrNotItShowsItsImage(int direction, int turned) => Play(AfterTutorial(), game =>
    {
        EditTapTests.Patch();
        SuijinkyoManager.Set(X, Y, Z, MapObjects.NUMBER_SUIJINKYO_2, direction);
        Select(MapObjects.Get(TYPE_BUILDING, MapObjects.NUMBER_SUIJINKYO_2, direction));
        game.Settle().Tap("rollBtn");
        // A mirror's direction is held twice, in the map's object table and on the chip's object,
        // and the two must agree after a roll.
        Assert.Equal(turned, MapManager.objDirections[MapManager.OBJ_INDEX_SUIJINKYO_2]);
        Assert.Equal(turned, MapManager.GetMapChip(X, Y, Z)!.mo!.direction);
    });

    [Fact]
    public void AStaffMemberTurnsWhereItStandsAndStartsItsStandingLoopAgain() => Play(AfterTutorial(), game =>
    {
        EditTapTests.Patch();
        CharacterManager.Set(X, Y, Z, MapObjects.NUMBER_MIKO, 0);
        var miko = CharacterManager.GetChara(MapObjects.NUMBER_MIKO)!;
        Select(MapObjects.Get(TYPE_CHARA, MapObjects.NUMBER_MIKO, 0));
        game.Settle().Tap("rollBtn");
        Assert.Equal((1, 1, Z), (miko.direction, (int)MapManager.objDirections[miko.oi], Main.baseZ));
        var standing = miko.actions[miko.actionStep];
        // The turn must also reach the current action: its direction is 1 like the character's,
        // and its wait is the full 6 of a loop just begun.
        Assert.Equal((ActionType.ACTION_NORMAL_LOOP, 1, 6f), (standing.type, standing.direction, standing.wait));
    });

    [Fact]
    public void NothingTurnsThatHasOneWayOrIsNoLongerOnTheMap() => Play(AfterTutorial(), game =>
    {
        EditTapTests.Patch();
        Main.PutMapObject(MapObjects.Get(TYPE_TREE, 1, 0), X, Y, Z, 0, 0, 0);
        var tree = MapObjects.Get(TYPE_TREE, 1, 0);
        Select(tree);
        game.Settle().Tap("rollBtn");
        // Same compares references, so a roll that swapped in another object for a second
        // direction would fail here.
        Assert.Same(tree, Main.selectedMapObject);

        // A lantern just taken off the map is back in hand, with no cell to turn on.
        var lantern = MapObjects.Get(TYPE_BUILDING, AKADORO, 0);
        (Main.selectedMapObject, Main.selectedMapChipIndex) = (lantern, -1);
        game.Tap("rollBtn");
        Assert.Same(lantern, Main.selectedMapObject);
    });

    [Theory]
    [InlineData(DrawMode.DRAW_MODE_WRITE, DrawMode.DRAW_MODE_DELETE)]
    [InlineData(DrawMode.DRAW_MODE_DELETE, DrawMode.DRAW_MODE_WRITE)]
    [InlineData(DrawMode.DRAW_MODE_SLIDE, DrawMode.DRAW_MODE_DELETE)]
    [InlineData(DrawMode.DRAW_MODE_POINT, DrawMode.DRAW_MODE_DELETE)]
    public void TheDeleteButtonLeadsToDeletingFromAnyModeButDeleting(DrawMode from, DrawMode to) => Play(AfterTutorial(), game =>
    {
        Main.StartEditMode();
        // Set after edit mode has started, so that the case begins in its own mode whatever mode
        // the start chose. Deleting leads to writing; the mode used before deleting plays no part.
        Main.currentDrawMode = from;
        game.Settle().Tap("editDeleteBtn");
        Assert.Equal(to, Main.currentDrawMode);
    });

    [Fact]
    public void ARefusedFootprintShowsRedOnlyOnItsFreeCellsInsideTheMap() => Play(AfterTutorial(), game =>
    {
        var big = MapObjects.mapObjects.First(mo => mo.isBuilding && mo.wx == 4 && mo.wy == 4);
        Main.StartEditMode();
        game.Settle();
        MapRect.SetRedRect(big, 30, 30, Main.baseZ);
        // Of the 4 by 4 footprint only the 2 by 2 corner at 30 and 31 lies inside the map, so 4 of
        // 16 cells count.
        Assert.Equal(4, MapRect.redRectNum);

        EditTapTests.Patch();
        MapRect.SetRectsZ(Main.baseZ);
        Main.PutMapObject(MapObjects.Get(TYPE_TREE, 1, 0), X, Y, Z, 0, 0, 0);
        MapRect.SetRedRect(big, X, Y, Z);
        MapRect.SetRectsZ(Main.baseZ);
        // The count takes in every footprint cell inside the map, the tree's included, hence 16;
        // IsRed then leaves out the occupied cell. The red also outlasts a second SetRectsZ at the
        // same level, whereas changing the level below clears it.
        Assert.Equal((16, false, true), (MapRect.redRectNum, MapRect.IsRed(X, Y), MapRect.IsRed(X + 1, Y + 1)));
        MapRect.ChangeBaseZ(+1);
        Assert.Equal((0, false), (MapRect.redRectNum, MapRect.IsRed(X + 1, Y + 1)));
    });

    [Fact]
    public void TheMoveButtonTakesTheEntranceWithItsOwnCellAndTheNextTapSetsItThere() => Play(AfterTutorial(), game =>
    {
        int slot = MapManager.OBJ_INDEX_ENTER;
        // Read before the entrance is taken, so that the later checks compare with the cell it
        // stood on.
        var (x, y, z) = ((int)MapManager.xs[slot], (int)MapManager.ys[slot], (int)MapManager.zs[slot]);
        // The entrance answers in the square beside the foot of its picture.
        game.Click(Main.mainCamera.WorldToScreen(EnterManager.go!.WorldPosition + new Vector3(2, 1, 0))).Settle();
        Assert.True(Main.tapObjectInfo?.isEnter);
        game.Tap("moveBtn").Settle();
        Assert.Equal(MapObjects.Get(TYPE_ETC, MapObjects.NUMBER_ENTER, MapManager.objDirections[slot]), Main.selectedMapObject);
        Assert.Equal((Main.GetMci(x, y, z), z, GameMode.EDIT_MODE), (Main.selectedMapChipIndex, Main.baseZ, Main.currentMode));
        // Tries the six cells to the left, nearest first, and takes the first that accepts the
        // entrance. First throws if none does, so a crowded map fails here and not at the tap.
        var to = Enumerable.Range(1, 6).Select(d => (X: x - d, Y: y)).First(c => MapManager.isPuttable(Main.selectedMapObject!, c.X, c.Y, z, -1));
        game.Click(EditTapTests.Cell(to.X, to.Y)).Settle();
        Assert.Equal(((float)to.X, (float)to.Y, (float)z), (MapManager.xs[slot], MapManager.ys[slot], MapManager.zs[slot]));
    });
}
