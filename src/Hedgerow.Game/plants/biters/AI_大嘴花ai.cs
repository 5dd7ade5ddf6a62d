namespace Hedgerow.Game;

/// <summary>Swallows the nearest foe whole and chews for longer the bigger it was. Giants and the dying are only bitten.</summary>
public class AI_大嘴花ai : PlantBehaviour
{
    const string Chewing = "jj";
    const string Gulping = "jj_end";

    /// <summary>By body size; anything bigger does not fit.</summary>
    static readonly float[] SecondsToChew = [8, 16, 32];

    public List<SoundClip> 音效_攻击 = [];
    public List<SoundClip> 音效_咀嚼 = [];
    public List<SoundClip> 音效_吞噬 = [];

    /// <summary>The attack timer is what is left to chew: a swallow sets it back, and it runs only while chewing.</summary>
    bool MouthIsFull => !TimerIsFull;

    protected override void 行动_目标集判断()
    {
        if (!MouthIsFull)
            PickEach(Battle.Rows(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsFoe(data, Mask.Standard) && IsAhead(data) && LaneDistance(data) <= Reach && IsInRow(data) && IsNearestInLane(data);

    protected override void AdvanceTimer() { }

    protected override void StepOwnStates()
    {
        switch (State)
        {
            // A bite that was cut short after the swallow never raised "ATTACK_TS".
            case States.Stand when MouthIsFull: State = Chewing; break;
            case Chewing when MouthIsFull: base.AdvanceTimer(); break;
            case Chewing: State = Gulping; break;
        }
    }

    protected override void 状态改变_攻击()
    {
        if (Target is not null)
            Restart(States.Attack);
    }

    protected override float? AnimationSpeed() => State is Chewing or Gulping ? AttackPace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK": Attack(); break;
            case "ATTACK_TS" when MouthIsFull: State = Chewing; break;
            case "ATTACK_END" when State == States.Attack: State = States.Stand; break;
            case "JJ_END": State = States.Stand; break;
            case "ATTACK_SOUND": 输出.输出_音效(音效_攻击); break;
            case "JJ_SOUND": 输出.输出_音效(音效_咀嚼); break;
            case "TS_SOUND": 输出.输出_音效(音效_吞噬); break;
            case "DEATH": Owner.Destroy(); break;
        }
    }

    protected override void Attack()
    {
        if (Target is not { } target)
            return;
        if (!target.IsStanding || target.判断_体型 >= SecondsToChew.Length)
        {
            Strike(target, ScaledDamage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战);
        }
        else if (target.判断_体型 >= 0)
        {
            target.Owner.Destroy();
            Data_主属性.攻击_间隔 = Data_主属性.攻击_间隔上限 - SecondsToChew[target.判断_体型];
        }
    }
}
