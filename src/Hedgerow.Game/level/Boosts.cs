namespace Hedgerow.Game;

/// <summary>The lasting gains that a unit can get as it is planted, before it starts.</summary>
public static class Boosts
{
    public static void Godfather(Data_单位主属性 pea)
    {
        pea.攻击_伤害值 += 20;
        pea.属性修正_尺寸 *= 1.15f;
        AddHealth(pea, 300);
    }

    public static void Offering(Data_单位主属性 animal) => AddHealth(animal, 500);

    static void AddHealth(Data_单位主属性 unit, float health)
    {
        unit.生命值_上限值 += health;
        unit.生命值_当前值 += health;
    }
}
