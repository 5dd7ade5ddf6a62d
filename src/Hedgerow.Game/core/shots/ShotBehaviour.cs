namespace Hedgerow.Game;

/// <summary>What kind of blow a shot deals, and what it is made of.</summary>
public readonly record struct Impact(伤害_攻击类型 Kind, 伤害_属性类型 Attribute);

/// <summary>
/// The steps that every shot goes through. It flies while its record has hits left, ends once when they are spent,
/// and is removed at the "DEATH" of its end clip. Clips run on frame time, so an end plays out during a pause too.
/// </summary>
public abstract class ShotBehaviour : GameComponent
{
    public List<SoundClip> 音效_攻击 = [];

    /// <summary>The end has begun.</summary>
    public bool 命中;

    public Data_子弹主属性 Data_主属性 { get; private set; } = null!;

    protected abstract Impact Impact { get; }

    protected virtual string FlightClip => "zd_stand";

    protected Armature Arm => Data_主属性.Data_Arm;

    protected bool IsFlying => Data_主属性.生命值_当前值 > 0;

    /// <summary>The tracked unit; one that is gone reads as none.</summary>
    protected Data_单位主属性? Target
    {
        get => Data_主属性.判断_当前目标 is var target && target.Exists() ? target : null;
        set => Data_主属性.判断_当前目标 = value;
    }

    protected override void Wake() => Data_主属性 = Owner.Get<Data_子弹主属性>();

    protected override void Start()
    {
        Arm.Play(FlightClip);
        PhysicsStep();
        Arm.FrameEvent += 响应_事件响应;
    }

    protected override void PhysicsStep()
    {
        Arm.Owner.LocalPosition = new Vector2(0, Data_主属性.判断_高度);
        Arm.Order = DrawOrder.At(Position, DrawOrder.Shot);
        if (IsFlying)
            Fly();
        Data_主属性.Sweep();
        if (IsFlying || 命中)
            return;
        命中 = true;
        End();
    }

    protected override void ContactBegan(SceneObject other)
    {
        if (IsFlying && other.Find<Data_单位主属性>() is { } unit)
            Touch(unit);
    }

    protected virtual void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "DEATH")
            Owner.Destroy();
    }

    protected virtual void Fly() => Position += Data_主属性.移动_方向 * Data_主属性.移动_移动速度 * GameDelta;

    /// <summary>A unit of either camp has entered the box of the flying shot.</summary>
    protected abstract void Touch(Data_单位主属性 unit);

    protected virtual void End() => PlayEnd("zd_death");

    /// <summary>Gives up the hits that are left, so that the next physics step ends the shot.</summary>
    protected void Stop() => Data_主属性.生命值_当前值 = 0;

    protected void PlayEnd(string clip, float speed = 1)
    {
        Arm.Play(clip);
        Arm.TimeScale = speed;
    }

    /// <summary>An end clip at a random angle, so that no two bursts look alike.</summary>
    protected void Burst(string clip, float speed = 1)
    {
        PlayEnd(clip, speed);
        Arm.Owner.Turn(Random.Range(0, 360));
    }

    protected void Climb(float seconds) => Data_主属性.判断_高度 += Data_主属性.移动_高度速度 * seconds;

    protected void StopOnTheGround()
    {
        if (Data_主属性.判断_高度 > 0)
            return;
        Data_主属性.判断_高度 = 0;
        Stop();
    }

    /// <summary>Alive, of the other camp, not hidden from shots, and of a collision class in the mask.</summary>
    protected bool IsFoe(Data_单位主属性 data, Mask mask) =>
        data.生命值_当前值 > 0 && data.判断_阵营 != Data_主属性.判断_阵营 && !data.特性_无法被子弹检测 && data.IsIn(mask);

    /// <summary>The shot is no lower than the unit's feet, and at most <paramref name="headroom"/> above its top.</summary>
    protected bool IsLevelWith(Data_单位主属性 data, float headroom) =>
        Data_主属性.判断_高度 >= data.判断_高度 && Data_主属性.判断_高度 <= data.判断_高度 + data.Stature + headroom;

    protected float LaneDistance(Data_单位主属性 data) => Math.Abs(Position.X - data.Position.X) - data.判断_厚度;

    /// <summary>A hit, with its flash.</summary>
    protected void Strike(Data_单位主属性 victim, float amount, Impact impact, 伤害_弹药类型 delivery, bool pierce = false)
    {
        输出.输出_伤害(Owner, victim.Owner, amount, impact.Kind, impact.Attribute, delivery, pierce);
        输出.Flash(victim.Owner);
    }

    protected void StrikeArmour(Data_单位主属性 victim, float amount, Impact impact, 伤害_弹药类型 delivery) =>
        输出.输出_防具伤害(Owner, victim.Owner, amount, impact.Kind, impact.Attribute, delivery);

    /// <summary>A hit that gets over front-only armour: armour and body then each take the whole amount.</summary>
    protected void StrikeOverShield(Data_单位主属性 victim, float amount, Impact impact, 伤害_弹药类型 delivery)
    {
        if (victim.防具_特性_仅前端保护)
            StrikeArmour(victim, amount, impact, delivery);
        Strike(victim, amount, impact, delivery, pierce: victim.防具_特性_仅前端保护);
    }

    /// <summary>Only a unit that was not frozen yet is heard to freeze.</summary>
    protected static void Freeze(Data_单位主属性 unit, List<SoundClip> clips)
    {
        if (unit.状态_冰冻 <= 0)
            输出.输出_音效(clips);
        输出.输出_状态(unit.Owner, Status.冰冻, 5);
    }
}
