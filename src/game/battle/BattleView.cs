using VelmoW.Core;

namespace VelmoW.Battle;

/// <summary>What a battle adds to the screen: the god's life bar, the combo count, and the plate that announces a victory.</summary>
public sealed class BattleView
{
    const float PLATE_START_SCALE = 10, LIFE_BAR_Y = -38;

    /// <summary>The bar spans the screen less the margins and <see cref="BattleManager.ENEMY_LIFE_BAR_MARGIN"/> at each end.</summary>
    public readonly Image enemyLifeBarFrame = Theme.Picture("lifeBarFrame"), enemyLifeBar = Theme.Picture("lifeBarFill");

    public readonly Text comboLabel = Theme.OutlinedLabel();
    public readonly Text battleLevelUpText = Theme.OutlinedLabel();
    public readonly Image battleLevelUpPlate = Theme.Picture("levelUpPlate");

    /// <summary>Swallows every tap between the victory and the draw window, which brings a block plate of its own.</summary>
    public readonly Button geneBlockPlate = new Button(new ButtonSkin(Sprite.Solid)) { Color = Color.Clear }.Fill().Hidden();

    public BattleView(ShellView shell)
    {
        enemyLifeBarFrame.With(enemyLifeBar.Dock(Align.Left)).Dock(Align.TopRight, -BattleManager.ENEMY_LIFE_BAR_MARGIN, LIFE_BAR_Y);
        comboLabel.Sized(120, 14).Dock(Align.TopRight, -BattleManager.ENEMY_LIFE_BAR_MARGIN, LIFE_BAR_Y - 20);
        comboLabel.Alignment = Align.Right;
        comboLabel.Color = Color.FromHex(0xFFD34D);
        shell.battleRightUpParts.With(enemyLifeBarFrame, comboLabel.Hidden());
        battleLevelUpPlate.With(battleLevelUpText.Fill(12, 6).At(0, 2)).Hidden();
        // The plate belongs to battle mode's own step, which any open window holds up, so it lies under every window as the
        // mode screens do: the away gains that a jump of the clock brings up over it must still take their taps.
        Canvas.Main.Add(new Widget { Order = (int)Layer.ModeScreen }.Fill().With(geneBlockPlate, battleLevelUpPlate));
    }

    /// <summary>Shows the frame and its fill, which the last god's fall may have hidden.</summary>
    public void ShowLifeBar(int width)
    {
        (enemyLifeBarFrame.Active, enemyLifeBar.Active) = (true, true);
        enemyLifeBarFrame.Sized(width, BattleManager.ENEMY_LIFE_BAR_HEIGHT);
        SetLifeWidth(width);
    }

    public void SetLifeWidth(int width) => enemyLifeBar.Sized(width, BattleManager.ENEMY_LIFE_BAR_HEIGHT);

    /// <summary>Hides the fill alone: the frame stays empty until the battle ends.</summary>
    public void HideLifeBar() => enemyLifeBar.Active = false;

    public void ShowCombo(int comboNum)
    {
        comboLabel.Value = $"COMBO ×{comboNum}";
        comboLabel.Active = true;
    }

    public void HideCombo() => comboLabel.Active = false;

    /// <param name="level">The shrine's new level, or the event's.</param>
    public void ShowLevelUpPlate(int level)
    {
        battleLevelUpText.Value = $"Lv {level}";
        (battleLevelUpPlate.Active, battleLevelUpPlate.Scale, battleLevelUpPlate.Opacity) = (true, PLATE_START_SCALE, 0);
        geneBlockPlate.Active = true;
    }

    /// <summary>The plate falls into place and shows itself. True in the step in which it becomes opaque.</summary>
    public bool StepLevelUpPlate()
    {
        var plate = battleLevelUpPlate;
        if (plate.Scale != BattleManager.LVELUP_SCALE)
            plate.Scale = Math.Max(plate.Scale - BattleManager.LVELUP_SCALE_SPEED, BattleManager.LVELUP_SCALE);
        if (plate.Opacity == 1) return false;
        plate.Opacity += BattleManager.LVELUP_COLOR_SPEED;
        if (plate.Opacity <= 1) return false;
        plate.Opacity = 1;
        return true;
    }

    public void HideLevelUpPlate() => (battleLevelUpPlate.Active, geneBlockPlate.Active) = (false, false);
}
