using static VelmoW.Core.MainIcon;

namespace VelmoW.Core;

/// <summary>The panels and buttons that frame the map in the normal, edit and battle modes.</summary>
public sealed class ShellView
{
    const float ButtonGap = 9, ButtonPitch = 32 + ButtonGap;

    /// <summary>The god's life ends this far left of the right edge, its digits right-aligned.</summary>
    const float EnemyLifeRight = 52;

    public readonly StatusPanel levelPanel = new("statLevel"), powerPanel = new("statPower"), coinPanel = new("statCoin");
    public readonly StatusPanel prayerPanel = new("statPrayer"), orbPanel = new("statOrb"), diamondPanel = new("statDiamond");
    public readonly StatusPanel hammerPanel = new("statHammer"), stonePanel = new("statStone");
    public readonly DigitRow workerMaxNumber = new();
    public readonly Button configBtn = Theme.IconButton("iconSettings");

    public readonly Image waterBtnIcon = Theme.Picture(WATER_BTN_ON_INDEX);
    public readonly Button waterBtn, cameraBtn = Theme.IconButton("iconChat"), storageBtn = Theme.IconButton("iconStorage");
    public readonly Button buildingListBtn = Theme.IconButton("iconBuildingList"), staffBtn = Theme.IconButton("iconStaff");
    public readonly Button battleBtn = Theme.IconButton("iconBattle");

    // Each reward has a plain button, and a lit one that covers it while there is something to take.
    public readonly Button dailyBonusBtn = Theme.IconButton("iconDaily"), dailyBonusBtnR = Theme.IconButton("iconDaily", Theme.Gold);
    public readonly Button presentBoxBtn = Theme.IconButton("iconPresent"), presentBoxBtnR = Theme.IconButton("iconPresent", Theme.Gold);
    public readonly Button eventBtn = Theme.IconButton("iconEvent"), eventBtnR = Theme.IconButton("iconEvent", Theme.Gold);

    public readonly Image editLayerBtnIcon = Theme.Picture(EDIT_LAYER_BTN_OFF_INDEX);
    public readonly Image editDeleteBtnIcon = Theme.Picture(EDIT_DELETE_BTN_OFF_INDEX);
    public readonly Button editLayerBtn, editDeleteBtn, editCloseBtn = Theme.IconButton("iconOk");
    public readonly Button editStorageBtn = Theme.IconButton("iconStorage"), rollBtn = Theme.IconButton("iconTurn");
    public readonly Button upBtn = Theme.IconButton("iconUp"), downBtn = Theme.IconButton("iconDown");

    public readonly Button battleCloseBtn = Theme.IconButton("iconClose"), speedBtn = Theme.Button("", 44, 32);
    public readonly DigitRow enemyLifeNumber = new();
    public readonly NumberPanel enemyLifePanel;

    public readonly Widget statusParts, leftParts, rightParts, editRightUpParts, editLeftParts, editRightParts, editOpParts;
    public readonly Widget centerParts, battleRightUpParts, battleRightParts;

    /// <summary>The screen less its margins; every part hangs from one of its corners or edges.</summary>
    public readonly Widget frame = new() { Order = (int)Layer.Shell };

    readonly Widget rewards, numbers, rightColumn;

    public ShellView(ObjectButtonsView objectButtons)
    {
        waterBtn = Theme.IconButton(waterBtnIcon);
        editLayerBtn = Theme.IconButton(editLayerBtnIcon);
        editDeleteBtn = Theme.IconButton(editDeleteBtnIcon);
        enemyLifePanel = new NumberPanel(enemyLifeNumber) { Order = 1 };
        hammerPanel.With(Theme.Picture("numberSlash").AtCorner(27, 2), workerMaxNumber.AtCorner(35, 2));
        rewards = Stack.Row(ButtonGap, Reward(eventBtn, eventBtnR), Reward(presentBoxBtn, presentBoxBtnR), Reward(dailyBonusBtn, dailyBonusBtnR));

        numbers = new Stack(Axis.Vertical, 3) { Across = 0 }
            .With(levelPanel, powerPanel, coinPanel, prayerPanel, orbPanel, diamondPanel, stonePanel, hammerPanel);
        statusParts = Part(Align.TopLeft, numbers).With(configBtn);
        leftParts = Part(Align.BottomLeft, Stack.Column(ButtonGap, cameraBtn, waterBtn, storageBtn));
        rightColumn = Stack.Column(ButtonGap, buildingListBtn, staffBtn, battleBtn);
        rightParts = Part(Align.BottomRight, rightColumn).With(rewards);
        editRightUpParts = Part(Align.TopRight, Stack.Row(ButtonGap, editLayerBtn, editCloseBtn));
        editLeftParts = Part(Align.BottomLeft, Stack.Column(ButtonGap, editDeleteBtn, editStorageBtn));
        editRightParts = Part(Align.BottomRight, Stack.Column(ButtonGap, upBtn, downBtn));
        editOpParts = Part(Align.Bottom, rollBtn);
        centerParts = Part(Align.Bottom, objectButtons.root);
        battleRightUpParts = Part(Align.TopRight, new Widget(240, 32).With(battleCloseBtn.Dock(Align.Right)))
            .With(enemyLifePanel.Dock(Align.Right, -EnemyLifeRight + NumberPanel.PaddingX));
        battleRightParts = Part(Align.BottomRight, speedBtn);
        Canvas.Main.Add(frame);
    }

    /// <param name="area">The screen less its margins, in interface units.</param>
    public void LayOut(Rect area)
    {
        frame.AtCorner(area.X, area.Y).Sized(area.Width, area.Height);
        // These open and close with parts in other corners, but stand together at the top right.
        configBtn.Dock(Align.TopLeft, area.Width - configBtn.Width);
        rewards.Dock(Align.BottomRight, -ButtonPitch, area.Height - rewards.Height);
    }

    /// <summary>
    /// What the normal mode's parts leave of the map: the area less the columns at either side and the row of buttons
    /// along the top, with a button's gap to spare. In interface units, like the area.
    /// </summary>
    public Rect MapRoom(Rect area)
    {
        float left = area.X + Math.Max(numbers.Width, leftParts.Width) + ButtonGap;
        float right = area.Right - rightColumn.Width - ButtonGap;
        float top = area.Top - Math.Max(configBtn.Height, rewards.Height) - ButtonGap;
        return Rect.FromEdges(left, area.Y, right, top);
    }

    /// <summary>
    /// In screen pixels from the bottom, the lowest edge of the panels and buttons shown along the top of the screen
    /// above the columns from <paramref name="left"/> to <paramref name="right"/>; the screen's top where none is.
    /// </summary>
    public float CeilingOver(float left, float right)
    {
        float ceiling = Screen.Height;
        foreach (var part in (ReadOnlySpan<Widget>)[statusParts, rewards, editRightUpParts, battleRightUpParts])
            if (part.IsShown) ceiling = LowestEdge(part, left, right, ceiling);
        return ceiling;

        static float LowestEdge(Widget widget, float left, float right, float ceiling)
        {
            if (widget is Image or Button && widget.ScreenRect is var rect && rect.X < right && left < rect.Right)
                ceiling = Math.Min(ceiling, rect.Y);
            var children = widget.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i].IsShown) ceiling = LowestEdge(children[i], left, right, ceiling);
            return ceiling;
        }
    }

    Widget Part(Vector2 corner, Widget content) => frame.Add(new Widget(content.Width, content.Height).Dock(corner).With(content.Dock(corner)));

    static Widget Reward(Button plain, Button lit)
    {
        plain.Children[0].Opacity = 0.55f;
        return new Widget(plain.Width, plain.Height).With(plain, lit.Hidden());
    }
}
