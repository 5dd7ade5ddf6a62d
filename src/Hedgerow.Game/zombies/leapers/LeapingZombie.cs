namespace Hedgerow.Game;

/// <summary>Gets past its target, unless that is of a kind that cannot be passed.</summary>
public abstract class LeapingZombie : ZombieBehaviour
{
    const float StandOff = 0.5f;

    /// <summary>Sets it back to stand before an impassable target, once it has come nearer to its face than <paramref name="gap"/>.</summary>
    protected bool BouncesOffTarget(float gap = StandOff)
    {
        if (Target is not { 特性_跨越阻挡: true } wall)
            return false;
        var face = wall.Position.X - Facing * wall.判断_厚度;
        if (Facing * (face - Position.X) >= gap)
            return false;
        Position = Position with { X = face - Facing * StandOff };
        return true;
    }
}
