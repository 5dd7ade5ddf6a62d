namespace Hedgerow.Game;

/// <summary>An explosive plant whose attack clip is its fuse. Destroyed before that has burnt down, it is a dud.</summary>
public abstract class Bomb : ExplosivePlant
{
    protected override bool Scans => false;

    protected override string WakingState => States.Attack;

    protected override int DrawOrderOffset => State == States.Death ? DrawOrder.Effect : 0;

    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 > 0)
            return;
        if (State == States.Asleep)
            Owner.Destroy();
        else
            State = States.Death;
    }

    protected override void 行动_状态机() => FaceForward();

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Blast) && LaneDistance(data) <= Reach;

    protected override float? AnimationSpeed() => State == States.Death ? Pace * Jitter(1.3f, 1.4f) : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_END")
            State = States.Death;
        else
            base.响应_事件响应(frameEvent);
    }

    protected void Explode(Snapshot<Data_单位主属性> candidates)
    {
        输出.输出_音效(音效_攻击);

        // A dud plays the same death clip, so the fireball is not the clip's to show.
        ShowSlots(0, "爆炸");
        foreach (var victim in candidates)
            if (判断_目标判断(victim))
                Blast(victim, ScaledDamage);
    }
}
