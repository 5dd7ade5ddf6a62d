namespace Hedgerow.Game;

/// <summary>A passive plant that shows how hurt it is and holds still for half a second after each bite.</summary>
public abstract class Wall : PassivePlant, IDamageReceiver
{
    public float 受伤;

    /// <summary>Whether its look gets better again when it is healed.</summary>
    protected virtual bool Heals => true;

    public virtual void 事件响应_伤害(Damage hit)
    {
        if (hit.IsBite)
            Flinch();
    }

    protected void Flinch() => 受伤 = 0.5f;

    protected override void 行动_生命值检测()
    {
        if (受伤 > 0)
            受伤 -= GameDelta;
        FollowDamageStages(Heals);
        base.行动_生命值检测();
    }

    protected override float? AnimationSpeed() => 受伤 > 0 ? 0 : base.AnimationSpeed();
}
