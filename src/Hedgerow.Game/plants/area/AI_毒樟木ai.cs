namespace Hedgerow.Game;

/// <summary>Poisons all the living foes within reach ahead of it.</summary>
public sealed class AI_毒樟木ai : AreaStatusPlant
{
    protected override void Attack()
    {
        ResetTimer();
        输出.输出_音效(音效_攻击);
        AfflictRow();
    }

    protected override void Afflict(Data_单位主属性 victim)
    {
        if (!victim.判断_生物)
            return;
        if (victim.状态_毒樟木毒素 <= 0)
            StatusVisual.Attach(物体_BUFF, victim, victim.Stature);
        输出.输出_状态(victim.Owner, Status.毒樟木毒素, 5);
    }
}
