namespace Hedgerow.Tests;

/// <summary>Ways to provoke a zombie and to see what it shows and sounds.</summary>
internal static class ZombieProbes
{
    /// <summary>A plant that only stands there, in row 3 at x = -1 unless told otherwise.</summary>
    public static Data_单位主属性 Post(this Arena arena, float health = 10000, int row = 3, int column = 5, string kind = "豌豆射手")
    {
        var post = arena.Plant(kind, row, column);
        post.生命值_上限值 = post.生命值_当前值 = health;
        post.状态_无法攻击 = post.特性_可下水 = true;
        return post;
    }

    public static void TakeHit(
        this Data_单位主属性 zombie, Data_单位主属性? attacker, float amount,
        伤害_属性类型 attribute = 伤害_属性类型.能量, 伤害_弹药类型 delivery = 伤害_弹药类型.直线弹药, 伤害_攻击类型 kind = 伤害_攻击类型.元素) =>
        输出.输出_伤害(attacker?.Owner, zombie.Owner, amount, kind, attribute, delivery, 穿透防具: false);

    public static int Shown(this Data_单位主属性 zombie, string slot) => zombie.Data_Arm.Slot(slot).DisplayIndex;

    public static int DebrisCount(this Arena arena) => arena.World.All<Data_掉落物主属性>().Count;

    public static int SoundsPlaying(this Arena arena, string part) =>
        arena.World.WithTag(Tags.Sound).ToList().Count(sound => sound.Name.Contains(part));

    public static float RunUntilState(this Arena arena, Data_单位主属性 zombie, string state) =>
        arena.RunUntil(() => zombie.状态机_状态 == state, what: $"{zombie.标签} enters {state}");
}
