using VelmoW.State;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

// A worshiper's stop at a building or beside a staff figure: emotions first, then the money, one label at a time.
public sealed partial class Action
{
    public static void Building(Character c, float dtime)
    {
        if (Drowns(c)) return;
        var action = Current(c);
        if (action.wait == FOREVER) return;
        action.wait -= dtime;
        if (action.wait <= START_EMOTION_TIME && hasEmotion(action))
            ShowNextEmotion(c, action);
        if ((action.coin != 0 || action.prayer != 0) && action.wait <= START_LABEL_TIME) PayNext(action);
        if (action.wait > 0) return;
        Advance(c);
        ChangeAnim(c, 0);
    }

    static void ShowNextEmotion(Character c, Action action)
    {
        bool isFirst = action.emotion0 != -1;
        int emotion = TakeEmotion(action, out bool isNextSet);
        if (isNextSet) action.wait += NEXT_EMOTION_TIME;
        LabelManager.SetLabel(c.gamePos.X, c.gamePos.Y, c.gamePos.Z + 2, LabelManager.TYPE_EMOTION, emotion);
        if (isFirst && action.staff is { } staff) GreetedBy(staff, c);
    }

    /// <summary>Clears and answers the first emotion still set, and tells whether the slot right after it holds one.</summary>
    static int TakeEmotion(Action action, out bool isNextSet)
    {
        int emotion;
        if (action.emotion0 != -1) (emotion, action.emotion0, isNextSet) = (action.emotion0, -1, action.emotion1 != -1);
        else if (action.emotion1 != -1) (emotion, action.emotion1, isNextSet) = (action.emotion1, -1, action.emotion2 != -1);
        else if (action.emotion2 != -1) (emotion, action.emotion2, isNextSet) = (action.emotion2, -1, action.emotion3 != -1);
        else (emotion, action.emotion3, isNextSet) = (action.emotion3, -1, false);
        return emotion;
    }

    static bool hasEmotion(Action action) =>
        action.emotion0 != -1 || action.emotion1 != -1 || action.emotion2 != -1 || action.emotion3 != -1;

    /// <summary>The staff figure's prayer has been collected: it turns to the worshiper for 1.5 s and back for 0.4 s.</summary>
    static void GreetedBy(Character staff, Character worshiper)
    {
        staff.preSsTime = Main.ssTime;
        Back(staff, ACTION_STOP, (worshiper.direction + 2) & 3, 1.5f, Vector3.Zero, 0, -1);
        Back(staff, ACTION_STOP, staff.direction, 0.4f, Vector3.Zero, 0, -1);
        ChangeAnim(staff, 0);
    }

    /// <summary>Pays the coin, or else the prayer, with its sound and label. The second waits a further second.</summary>
    static void PayNext(Action action)
    {
        if (action.coin != 0)
        {
            double coin = action.coin;
            action.coin = 0;
            if (action.prayer != 0) action.wait += NEXT_LABEL_TIME;
            BaseInfoManager.AddCoin(coin);
            Main.PlaySe(SeIndex.SE_INDEX_COIN_1);
            LabelManager.SetLabel(action.pos.X, action.pos.Y, action.pos.Z, LabelManager.TYPE_GET_COIN, coin);
            return;
        }
        double prayer = action.prayer;
        action.prayer = 0;
        BaseInfoManager.AddPrayer(prayer);
        Main.PlaySe(SeIndex.SE_INDEX_PRAYER_1);
        LabelManager.SetLabel(action.pos.X, action.pos.Y, action.pos.Z, LabelManager.TYPE_GET_PRAYER, prayer);
    }
}
