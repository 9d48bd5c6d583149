using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Progression.MaterialType;

namespace VelmoW.Progression;

/// <summary>What the next press of a level-up button costs.</summary>
public readonly record struct LevelUpPrice(MaterialType Material, double Amount = 0)
{
    const int ORBS_PER_LIMIT_BREAK = 1;

    public static LevelUpPrice LimitBreak => new(TYPE_ORB, ORBS_PER_LIMIT_BREAK);

    /// <summary>How much of the material the player has.</summary>
    public double Held => Material switch
    {
        TYPE_COIN => BaseInfoManager.coin,
        TYPE_PRAYER => BaseInfoManager.prayer,
        TYPE_ORB => BaseInfoManager.orb,
        TYPE_STONE => FlagManager.GetStone(),
        _ => 0,
    };

    public bool IsShort => Amount > Held;

    /// <summary>Red for a price that cannot be paid, else null for the material's own colour.</summary>
    public NumberOffset? Colour => IsShort ? NumberOffset.NUMBER_OFFSET_RED : null;

    public static LevelUpPrice Of(PutBuilding pb, MapObjectGroup mog)
    {
        if (pb.level == pb.maxLevel) return LimitBreak;
        if (WorkerManager.isWorking(BaseInfoManager.mapNumber, pb.pbi)) return new(TYPE_TIME);
        return new(MaterialManager.GetPayingMaterial(mog), MaterialManager.GetLevelUpMaterialNum(pb.level + 1, mog.grade));
    }

    public static LevelUpPrice Of(StaffInfo si)
    {
        if (si.isLevelUp) return new(TYPE_TIME);
        bool paysStones = StaffManager.staffMasters[si.staffNumber].staffType == StaffType.STAFF_TYPE_2;
        return paysStones && si.level < si.maxLevel ? new(TYPE_STONE, MaterialManager.GetLevelUpStoneNum()) : new(TYPE_NONE);
    }

    /// <summary>Whether the player can pay; if not, a message says what is lacking.</summary>
    public bool CheckAffordable()
    {
        if (!IsShort) return true;
        MessageWindow.Tell(Material switch
        {
            TYPE_COIN => LevelUpTexts.MakeCoinAlertText(Amount, Held),
            TYPE_PRAYER => LevelUpTexts.MakePrayerAlertText(Amount, Held),
            TYPE_ORB => LevelUpTexts.MakeOrbAlertText(Amount, Held),
            _ => TextManager.Format(TextIndex.INDEX_SHORT_STONE, Amount, Held),
        });
        return false;
    }

    /// <summary>Takes the amount from the player. The caller saves.</summary>
    public void Pay() => Add(-Amount);

    /// <summary>Gives the amount back. The caller saves.</summary>
    public void Refund() => Add(Amount);

    void Add(double num)
    {
        switch (Material)
        {
            case TYPE_COIN: BaseInfoManager.AddCoin(num); break;
            case TYPE_PRAYER: BaseInfoManager.AddPrayer(num); break;
            case TYPE_ORB: BaseInfoManager.AddOrb((int)num); break;
            case TYPE_STONE: FlagManager.AddStone((int)num); break;
        }
    }
}
