namespace Hedgerow.Game;

/// <summary>A mushroom whose fumes strike every foe in reach at once, and get round partial armour.</summary>
public abstract class FumeMushroom : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];

    protected override bool SleepsByDay => true;

    protected void Fumigate(Snapshot<Data_单位主属性> candidates)
    {
        foreach (var victim in candidates)
            if (判断_目标判断(victim))
                Choke(victim);
    }

    protected virtual void Choke(Data_单位主属性 victim)
    {
        StrikeAroundArmour(victim, ScaledDamage, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.直线弹药);
        输出.输出_音效(音效_攻击);
    }
}
