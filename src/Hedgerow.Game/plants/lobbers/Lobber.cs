namespace Hedgerow.Game;

/// <summary>Throws in an arc at the nearest foe of its row, and at an obstacle only when nothing else is in reach.</summary>
public abstract class Lobber : Shooter
{
    protected override float TimerSpread => 0.2f;

    protected virtual Mask Targets => Mask.Air;

    protected override void 行动_目标集判断()
    {
        if (!TimerIsFull)
            return;
        foreach (var unit in Battle.Rows(Row))
            if (判断_目标判断(unit) || (Target is null or { 判断_障碍物: true } && 判断_目标判断_障碍物(unit)))
                Target = unit;
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        !data.判断_障碍物 && IsInReach(data) && (Target is { 判断_障碍物: true } || IsNearest(data));

    protected bool 判断_目标判断_障碍物(Data_单位主属性 data) => data.判断_障碍物 && IsInReach(data) && IsNearest(data);

    protected override bool KeepsTarget(Data_单位主属性 target) => 判断_目标判断(target) || 判断_目标判断_障碍物(target);

    protected override void Fire() => Lob(height: 2.2f).判断_当前目标 = Target;

    /// <summary>Throws so that the arc comes down just short of where the target stands now, or of 10 ahead without one.</summary>
    /// <param name="height">Where the arc begins, for a plant of size 1.</param>
    protected Data_子弹主属性 Lob(float height)
    {
        var aim = Target?.Position.X ?? Position.X + 10 * Facing;
        var shot = Spawn<Data_子弹主属性>(物体_子弹, Position);
        shot.攻击_伤害值 = ScaledDamage;
        shot.生命值_上限值 = shot.生命值_当前值 = 1;
        shot.判断_阵营 = Data_主属性.判断_阵营;
        shot.判断_行 = Row;
        shot.判断_当前方向 = Facing;
        shot.移动_方向 = new Vector2(Facing, 0);
        shot.判断_速度倍率 = Random.Range(0.8f, 1.2f);
        shot.判断_高度 = Size * height;
        shot.移动_高度速度 = 30 - shot.判断_高度;
        shot.移动_移动速度 = shot.判断_速度倍率 * Math.Abs(Position.X - aim) * 0.95f;
        shot.碰撞_碰撞箱上位置 = Position.X;
        shot.Owner.Scale = FacingScale;
        return shot;
    }

    bool IsInReach(Data_单位主属性 data) => IsFoe(data, Targets) && IsAhead(data) && Distance(data) <= Reach && IsInRow(data);
}
