/*
 * Carries one leap from scan to removal. The repeating scan sets Target, 状态改变_攻击 starts the clip,
 * and the clip's events do the rest: WALK1 lifts off, WALK0 stops the flight, ATTACK crushes and
 * DEATH removes the plant. Meanwhile 行动_状态机 moves it towards 位置 on each step of the attack.
 */
namespace Hedgerow.Game;

/// <summary>Leaps on the nearest foe on either side, crushes all that stand close to where it lands, and is gone.</summary>
public class AI_窝瓜ai : PlantBehaviour
{
    public List<SoundClip> 音效_准备攻击 = [];
    public List<SoundClip> 音效_攻击 = [];

    /// <summary>Where the leap goes.</summary>
    public Vector2 位置;

    /// <summary>The leap is carrying it there.</summary>
    public bool 移动;

    /// <summary>The leap has begun, and it no longer turns.</summary>
    public bool 攻击;

    /// <summary>It starts its own scan, which does not wait for its turn.</summary>
    protected override bool Scans => false;

    protected override int DrawOrderOffset => 攻击 ? 100 : 0;

    /// <summary>Nothing breaks the leap off.</summary>
    protected override bool IsAttacking => false;

    protected override void Start()
    {
        ReturnHomeIfRestored();
        // Read after ReturnHomeIfRestored, so that the landing point begins at the place where
        // that call leaves the plant.
        位置 = Position;
        Battle.NextScanDelay();
        Every(0, Battle.检测_时间间隔, 行动_目标集判断);
        base.Start();
    }

    protected override void 行动_生命值检测()
    {
        // Attack sets the health to zero in the middle of the clip. Skipping the check outside
        // Stand lets the clip play on to its DEATH event.
        if (State == States.Stand)
            base.行动_生命值检测();
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        if (State != States.Attack)
            return;
        Data_主属性.特征_无敌 = true;
        if (移动)
            Fly();
        // Follows a moving target, and keeps the last known place if the target is gone. Fly has
        // run by now, so it uses this value on the next step.
        位置 = Target?.Position ?? 位置;
    }

    protected override void Turn()
    {
        // 攻击 stays set after WALK0 clears 移动, so the plant keeps its facing through the landing
        // too.
        if (攻击)
            return;
        if (Target is { } target)
            Data_主属性.判断_当前方向 = Position.X > target.Position.X ? -1 : 1;
        else
            FaceForward();
    }

    protected override void 状态改变_攻击()
    {
        if (Target is not null)
            Restart(States.Attack);
    }

    protected override void 行动_目标集判断()
    {
        if (TimerIsFull)
            PickEach(Battle.Rows(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsPrey(data) && EdgeDistance(data) <= Reach && IsNearest(data);

    protected override float? AnimationSpeed() => State == States.Attack ? AttackPace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ZB": 输出.输出_音效(音效_准备攻击); break;
            case "WALK1": (Data_主属性.判断_碰撞类型, 移动, 攻击) = (单位_碰撞类型.飞行, true, true); break;
            case "WALK0": 移动 = false; break;
            case "ATTACK": Attack(); break;
            case "DEATH": Owner.Destroy(); break;
        }
    }

    protected override void Attack()
    {
        var unit = Data_主属性;
        unit.生命值_当前值 = 0;
        // Uses the plain 攻击_伤害值 and not ScaledDamage. The blow pierces only armour that protects
        // nothing but the front.
        foreach (var victim in Battle.Rows(Row))
            if (判断_目标判断_范围(victim))
                Strike(victim, unit.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, pierce: victim.防具_特性_仅前端保护);
        unit.判断_碰撞类型 = 单位_碰撞类型.地面;
        // A landing in water ends here, without the shake and the sound.
        if (unit.判断_在水中)
        {
            unit.特性_可下水 = false;
            return;
        }
        ShakeCamera(0.2f);
        输出.输出_音效(音效_攻击);
    }

    /// <summary>
    /// Measured from where it has landed, to both sides: at size 1, prey up to 2 away is hit.
    /// </summary>
    bool 判断_目标判断_范围(Data_单位主属性 data) => IsPrey(data) && Distance(data) <= 2 * Size;

    bool IsPrey(Data_单位主属性 data) => data.IsStanding && IsFoe(data, Mask.Blast) && IsInRow(data);

    void Fly()
    {
        var step = Data_主属性.移动_移动速度 * GameDelta;
        var distance = Vector2.Distance(Position, 位置);
        // At speed 10 and a delta of 0.02 the step is 0.2: from 1 away it moves 0.2, and from 0.15
        // away it lands exactly instead of overshooting. The second test avoids dividing by a tiny
        // distance when the step is smaller still.
        if (distance <= step)
            Position = 位置;
        else if (distance > 1e-5f)
            Position += (位置 - Position) / distance * step;
    }
}
