/*
 * Takes a balloon flier from the air to the ground. 气球生命值 is the switch: while it is above zero,
 * IsAloft selects the air states and the offsets of falling pieces. Piercing hits lower it, and
 * 行动_生命值检测 then bursts the balloons and brings the unit down. Act moves it in the air and leaves
 * ground walking and attacking to the base.
 */
namespace Hedgerow.Game;

/// <summary>Floats over the plants under three balloons, which only piercing hits burst. On the ground it is a plain walker.</summary>
public sealed class AI_气球僵尸ai : ZombieBehaviour
{
    // The plain states are those in the air.
    const string Rising = "sq", Falling = "jp";
    const string GroundStand = "stand_jp", GroundWalk = "walk_jp", GroundAttack = "attack_jp", GroundDeath = "death_jp";

    /// <summary>
    /// Must stay in falling order of share, because 气球临界状态 walks it as an index. With an upper
    /// limit of 100 the balloons burst at 66, 33 and 0.
    /// </summary>
    static readonly (float Share, string Slot)[] Balloons = [(0.66f, "气球2"), (0.33f, "气球3"), (0, "气球1")];

    public SceneObject? 掉落物_帽子;
    public List<SoundClip> 音效_气球爆炸 = [];
    public float 底线高度 = 0.75f;
    public float 气球生命值 = 100;
    public float 气球生命值上限 = 100;

    /// <summary>The speed of its fall, in units per sixtieth of a second.</summary>
    public float Y加速度;
    public int 气球临界状态;

    protected override int HeadlessStage => 3;

    // In the air it hangs face down, so its pieces fall from lower and farther forward.
    protected override float HeadHeight => IsAloft ? 1.4f : 2;

    protected override float HeadAhead => IsAloft ? 1.2f : 0;

    protected override string PlainState => State switch
    {
        GroundStand => States.Stand,
        GroundWalk => States.Walk,
        GroundAttack => States.Attack,
        GroundDeath => States.Death,
        _ => State,
    };

    protected override string RestingState => GroundStand;

    protected override string WalkingState => IsAloft ? States.Walk : GroundWalk;

    protected override string DyingState => IsAloft ? States.Death : GroundDeath;

    protected override string PacedAs => State is Rising or Falling ? States.Death : PlainState;

    bool IsAloft => 气球生命值 > 0;

    public override void 事件响应_伤害(Damage hit)
    {
        if (hit.攻击类型 == 伤害_攻击类型.刺穿)
            气球生命值 -= hit.伤害值;
    }

    protected override void 行动_生命值检测()
    {
        var unit = Data_主属性;
        // Comes before the base check, so that a state which that check sets in the same frame is
        // not overwritten by Falling.
        BurstBalloons();
        base.行动_生命值检测();
        if (!IsAloft || unit.生命值_当前值 <= 0)
        {
            // The fall gains 0.15 a second, and the factor 60 below turns that into units per
            // second: after one second it falls at 9. A unit that dies with balloons left sinks
            // too.
            Y加速度 += 0.15f * GameDelta;
            unit.判断_高度 = Math.Max(0, unit.判断_高度 - Y加速度 * 60 * GameDelta);
        }
    }

    protected override void ClimbWoundLadder()
    {
        if (Suffers(stage: 1, 0.66f))
        {
            HideSlotsForGood("帽子");
            Shed(掉落物_帽子, IsAloft ? 1.8f : 2.4f, ahead: IsAloft ? 1.6f : 0);
        }
        if (Suffers(stage: 2, 0.33f))
        {
            ShowSlots(1, "右手");
            Shed(掉落物_胳膊, IsAloft ? 0.5f : 0.6f, ahead: IsAloft ? 0.8f : 0);
        }
        if (Suffers(stage: 3, 0))
            LoseHead();
    }

    protected override void Die()
    {
        // Tested before the base call, while the state still tells whether it was already dying; a
        // second call in the death state makes no sound.
        if (IsAloft && State != States.Death)
            输出.输出_音效(音效_气球爆炸);
        base.Die();
    }

    protected override void 状态改变_攻击()
    {
        // Only the two ground states lead to an attack, so having a target in the air never starts
        // one here.
        if (Target is not null && State is GroundStand or GroundWalk)
            State = GroundAttack;
    }

    protected override void Act()
    {
        var unit = Data_主属性;
        switch (State)
        {
            case States.Walk when unit.特征_无法移动:
                State = States.Stand;
                break;
            case States.Walk:
                Float();
                break;
            case Rising when Target is { } target:
                // Climbs faster towards taller targets and stops 1 above them: for a height of 2
                // it rises 3 units a second, up to 3.
                unit.判断_高度 = Math.Min(unit.判断_高度 + (target.判断_身高 * 0.75f + 1.5f) * GameDelta, target.判断_身高 + 1);
                break;
            case GroundWalk or GroundAttack:
                base.Act();
                break;
        }
    }

    protected override void 行动_动画更新()
    {
        // The limits belong to the lower class: 1.25 is still 低空 and 0.25 is 地面. Cruising at the
        // default 底线高度 of 0.75 therefore counts as 低空.
        Data_主属性.判断_碰撞类型 = Data_主属性.判断_高度 switch
        {
            > 1.25f => 单位_碰撞类型.飞行,
            > 0.25f => 单位_碰撞类型.低空,
            _ => 单位_碰撞类型.地面,
        };
        base.行动_动画更新();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "JP": State = GroundStand; break;
            case "SQ": Restart(States.Walk); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    void Float()
    {
        var unit = Data_主属性;
        // A target of height 1 needs a height of 2, so from 0.75 it stops advancing and rises
        // first.
        if (Target is { } target && unit.判断_高度 < target.判断_身高 + 1 && !target.IsIn(Mask.低矮))
        {
            State = Rising;
            return;
        }
        if (Target is null && unit.判断_高度 > 底线高度)
            unit.判断_高度 = Math.Max(底线高度, unit.判断_高度 - 1.5f * GameDelta);
        Advance(1.5f);
    }

    void BurstBalloons()
    {
        // One hit can pass several limits, hence a loop: from 100 down to 20 it bursts two
        // balloons. The index is tested first, so the table is not read past its end.
        while (气球临界状态 < Balloons.Length && 气球生命值 <= 气球生命值上限 * Balloons[气球临界状态].Share)
        {
            HideSlotsForGood(Balloons[气球临界状态++].Slot);
            输出.输出_音效(音效_气球爆炸);
            if (气球临界状态 == Balloons.Length)
                State = Falling;
        }
    }
}
