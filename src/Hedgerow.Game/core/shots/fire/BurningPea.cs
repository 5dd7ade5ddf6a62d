namespace Hedgerow.Game;

/// <summary>
/// Thaws and burns the foes near the one it hits, each less than the last, in the order in which they joined the row.
/// The first that blocks ends the splash.
/// </summary>
public abstract class BurningPea : StraightShot
{
    /// <summary>What the next victim of the splash takes. It is never restored.</summary>
    public float 溅射伤害 = 20;

    protected abstract Impact SplashImpact { get; }

    protected override string FlightClip => "hzd_stand";

    protected abstract bool 判断_目标判断_范围(Data_单位主属性 data);

    protected override void Hit(Data_单位主属性 unit)
    {
        var blocked = Blocks(unit);
        base.Hit(unit);
        if (blocked)
        {
            Stop();
            Arm.Play("hzd_death");
            return;
        }
        Thaw(unit);
        Splash();
    }

    protected override void End() => Burst("hzd_death");

    void Splash()
    {
        foreach (var victim in Battle.Rows(Data_主属性.判断_行))
        {
            if (!判断_目标判断_范围(victim))
                continue;
            if (Blocks(victim))
                return;
            Strike(victim, 溅射伤害, SplashImpact, 伤害_弹药类型.范围伤害);
            溅射伤害 *= 0.75f;
            Thaw(victim);
        }
    }
}
