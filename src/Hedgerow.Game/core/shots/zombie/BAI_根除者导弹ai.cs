namespace Hedgerow.Game;

/// <summary>The eradicator's missile. It steers at its target as it sinks, and hurts only what it touches on the way.</summary>
public sealed class BAI_根除者导弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.爆炸, 伤害_属性类型.物理);

    protected override string FlightClip => "dd_stand";

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Blast) && IsLevelWith(data, headroom: 3);

    protected override void Fly()
    {
        if (Target is not null)
            Data_主属性.移动_方向 = DirectionOf(Target.Position - Position);
        base.Fly();
        Climb(GameDelta);
        StopOnTheGround();
        if (Target is not null)
            PointAt(Target.Position);
    }

    protected override void Hit(Data_单位主属性 unit)
    {
        SpendHit();
        Strike(unit);
    }

    protected override void End()
    {
        输出.输出_音效(音效_攻击);
        ShakeCamera(0.05f);
        Burst("dd_death");
    }

    static Vector2 DirectionOf(Vector2 way) => way.Length() > 1e-5f ? Vector2.Normalize(way) : Vector2.Zero;

    void PointAt(Vector2 point)
    {
        // The armature turns in the missile's own space, which may be mirrored.
        var way = Owner.ToLocal(point - new Vector2(0, Data_主属性.判断_高度));
        Arm.Owner.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}
