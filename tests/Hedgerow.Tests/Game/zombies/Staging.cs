namespace Hedgerow.Tests;

/// <summary>Props for trying out zombies.</summary>
static class Staging
{
    /// <summary>A plant that does nothing and outlasts the test, to measure damage on.</summary>
    public static Data_单位主属性 Victim(this Arena arena, int row, int column, string kind = "向日葵")
    {
        var plant = arena.Plant(kind, row, column);
        plant.生命值_上限值 = plant.生命值_当前值 = 10000;
        plant.状态_无法攻击 = true;
        return plant;
    }

    /// <summary>A straight shot's damage, without the shot.</summary>
    public static void TakeShot(this Data_单位主属性 unit, float amount, 伤害_攻击类型 kind = 伤害_攻击类型.钝伤) =>
        输出.输出_伤害(unit.Owner, unit.Owner, amount, kind, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);

    public static int Shown(this Data_单位主属性 unit, string slot) => unit.Data_Arm.Slot(slot).DisplayIndex;
}
