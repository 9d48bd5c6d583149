using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Battle.GeneMode;

namespace VelmoW.Battle;

/// <summary>Where one opening of the draw window has got to.</summary>
public enum GeneMode
{
    /// <summary>Waiting for the run button.</summary>
    GENE_MODE_PRE,

    /// <summary>The rays close in on the box.</summary>
    GENE_MODE_WORKING,

    /// <summary>The white flash fades over the prize.</summary>
    GENE_MODE_FLASH,

    /// <summary>The prize is shown and may be inspected, placed or accepted.</summary>
    GENE_MODE_RESULT,
}

/// <summary>The creation window: one press of its run button draws the prize of a won battle and stores it.</summary>
public static class GeneWindow
{
    const float EFFECT_INIT_SCALE = 13, EFFECT_SCALE_SPEED = 0.5f, EFFECT_COLOR_SPEED = 0.03f, EFFECT_FLASH_COLOR_SPEED = 0.03f;

    public static GeneMode mode { get; private set; }

    /// <summary>The prize drawn in this opening, none before the draw.</summary>
    public static MapObjectGroup? resultMog { get; private set; }

    static bool isBtnPushed;

    static GeneView view => Main.views.gene;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        view.geneBtn2.Clicked = OnClickDoBtn;
        view.geneBtn3.OnTap(OnClickPutBtn);
        view.geneBtn4.OnTap(OnClickOkBtn);
        view.geneResult.Clicked = OnClickChipImg;
    }

    /// <summary>Opens the window before a draw, with the odds of the pending one.</summary>
    public static void Disp(string help1Str, string help2Str)
    {
        (resultMog, isBtnPushed, mode) = (null, false, GENE_MODE_PRE);
        (view.geneHelp1Text.Value, view.geneHelp2Text.Value) = (help1Str, help2Str);
        (view.geneCenterPreParts.Active, view.geneBottomPreParts.Active) = (true, true);
        (view.geneResult.Active, view.geneBottomResultParts.Active, view.geneEffect1.Active) = (false, false, false);
        view.flashPlate.Active = false;
        view.popup.Open();
    }

    /// <summary>The help lines of the draw that the player's numbers hold.</summary>
    public static void DispPending()
    {
        int level = BaseInfoManager.geneLevel, eventNumber = FlagManager.GetGeneEventNumber();
        Disp(GeneManager.GetHelp1Str(level, eventNumber),
            GeneManager.GetHelp2Str(GeneManager.GetDropKind(level, eventNumber), level, eventNumber));
    }

    public static void Update(float dTime)
    {
        TutorialManager.Update(dTime);
        LabelManager.Update(dTime);
        if (mode == GENE_MODE_WORKING) StepEffect();
        else if (mode == GENE_MODE_FLASH) StepFlash();
        view.popup.Step();
    }

    /// <summary>Stores the prize and clears the pending draw, in one publication: a stop can neither lose it nor repeat it.</summary>
    static void OnClickDoBtn()
    {
        if (isBtnPushed) return;
        isBtnPushed = true;
        Main.PlaySe(SeIndex.SE_INDEX_BELL_1);
        mode = GENE_MODE_WORKING;
        (view.geneEffect1.Active, view.geneEffect1.Scale, view.geneEffect1.Opacity) = (true, EFFECT_INIT_SCALE, 1);
        var mog = resultMog = GeneManager.GetResult(BaseInfoManager.geneLevel, FlagManager.GetGeneEventNumber());
        DataFolder.Publish(() =>
        {
            StorageManager.AddObject(mog.type, mog.number, 1, true);
            StorageInfoManager.SaveToLocal(mog.type);
            BaseInfoManager.SetGeneLevel(0);
            BaseInfoManager.CheckAndSave();
            FlagManager.SetGeneEventNumber(0);
            FlagManager.CheckAndSave();
        });
    }

    static void StepEffect()
    {
        var effect = view.geneEffect1;
        effect.Scale = Math.Max(effect.Scale - EFFECT_SCALE_SPEED, 0);
        if (effect.Scale == 0) ShowResult();
        if (effect.Opacity != 0) effect.Opacity = Math.Max(effect.Opacity - EFFECT_COLOR_SPEED, 0);
    }

    static void ShowResult()
    {
        view.geneEffect1.Active = false;
        mode = GENE_MODE_FLASH;
        (view.flashPlate.Active, view.flashPlate.Opacity) = (true, 1);
        (view.geneCenterPreParts.Active, view.geneBottomPreParts.Active) = (false, false);
        view.geneBottomResultParts.Active = true;
        view.geneResult.Active = resultMog != null;
        if (resultMog is not { } mog) return;
        view.geneResultPicture.Show(mog.mos[0]);
        view.gradeImg.Active = mog.grade > Grade.N;
        if (view.gradeImg.Active) view.gradeImg.Show(Theme.Sprite((MainIcon)(Grade.GRADE_ICON_INDEX + (mog.grade - Grade.N))));
    }

    static void StepFlash()
    {
        var flash = view.flashPlate;
        if (flash.Opacity != 0) flash.Opacity -= EFFECT_FLASH_COLOR_SPEED;
        if (flash.Opacity >= 0) return;
        (flash.Opacity, flash.Active) = (0, false);
        mode = GENE_MODE_RESULT;
        isBtnPushed = false;
    }

    /// <summary>Only once the prize is shown: a tap during the flash would leave it over the map.</summary>
    static void OnClickOkBtn()
    {
        if (mode != GENE_MODE_RESULT || !TutorialManager.isFinished) return;
        view.popup.Close();
        LeaveBattle();
        Main.StartNormalMode();
    }

    static void OnClickPutBtn()
    {
        if (mode != GENE_MODE_RESULT || resultMog is not { } mog) return;
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        view.popup.Close();
        Main.selectedMapChipIndex = -1;
        Main.selectedStorageInfo = StorageInfoManager.Find(mog.type, mog.number);
        (Main.selectedMapObject, Main.selectedMapObjectAnim, Main.preEditPutInfo) = (mog.mos[0], 0, null);
        Main.InitPutLevel();
        LeaveBattle();
        Main.StartEditMode();
    }

    static void OnClickChipImg()
    {
        if (resultMog is not { } mog) return;
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        if (mog.type == ObjectType.TYPE_BUILDING) BuildingWindow.Disp(null, mog);
        else EtcWindow.Disp(mog);
    }

    static void LeaveBattle()
    {
        if (Main.currentMode == GameMode.BATTLE_MODE) Main.EndBattleMode();
    }
}
