namespace Hedgerow.Game;

/// <summary>A swimmer under a plastic tub.</summary>
public sealed class AI_救生圈塑料盆僵尸ai : SwimmingZombie, IDamageReceiver
{
    public SceneObject? 掉落物_盆;
    public List<SoundClip> 音效_盆 = [];

    public void 事件响应_伤害(Damage hit) => RingArmour(hit, 音效_盆);

    protected override void 行动_生命值检测()
    {
        if (ClimbArmourLadder("盆"))
        {
            输出.输出_音效(音效_断肢);
            Drop(掉落物_盆, 2.4f);
        }
        base.行动_生命值检测();
    }

    protected override void LoseHead()
    {
        base.LoseHead();
        Data_主属性.防具_当前值 = 0;
    }
}
