/*
 * Leads every death through one path. Fire only empties the health; 行动_生命值检测 then sees the zero
 * and enters States.Death, and the DEATH_ATTACK event of that clip calls Blast. Subclasses tune
 * the blast through BlastReach and BlastDamage.
 */
namespace Hedgerow.Game;

/// <summary>A plant that fire kills at once, and whose death, however it comes, blasts its own camp in three rows.</summary>
public abstract class BlazePlant : PlantBehaviour, IDamageReceiver
{
    public List<SoundClip> 音效_死亡 = [];

    protected virtual float BlastReach => 4;

    protected virtual float BlastDamage => ScaledDamage;

    public virtual void 事件响应_伤害(Damage hit)
    {
        // Other kinds of damage are not handled here; they lead to the blast only by bringing the
        // health to zero.
        if (hit.属性类型 == 伤害_属性类型.火焰)
            Data_主属性.生命值_当前值 = 0;
    }

    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0)
            State = States.Death;
    }

    protected override float? AnimationSpeed() => State == States.Death ? Pace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "DEATH_ATTACK")
            Blast();
        else
            base.响应_事件响应(frameEvent);
    }

    protected void Bang()
    {
        ShakeCamera(0.2f);
        输出.输出_音效(音效_死亡);
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) => IsAlly(data) && data.IsIn(Mask.Blast) && LaneDistance(data) <= BlastReach;

    void Blast()
    {
        Bang();
        foreach (var victim in Battle.RowsAround(Row))
        {
            if (!判断_目标判断_范围(victim))
                continue;
            // Armour and body are hit separately, both for the full BlastDamage. The damage is
            // physical, so the blast does not trip the fire rule of a neighbouring blaze plant.
            输出.输出_防具伤害(Owner, victim.Owner, BlastDamage, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
            Strike(victim, BlastDamage, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, pierce: true);
        }
    }
}
