namespace Hedgerow.Game;

/// <summary>A giant in a helmet, who goes into a frenzy on losing it.</summary>
public sealed class AI_橄榄球巨尸ai : AI_普通巨尸ai, IDamageReceiver
{
    const float FrenzySeconds = 10;

    public SceneObject? 掉落物_头盔;
    public List<SoundClip> 音效_头盔 = [];

    public void 事件响应_伤害(Damage hit) => RingArmour(hit, 音效_头盔);

    protected override void 行动_生命值检测()
    {
        if (ClimbArmourLadder("头盔"))
            LoseHelmet();
        base.行动_生命值检测();
    }

    protected override void LoseHead()
    {
        base.LoseHead();
        Data_主属性.防具_当前值 = 0;
    }

    protected override float? AnimationSpeed() => State == States.Walk ? MovePace / Size * Jitter(0.7f, 0.9f) : base.AnimationSpeed();

    void LoseHelmet()
    {
        输出.输出_音效(音效_断肢);
        Drop(掉落物_头盔, 3.8f);
        if (!Data_主属性.无尽创建)
            Data_主属性.状态_橄榄球巨尸狂暴 = FrenzySeconds;
    }
}
