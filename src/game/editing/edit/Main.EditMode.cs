using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Core.InputManager;
using static VelmoW.Core.InputType;

namespace VelmoW;

// Edit mode: every tap on the map puts, moves or removes an object on the edit layer. Nothing reaches a file before the
// commit at the end of the mode.
public partial class Main
{
    /// <summary>How long an arrow is held before the layer starts to follow it at every step.</summary>
    const float KEY_REPEAT_WAIT = 0.3f;

    /// <summary>The cell that the tutorial's building goes to, wherever the player taps.</summary>
    public const int TUTORIAL_POS_X = 23, TUTORIAL_POS_Y = 24, TUTORIAL_POS_Z = 2;

    static void EditModeUpdate(float dtime)
    {
        float t = (float)Clock.Time;
        if (t < preKeyDownTime) t = preKeyDownTime = 0;
        TutorialManager.Update(dtime);
        CheckZoomInput();
        ChangeLayerByKeys(t);
        if (IsTap())
        {
            // A click shorter than a frame has had no step to bring the cursor under it.
            MoveRectCursor();
            if (currentDrawMode == DrawMode.DRAW_MODE_DELETE)
            {
                RemoveTapped();
                MapRect.SetRectsZ(baseZ);
            }
            else if (currentDrawMode == DrawMode.DRAW_MODE_WRITE) PutSelection();
        }
        if (Check(MOUSE_DOWN_L)) cameraStartPos = mainCamera.Position;
        if (isDrag()) MoveCameraByDrag();
        MoveRectCursor();
        LabelManager.Update(dtime);
        UiManager.Update(dtime);
        StorageManager.Update(dtime);
        StaffManager.Update(dtime);
        StaffListWindow.Update(dtime);
    }

    // Up goes first; a held arrow moves the layer once, and after a short wait at every step.
    static void ChangeLayerByKeys(float t)
    {
        int add = 0;
        if (Check(KEY_DOWN_U_ARROW) || (Check(KEY_PUSH_U_ARROW) && t - preKeyDownTime >= KEY_REPEAT_WAIT))
        {
            if (Check(KEY_DOWN_U_ARROW)) preKeyDownTime = t;
            add = 1;
        }
        else if (Check(KEY_DOWN_D_ARROW) || (Check(KEY_PUSH_D_ARROW) && t - preKeyDownTime >= KEY_REPEAT_WAIT))
        {
            if (Check(KEY_DOWN_D_ARROW)) preKeyDownTime = t;
            add = -1;
        }
        if (add == 0) return;
        MapRect.ChangeBaseZ(add);
        if (isLayerMode) MapManager.Hide(baseZ);
    }

    /// <summary>Removes what the pointer is on; ground and steps in the cursor's cell when it is on nothing.</summary>
    static void RemoveTapped()
    {
        var toi = GetTapObjectInfo((int)msPos.X, (int)msPos.Y, baseZ, isLayerMode);
        if (toi == null || (toi.chara == null && toi.mc?.mo == null && !toi.isEnter && !toi.isSanpo))
        {
            RemoveGroundStepObject((int)cursorMapPos.X, (int)cursorMapPos.Y, (int)cursorMapPos.Z);
            return;
        }
        if (toi.waterSrcIndex != -1)
        {
            WaterManager.Remove(toi.waterSrcIndex);
            return;
        }
        if (toi.isEnter) EnterManager.Remove();
        else if (toi.isSanpo) SanpoManager.Remove();
        else if (toi.chara != null) CharacterManager.Remove(toi.chara);
        if (toi.isEnter || toi.isSanpo || toi.chara != null) return;
        var mc = toi.mc!;
        var mo = mc.mo!;
        var pb = PutBuildingManager.putBuildings[mc.pbi];
        if (mc.pbi != 0 && pb.workerIndex != 0)
        {
            MessageWindow.Tell(TextIndex.INDEX_CANNOT_REMOVE);
            return;
        }
        var (x, y, z) = ((int)toi.mapPos.X, (int)toi.mapPos.Y, (int)toi.mapPos.Z);
        if (mo.isShrine) ShrineManager.Remove(x, y, z, false);
        else if (mo.isSuijinkyo) SuijinkyoManager.Remove(mo.number, x, y, z, false);
        if (mo.isShrine || mo.isSuijinkyo) return;
        RemoveObject(mo, mc.pbi, toi.GetOriginMci(), toi.mapPos);
    }

    /// <summary>Takes an ordinary object off the map and queues it to go back to the storage.</summary>
    static void RemoveObject(MapObject mo, int pbi, int originMci, Vector3 mapPos)
    {
        var b = PutBuildingManager.putBuildings[pbi];
        if (!(mo.isBuilding && b.level < 1)) PutCount.AddGradeCount(mo.mog.grade, -1);
        if (originMci == selectedMapChipIndex)
            (selectedStorageInfo, selectedMapChipIndex, preEditPutInfo) = (StorageInfoManager.Find(mo.type, mo.number), -1, null);
        MapManager.SetEditPutInfo(new EditPutInfo(
            EditPutInfo.KIND_DELETE, (int)mo.type, mo.number, pbi, originMci, b.level, b.maxLevel, b.workerIndex));
        if (mo.isBuilding && selectedStorageInfo is { type: ObjectType.TYPE_BUILDING } si && si.number == mo.number)
            (putLevel, putMaxLevel) = (b.level, b.maxLevel);
        b.level = 0;
        if (GetMci((int)mapPos.X, (int)mapPos.Y, (int)mapPos.Z) is var mci and >= 0) RemoveMapObject(mci);
    }

    /// <summary>Puts the selection at the cursor, or moves it there.</summary>
    static void PutSelection()
    {
        if (selectedMapObject is not { } mo) return;
        if (TutorialManager.tutorialStep is >= TutorialManager.STEP_2_4 and <= TutorialManager.STEP_2_5_3)
        {
            isTutorialPutDone = true;
            cursorMapPos = new Vector3(TUTORIAL_POS_X, TUTORIAL_POS_Y, TUTORIAL_POS_Z);
        }
        var (x, y, z) = ((int)cursorMapPos.X, (int)cursorMapPos.Y, (int)cursorMapPos.Z);
        int selfPbi = selectedMapChipIndex != -1 ? mapChips[selectedMapChipIndex].pbi : -1;
        bool fits = mo.isChara ? MapManager.isCharacterPuttable(mo, x, y, z) : MapManager.isPuttable(mo, x, y, z, selfPbi);
        if (!fits)
        {
            MapRect.SetRedRect(mo, x, y, z);
            return;
        }
        MapRect.ClearRedRect();
        if (!PutByItsManager(mo, x, y, z))
        {
            if (selectedStorageInfo is { } si)
            {
                if (!TakeFromStorage(si, mo, x, y, z)) return;
            }
            else MoveSelection(mo, x, y, z);
        }
        MapRect.SetRectsZ(baseZ);
    }

    // Figures, water sources, the entrance, the stroll marker, the shrine and the mirrors keep their own places.
    static bool PutByItsManager(MapObject mo, int x, int y, int z)
    {
        if (mo.isChara) CharacterManager.Set(x, y, z, mo.number, mo.direction);
        else if (mo.isWaterSrc) WaterManager.SetWaterSrc(mo.direction, x, y, z);
        else if (mo.isEnter) EnterManager.Set(x, y, z, mo.direction);
        else if (mo.isSanpo) SanpoManager.Set(x, y, z, mo.direction);
        else if (mo.isShrine) ShrineManager.Set(x, y, z, mo.number, mo.direction);
        else if (mo.isSuijinkyo) SuijinkyoManager.Set(x, y, z, mo.number, mo.direction);
        else return false;
        return true;
    }

    /// <summary>
    /// Puts a copy from the storage. A tree or building must first find room in its grade; ground and steps are without
    /// end. False when the grade is full.
    /// </summary>
    static bool TakeFromStorage(StorageInfo si, MapObject mo, int x, int y, int z)
    {
        int slot = 0;
        if (si.type is ObjectType.TYPE_TREE or ObjectType.TYPE_BUILDING)
        {
            var grade = Grade.GetGrade(si.type, si.number);
            if (PutCount.GetGradeCount(grade) >= PutCount.GetMaxNum(grade))
            {
                MessageWindow.Tell(grade == Grade.NONE ? TextIndex.INDEX_PUT_MAX_N : TextIndex.INDEX_PUT_MAX_N + (int)grade - 1);
                MapRect.SetRectsZ(baseZ);
                return false;
            }
            // Only now that the put is sure does the selection stand on the map.
            selectedMapChipIndex = GetMci(x, y, z);
            PutCount.AddGradeCount(grade, 1);
            if (si.type == ObjectType.TYPE_BUILDING)
            {
                slot = PutBuildingManager.GetUseableIndex();
                var pb = PutBuildingManager.putBuildings[slot];
                (pb.mci, pb.level, pb.maxLevel) = (selectedMapChipIndex, putLevel, putMaxLevel);
            }
            preEditPutInfo = new EditPutInfo(EditPutInfo.KIND_PUT, (int)si.type, si.number, slot, selectedMapChipIndex, 1,
                Grade.DEFAULT_MAX_LEVEL, 0);
            MapManager.SetEditPutInfo(preEditPutInfo);
        }
        selectedStorageInfo = null;
        PutMapObject(mo, x, y, z, selectedMapObjectAnim, slot, 0);
        return true;
    }

    /// <summary>Moves the object that stands at the selected cell, with its building slot; ground and steps are painted anew.</summary>
    static void MoveSelection(MapObject mo, int x, int y, int z)
    {
        int slot = 0;
        if (selectedMapChipIndex != -1)
        {
            slot = RemoveMapObject(selectedMapChipIndex);
            selectedMapChipIndex = GetMci(x, y, z);
            PutBuildingManager.putBuildings[slot].mci = selectedMapChipIndex;
            preEditPutInfo?.mci = selectedMapChipIndex;
        }
        PutMapObject(mo, x, y, z, selectedMapObjectAnim, slot, 0);
    }
}
