namespace Hedgerow.Game;

/// <summary>Blows fire over every foe in reach on both sides of it, and thaws itself in doing so.</summary>
public class AI_鼓风草ai : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Standard) && Distance(data) <= Reach && IsInRow(data);

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_PLAY")
        {
            ResetTimer();
            输出.输出_音效(音效_攻击);
        }
        else
        {
            base.响应_事件响应(frameEvent);
        }
    }

    protected override void Attack()
    {
        Data_主属性.状态_冰冻 = 0;
        foreach (var victim in Battle.Rows(Row))
            if (判断_目标判断(victim))
                StrikeAroundArmour(victim, ScaledDamage, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
    }
}
