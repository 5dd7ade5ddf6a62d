namespace Hedgerow.Game;

/// <summary>A plant that holds no post: it walks its row as a zombie does, stops to bite, and falls over when it dies.</summary>
public abstract class MarchingPlant : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];
    public List<SoundClip> 音效_脚步 = [];

    /// <summary>The share of its speed at which it moves at this point of its stride.</summary>
    protected virtual float Gait => 1;

    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0)
            State = States.Death;
    }

    protected override void 行动_状态机()
    {
        var (unit, before) = (Data_主属性, State);
        if (before != States.Attack)
            DropInvalidTarget();
        if (!unit.特征_无法攻击 && before is States.Stand or States.Walk && Target is not null)
            Restart(States.Attack);
        if (!unit.特征_无法移动 && before == States.Stand)
            状态改变_移动();
        switch (State)
        {
            case States.Walk when unit.特征_无法移动 || (unit.特征_无法攻击 && Target is not null):
            case States.Attack when unit.特征_无法攻击:
                State = States.Stand;
                break;
            case States.Walk:
                Owner.Move(Facing * unit.移动_移动速度 * MovePace * DeltaTime * Gait, 0);
                break;
        }
    }

    protected override void 行动_动画更新()
    {
        FaceForward();
        base.行动_动画更新();
    }

    protected override float? AnimationSpeed() => State switch
    {
        States.Walk => MovePace / Size * Jitter(1, 1.1f),
        States.Attack => AttackPace * Jitter(),
        States.Death => Pace * Jitter(),
        _ => MovePace * Jitter(),
    };

    protected bool CanReach(Data_单位主属性 data, Mask mask, float reach) =>
        IsFoe(data, mask) && IsAhead(data, slack: data.判断_厚度) && EdgeDistance(data) <= reach;

    protected void Bite(Data_单位主属性 victim) => Strike(victim, ScaledDamage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战);

    void 状态改变_移动()
    {
        if (Target is null)
            State = States.Walk;
    }
}
