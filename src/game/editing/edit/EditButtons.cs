using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Editing;

/// <summary>
/// The buttons of edit mode, and the move button that leads there from a tapped object. They only set the selection and
/// the tools; the edit step does the work on the map.
/// </summary>
public static class EditButtons
{
    /// <summary>How long a turned staff figure shows its standing loop.</summary>
    const float STAND_SECONDS = 6;

    static ShellView shell => Main.views.shell;

    public static void Init()
    {
        Main.views.objectButtons.moveBtn.OnTapAfterTutorial(OnClickMoveBtn);
        shell.rollBtn.OnTapAfterTutorial(OnClickRollBtn);
        shell.editDeleteBtn.OnTapAfterTutorial(OnClickDeleteBtn);
        shell.editLayerBtn.OnTapAfterTutorial(OnClickLayerBtn);
        shell.editCloseBtn.OnTap(OnClickCloseBtn);
    }

    /// <summary>Selects the tapped object to be moved, and opens edit mode on its bottom layer.</summary>
    static void OnClickMoveBtn()
    {
        (Main.selectedStorageInfo, Main.selectedMapObjectAnim, Main.preEditPutInfo) = (null, 0, null);
        if (Main.tapObjectInfo is not { } toi) return;
        if (toi.chara is { } chara)
        {
            Main.selectedMapObject = MapObjects.Get(TYPE_CHARA, chara.number, chara.direction);
            var (x, y, z) = ((int)chara.gamePos.X, (int)chara.gamePos.Y, (int)chara.gamePos.Z);
            Main.selectedMapChipIndex = StaffManager.isStaff(chara.number) ? Main.GetMci(x, y, z) : -1;
            Main.baseZ = z;
        }
        else if (toi.isEnter) SelectMarker(MapObjects.NUMBER_ENTER, MapManager.OBJ_INDEX_ENTER);
        else if (toi.isSanpo) SelectMarker(MapObjects.NUMBER_SANPO, MapManager.OBJ_INDEX_SANPO);
        else if (toi.mc?.mo is { } mo)
        {
            // A water source's direction in the catalogue is the number of its source slot.
            Main.selectedMapObject = toi.waterSrcIndex != -1 ? MapObjects.Get(TYPE_ETC, MapObjects.NUMBER_WATER_SRC, toi.waterSrcIndex) : mo;
            Main.selectedMapChipIndex = toi.GetOriginMci();
            Main.baseZ = (int)toi.mapPos.Z - (toi.waterSrcIndex != -1 ? 0 : toi.mc.cz);
        }
        Main.StartEditMode();
    }

    static void SelectMarker(byte number, int slot)
    {
        var (x, y, z) = ((int)MapManager.xs[slot], (int)MapManager.ys[slot], (int)MapManager.zs[slot]);
        Main.selectedMapObject = MapObjects.Get(TYPE_ETC, number, MapManager.objDirections[slot]);
        Main.selectedMapChipIndex = x + Main.MAP_SIZE_X * y + Main.LAYER_SIZE * z;
        Main.baseZ = z;
    }

    /// <summary>Turns the selection to its next direction, in place when it stands on the map and still fits.</summary>
    static void OnClickRollBtn()
    {
        if (Main.selectedMapObject is not { } mo || mo.isWaterSrc || mo.isSanpo) return;
        int direction = mo.direction + 1 < mo.mog.directionNum ? mo.direction + 1 : 0;
        if (direction == mo.direction) return;
        // A mirror has two looks, each drawn in two of its four directions.
        if (mo.isSuijinkyo) direction &= 1;
        var item = mo.mog.mos[direction];
        if (Main.selectedMapChipIndex < 0) return;
        if (Main.selectedStorageInfo is { type: TYPE_TREE or TYPE_BUILDING } si)
        {
            var grade = Grade.GetGrade(si.type, si.number);
            if (PutCount.GetGradeCount(grade) >= PutCount.GetMaxNum(grade)) return;
        }
        int selfPbi = Main.mapChips[Main.selectedMapChipIndex].pbi;
        var (x, y, z) = Main.CellOf(Main.selectedMapChipIndex);
        if (item.isChara)
        {
            TurnFigure(item, direction);
            return;
        }
        Main.selectedMapObject = item;
        if (item.isEnter)
        {
            Main.baseZ = (int)MapManager.zs[MapManager.OBJ_INDEX_ENTER];
            EnterManager.ChangeDirection(direction);
        }
        else if (item.isShrine)
        {
            int slot = MapManager.OBJ_INDEX_SHRINE;
            ShrineManager.Set((int)MapManager.xs[slot], (int)MapManager.ys[slot], (int)MapManager.zs[slot], item.number, direction);
        }
        else if (item.isSuijinkyo) SuijinkyoManager.Set(x, y, z, item.number, direction);
        else if (MapManager.isPuttable(item, x, y, z, selfPbi))
        {
            int slot = Main.RemoveMapObject(Main.selectedMapChipIndex);
            Main.PutMapObject(item, x, y, z, 0, slot, 0);
        }
        else MapRect.SetRedRect(item, x, y, z);
        (Main.selectedStorageInfo, Main.selectedMapObjectAnim) = (null, 0);
    }

    /// <summary>A staff figure turns where it stands and starts its standing loop again; other figures do not turn.</summary>
    static void TurnFigure(MapObject item, int direction)
    {
        if (StaffManager.GetStaffMaster(item.mog.number) == null || CharacterManager.GetChara(item.mog.number) is not { } c) return;
        Main.selectedMapObject = item;
        Main.baseZ = (int)c.gamePos.Z;
        c.direction = direction;
        Characters.Action.Set(c, ActionType.ACTION_NORMAL_LOOP, direction, STAND_SECONDS, Vector3.Zero, 0, -1);
        Characters.Action.Reserve(-1, c, ActionType.ACTION_STOP, 0, Characters.Action.FOREVER, Vector3.Zero, 0, -1);
        Characters.Action.ChangeAnim(c, 0);
        if (c.oi >= 0) MapManager.objDirections[c.oi] = (byte)direction;
        (Main.selectedStorageInfo, Main.selectedMapObjectAnim) = (null, 0);
    }

    static void OnClickDeleteBtn()
    {
        if (Main.currentDrawMode == DrawMode.DRAW_MODE_DELETE)
        {
            Main.currentDrawMode = DrawMode.DRAW_MODE_WRITE;
            MapRect.ClearRedRect();
        }
        else Main.currentDrawMode = DrawMode.DRAW_MODE_DELETE;
        Main.ChangeRectCursorColor(Main.rectc, Main.currentDrawMode);
        UiManager.ChangeEditDeleteBtnImage(Main.currentDrawMode);
    }

    static void OnClickLayerBtn()
    {
        Main.isLayerMode = !Main.isLayerMode;
        if (Main.isLayerMode) MapManager.Hide(Main.baseZ);
        else MapManager.InitVisibles();
        UiManager.ChangeEditLayerBtnImage(Main.isLayerMode);
    }

    /// <summary>
    /// Commits the edits and goes back to normal mode. Until the tutorial has had the player put the building, it is
    /// silent. The commit ends within the tap, so no second tap can start another.
    /// </summary>
    static void OnClickCloseBtn()
    {
        if (TutorialManager.tutorialStep < TutorialManager.STEP_2_5_3) return;
        SavePlate.During(TextIndex.INDEX_SAVING, () =>
        {
            Main.isLayerMode = false;
            UiManager.ChangeEditLayerBtnImage(false);
            MapManager.InitVisibles();
            MapManager.Save(Main.mapChips, BaseInfoManager.mapNumber, Main.mainCamera.Position.X, Main.mainCamera.Position.Y);
            Main.StartNormalMode();
        });
    }
}
