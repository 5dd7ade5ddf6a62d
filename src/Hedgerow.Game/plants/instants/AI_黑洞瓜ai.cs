/*
 * Drags qualifying units of its own row to its X position and kills them, for 存活时间 of game time.
 * It starts in the attack state, and either the ATTACK_END event or exhausted health switches it
 * to Open; the state machine pulls nothing before that. Once the time has run out, the plant
 * shrinks step by step and then destroys itself.
 */
namespace Hedgerow.Game;

/// <summary>Opens a hole that drags in the walking foes of its row and swallows them, whatever they wear; then it shrinks away.</summary>
public class AI_黑洞瓜ai : PlantBehaviour
{
    const string Open = "attack_cx";
    const float PullSpeed = 8;

    public List<SoundClip> 音效_攻击 = [];
    public float 存活时间 = 5;

    protected override bool Scans => false;

    protected override string FirstState => States.Attack;

    protected override int DrawOrderOffset => State == Open ? -100 : 0;

    protected override void 行动_生命值检测()
    {
        // Running out of health does not destroy the plant but opens the hole, even before the
        // attack clip has ended.
        if (Data_主属性.生命值_当前值 <= 0)
            State = Open;
    }

    /// <summary>The dead are pulled too, and vanish.</summary>
    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        data.判断_阵营 != Data_主属性.判断_阵营 && data.移动_移动速度 > 0 && !data.判断_占据格子 && !data.判断_Boss &&
        !data.特性_无法被单位检测 && data.IsIn(Mask.Blast) && LaneDistance(data) <= Reach;

    protected override void 行动_状态机()
    {
        FaceForward();
        if (State != Open)
            return;
        if (存活时间 > 0)
        {
            存活时间 -= GameDelta;
            foreach (var victim in Battle.Rows(Row))
                if (判断_目标判断(victim))
                    Pull(victim);
            return;
        }
        Data_主属性.属性修正_尺寸 -= 3 * GameDelta;
        if (Size <= 0.2f)
            Owner.Destroy();
    }

    protected override float? AnimationSpeed() => AttackPace * Jitter();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK": 输出.输出_音效(音效_攻击); break;
            case "ATTACK_END": State = Open; break;
        }
    }

    void Pull(Data_单位主属性 victim)
    {
        var step = PullSpeed * GameDelta;
        // A victim within one step is not moved, so it cannot overshoot: at a GameDelta of 0.02
        // the step is 0.16. The first such pull zeroes its health, and a later one that finds it
        // dead destroys it.
        if (DistanceX(victim) > step)
            victim.Owner.Move(Position.X > victim.Position.X ? step : -step, 0);
        else if (victim.生命值_当前值 > 0)
            victim.生命值_当前值 = 0;
        else
            victim.Owner.Destroy();
    }
}
