namespace Hedgerow.Game;

/// <summary>A plant that lies in the way, pierces every foe on the ground around it, and bursts tyres.</summary>
public abstract class GroundSpike : PlantBehaviour, IDamageReceiver
{
    /// <summary>The state into which a burst tyre puts its owner.</summary>
    const string Punctured = "bt";

    public List<SoundClip> 音效_攻击 = [];

    protected virtual bool SurvivesTyres => false;

    protected virtual bool IsWatching => State == States.Stand;

    public virtual void 事件响应_伤害(Damage hit)
    {
        if (hit.AttackingUnit is { } attacker)
            Puncture(attacker);
    }

    protected override void 行动_目标集判断()
    {
        if (IsWatching)
            PickFirst(Battle.Rows(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Ground) && EdgeDistance(data) <= Reach && IsInRow(data);

    protected override void Attack()
    {
        Data_主属性.攻击_间隔 = 0;
        foreach (var victim in Battle.Rows(Row))
        {
            if (!判断_目标判断(victim))
                continue;
            Pierce(victim);
            if (Puncture(victim) && !SurvivesTyres)
                break;
        }
        输出.输出_音效(音效_攻击);
    }

    /// <summary>From below, partial armour neither helps nor is harmed.</summary>
    protected virtual void Pierce(Data_单位主属性 victim) =>
        Strike(victim, ScaledDamage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, pierce: victim.HasPartialArmour);

    bool Puncture(Data_单位主属性 unit)
    {
        if (!unit.判断_轮胎 || unit.状态_无法移动)
            return false;
        unit.状态机_状态 = Punctured;
        if (!SurvivesTyres)
            Data_主属性.生命值_当前值 = 0;
        return true;
    }
}
