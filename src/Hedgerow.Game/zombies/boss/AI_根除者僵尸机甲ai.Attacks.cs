/*
 * Picks the mech's next attack and carries it out in two stages. The draw in 状态改变_攻击 only sets the
 * state and stores an aim, as a point for the cannon or as Target for the missiles. The work
 * follows when the clip raises its frame events, which call FireShell, FireMissile, Sweep or
 * Summon. Shots go through Load, which places them, and then Aim, which measures from that place,
 * so the two must run in this order.
 */
namespace Hedgerow.Game;

// The four attacks: how one is drawn, and what its clip's events do.
public sealed partial class AI_根除者僵尸机甲ai
{
    readonly List<Data_单位主属性> candidates = [];

    /// <summary>A draw that finds nobody to attack is repeated in the next frame.</summary>
    protected override void 状态改变_攻击()
    {
        // A draw whose guard fails matches no case, so the state stays Stand and the timer stays
        // full; that is what lets the next frame draw again.
        switch (Random.Integer(0, 4))
        {
            case 0 when PickFoe(beyond: 12) is { } foe:
                // The barrage starts 3 short of the foe and gains 0.3 a shell, so the eleventh
                // would land where the foe stood. The point is fixed here and does not follow a
                // foe that moves.
                枪炮攻击位置 = foe.Position - new Vector2(3 * Facing, 0);
                枪炮攻击高度 = foe.判断_高度;
                (State, Data_主属性.攻击_间隔) = (Cannon, 0);
                break;
            case 1 when PickFoe() is { } foe:
                Target = foe;
                (State, Data_主属性.攻击_间隔) = (Missiles, 0);
                break;
            case 2 when HasFoeUnderfoot():
                State = Smash;
                break;
            case 3:
                State = Summons;
                break;
        }
    }

    bool 判断_目标判断_近战范围(Data_单位主属性 data) =>
        data != Target && IsFoe(data, Mask.Surface) && IsAhead(data) && LaneDistance(data) <= Size * 10;

    void 导弹判定() => Target = PickFoe();

    /// <summary>
    /// The bound is exclusive, and its default of negative infinity lets any distance pass.
    /// </summary>
    Data_单位主属性? PickFoe(float beyond = float.NegativeInfinity)
    {
        candidates.Clear();
        foreach (var unit in Battle.AllRows())
            if (判断_目标判断(unit) && DistanceX(unit) > beyond)
                candidates.Add(unit);
        return candidates.Count > 0 ? Random.Pick(candidates) : null;
    }

    Snapshot<Data_单位主属性> CoveredRows() => Battle.Rows(Row, Row - 1, Row - 2);

    bool HasFoeUnderfoot()
    {
        foreach (var unit in CoveredRows())
            if (判断_目标判断_近战范围(unit))
                return true;
        return false;
    }

    void Sweep(float damage, List<SoundClip> sounds, float shake)
    {
        Thud(shake, sounds);
        foreach (var unit in CoveredRows())
            if (判断_目标判断_近战范围(unit))
                Strike(unit, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }

    /// <summary>Each shell lands a little farther than the last, so that the barrage walks onto its target.</summary>
    void FireShell()
    {
        输出.输出_音效(音效_枪炮攻击);
        Aim(Load(子弹_枪炮, ahead: 7, height: 10, speed: 25, ScaledDamage * 0.2f), 枪炮攻击位置, 枪炮攻击高度);
        枪炮攻击位置.X += 0.3f * Facing;
    }

    void FireMissile()
    {
        // The target may be gone by the time the clip fires, so another is picked then; with none
        // left there is neither shot nor sound.
        if (Target is null)
            导弹判定();
        if (Target is not { } target)
            return;
        输出.输出_音效(音效_导弹攻击);
        Aim(Load(子弹_导弹, ahead: 2, height: 8, speed: 20, ScaledDamage * 1.5f), target.Position, target.判断_高度);
    }

    Data_子弹主属性 Load(SceneObject template, float ahead, float height, float speed, float damage)
    {
        var shot = Launch(template, damage, speed, height, ahead: ahead);
        shot.Owner.Move(0, 3);
        shot.Owner.Scale = new Vector2(Size);
        return shot;
    }

    /// <summary>Points a shot so that it has come down to <paramref name="height"/> just as it arrives.</summary>
    static void Aim(Data_子弹主属性 shot, Vector2 point, float height)
    {
        var way = point - shot.Position;
        var (distance, descent) = (way.Length(), shot.判断_高度 - height);
        shot.移动_方向 = distance > 1e-5f ? way / distance : Vector2.Zero;
        // Height must change by the descent within the flight time. From height 8 to 3 over a
        // distance of 10 at speed 20, the flight lasts 0.5, so the height speed is -10. The floor
        // of 1e-5 keeps a zero distance from dividing by zero.
        shot.移动_高度速度 = -descent / (Math.Max(distance, 1e-5f) / shot.移动_移动速度);
        shot.Data_Arm.Owner.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y - descent, way.X));
    }

    void Summon()
    {
        var cells = World.WithTag(Tags.Cell).ToList().FindAll(cell => Math.Abs(cell.Position.X - Position.X) <= 5);
        // Random.Pick needs something to pick from, so an empty list of cells or templates ends
        // the summons before its sound.
        if (cells.Count == 0 || 召唤僵尸.Count == 0)
            return;
        输出.输出_音效(音效_召唤);
        // Each pick is independent, so two zombies may share a cell.
        for (var i = 0; i < 3; i++)
        {
            var zombie = Spawn<Data_单位主属性>(Random.Pick(召唤僵尸), Random.Pick(cells).Position - Vector2.UnitY);
            Spawn(特效_召唤, zombie.Position);
            Data_主属性.Recruit(zombie);
        }
    }
}
