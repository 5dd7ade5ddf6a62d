namespace Hedgerow.Game;

/// <summary>A zombie with a piece of armour that rings, dents and falls off.</summary>
public abstract class ArmouredZombie : ZombieBehaviour, IDamageReceiver
{
    protected abstract ArmourPiece Piece { get; }

    public virtual void 事件响应_伤害(Damage hit) => RingArmour(hit, Piece.HitSounds);

    protected override void 行动_生命值检测()
    {
        if (ClimbArmourLadder(Piece.Slot))
            LoseArmour();
        base.行动_生命值检测();
    }

    protected virtual void LoseArmour()
    {
        输出.输出_音效(音效_断肢);
        Drop(Piece.Debris, Piece.Height, Piece.Ahead);
    }

    /// <summary>The piece goes with the head, and so falls in the next frame.</summary>
    protected override void LoseHead()
    {
        base.LoseHead();
        Data_主属性.防具_当前值 = 0;
    }

    /// <param name="Height">Where it falls from, in body sizes.</param>
    /// <param name="Ahead">How far in front of the body it falls, in world units.</param>
    protected readonly record struct ArmourPiece(string Slot, SceneObject? Debris, List<SoundClip> HitSounds, float Height, float Ahead = 0);
}
