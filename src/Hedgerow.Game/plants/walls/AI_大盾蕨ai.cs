namespace Hedgerow.Game;

/// <summary>A frail plant behind an iron shield, which rings under blows and shots until it is gone.</summary>
public sealed class AI_大盾蕨ai : PassivePlant, IDamageReceiver
{
    public List<SoundClip> 音效_铁桶 = [];

    public void 事件响应_伤害(Damage hit)
    {
        if (hit.RingsOnArmour && Data_主属性.防具_当前值 > 0)
            输出.输出_音效(音效_铁桶);
    }

    protected override void 行动_生命值检测()
    {
        ClimbArmourLadder("盾牌");
        base.行动_生命值检测();
    }
}
