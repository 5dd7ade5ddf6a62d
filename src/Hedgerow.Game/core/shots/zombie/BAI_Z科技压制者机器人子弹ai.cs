namespace Hedgerow.Game;

/// <summary>The suppressor robot's bolt, which hurts what blocks it and then glances off.</summary>
public sealed class BAI_Z科技压制者机器人子弹ai : StraightShot
{
    public bool 弹开;

    protected override Impact Impact => new(伤害_攻击类型.刺穿, 伤害_属性类型.物理);

    protected override void Hit(Data_单位主属性 unit)
    {
        SpendHit();
        Strike(unit);
        if (Blocks(unit))
        {
            弹开 = true;
            Stop();
        }
        else
            输出.输出_音效(音效_攻击);
    }

    protected override void End() => PlayEnd(弹开 ? "zd_tk" : "zd_death", speed: 1.25f);
}
