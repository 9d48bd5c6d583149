namespace VelmoW.Characters;

// The battle's actions: the dark god's creep, the beasts' flight, the knock-back and the staff's skill timers.
public sealed partial class Action
{
    // GAP battle: Creep, Fly, DamegeFly, Countdown and Skill. Until then they stand like a stop.
    public static void Creep(Character c, float dtime) => Stop(c, dtime);

    public static void Fly(Character c, float dtime) => Stop(c, dtime);

    public static void DamegeFly(Character c, float dtime) => Stop(c, dtime);

    public static void Countdown(Character c, float dtime) => Stop(c, dtime);

    public static void Skill(Character c, float dtime) => Stop(c, dtime);
}
