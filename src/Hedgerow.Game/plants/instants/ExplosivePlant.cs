namespace Hedgerow.Game;

/// <summary>A plant that is spent in one blast, from which armour is no shelter.</summary>
public abstract class ExplosivePlant : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];

    /// <summary>Armour and body each take the whole amount.</summary>
    protected void Blast(Data_单位主属性 victim, float amount)
    {
        输出.输出_防具伤害(Owner, victim.Owner, amount, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
        BlastBody(victim, amount);
    }

    protected void BlastBody(Data_单位主属性 victim, float amount) =>
        Strike(victim, amount, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, pierce: true);
}
