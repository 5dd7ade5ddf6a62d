namespace Hedgerow.Game;

/// <summary>Swings in place of biting, and crushes outright whatever holds a cell at or beside its target.</summary>
public class AI_普通巨尸ai : HeavyZombie
{
    public List<SoundClip> 音效_咆哮 = [];
    public List<SoundClip> 音效_碾碎 = [];
    public List<SoundClip> 音效_脚步 = [];

    protected override bool StrikesBlows => true;

    protected override Mask Prey => Mask.Standard | Mask.伏地;

    protected override GaitEvents Strides => new(Walk0: 0, Walk2: 0.5f);

    protected override float HeadHeight => 3.4f;

    protected override float HeadAhead => 0.75f * Size;

    protected override void 状态改变_攻击()
    {
        base.状态改变_攻击();
        if (Target is not null)
            输出.输出_音效(音效_咆哮);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "B": Tread(); break;
            case "DEATH_SOUND": Fall(); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Attack()
    {
        if (!HasHead)
            return;
        Pound();
        if (Target is not { } target)
            return;
        Smash(target, CanCrush(target) ? 伤害_弹药类型.范围伤害 : 伤害_弹药类型.常规近战);
        foreach (var unit in Battle.Rows(Row))
            if (判断_目标判断_范围(unit))
                Smash(unit, 伤害_弹药类型.范围伤害);
    }

    /// <summary>What the swing does to the ground, whether or not it hits anything.</summary>
    protected virtual void Pound() => Thud(0.2f, 音效_攻击);

    protected virtual void Tread() => Thud(0.075f, 音效_脚步);

    protected virtual void Fall() => Thud(0.2f, 音效_倒地);

    static bool CanCrush(Data_单位主属性 unit) => unit.判断_占据格子 && !unit.特性_免疫碾压秒杀;

    bool 判断_目标判断_范围(Data_单位主属性 data) => data.判断_占据格子 && IsBesideTarget(data, Reach * 0.5f);

    /// <summary>Crushing writes the health directly, so invincibility is no help against it.</summary>
    void Smash(Data_单位主属性 victim, 伤害_弹药类型 delivery)
    {
        if (CanCrush(victim))
        {
            victim.生命值_当前值 = 0;
            输出.输出_音效(音效_碾碎);
        }
        Strike(victim, ScaledDamage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery);
    }
}
