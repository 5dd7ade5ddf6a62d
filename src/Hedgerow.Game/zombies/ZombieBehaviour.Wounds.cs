namespace Hedgerow.Game;

// How a zombie comes apart: armour, arm, head, and the pieces that fall.
public abstract partial class ZombieBehaviour : IDamageReceiver
{
    public SceneObject? 掉落物_胳膊;
    public SceneObject? 掉落物_头部;
    public List<SoundClip> 音效_断肢 = [];

    /// <summary>Armour that rings, dents, and falls off when it is used up or the head goes.</summary>
    protected virtual ArmourPiece? Piece => null;

    /// <summary>The height from which the arm falls, in body sizes.</summary>
    protected virtual float ArmHeight => 0.6f;

    protected virtual float HeadHeight => 2;

    /// <summary>How far in front of the body the head falls, in world units.</summary>
    protected virtual float HeadAhead => 0;

    protected virtual float HeadDebrisScale => 1;

    /// <summary>Health lost per second of game time without a head.</summary>
    protected virtual float BleedRate => 30;

    /// <summary>Whether the arm's sound plays even when an endless restore takes the arm off.</summary>
    protected virtual bool ArmSoundsOnRestore => true;

    /// <summary>The value of <see cref="Wounds"/> at which the head is off. Death is the stage after it.</summary>
    protected virtual int HeadlessStage => 2;

    /// <summary>The stage of its wound ladder, from 0 for whole.</summary>
    protected int Wounds
    {
        get => Data_主属性.生命值_临界状态;
        set => Data_主属性.生命值_临界状态 = value;
    }

    protected bool HasHead => Wounds < HeadlessStage;

    public virtual void 事件响应_伤害(Damage hit)
    {
        if (Piece?.HitSounds is { } sounds)
            RingArmour(hit, sounds);
    }

    protected override void 行动_生命值检测()
    {
        if (Piece is { } piece && ClimbArmourLadder(piece.Slot))
            LoseArmour(piece);
        ClimbWoundLadder();
        if (Wounds == HeadlessStage)
            Data_主属性.生命值_当前值 -= BleedRate * GameDelta;
        if (Data_主属性.生命值_当前值 <= 0)
            Die();
    }

    /// <summary>One call may climb several rungs.</summary>
    protected virtual void ClimbWoundLadder()
    {
        if (Suffers(stage: 1, 0.5f))
            LoseArm();
        if (Suffers(stage: 2, 0))
            LoseHead();
    }

    /// <summary>Climbs to a stage from the one before it, once the health is down to a share of its span above critical.</summary>
    protected bool Suffers(int stage, float share)
    {
        var suffers = Wounds == stage - 1 && Data_主属性.生命值_当前值 <= Data_主属性.HealthAt(share);
        if (suffers)
            Wounds = stage;
        return suffers;
    }

    protected virtual void LoseArmour(ArmourPiece piece) => Shed(piece.Debris, piece.Height, piece.Ahead);

    protected virtual void LoseArm()
    {
        ShowStump();
        if (ArmSoundsOnRestore || !Data_主属性.无尽创建)
            Shed(掉落物_胳膊, ArmHeight);
    }

    protected virtual void ShowStump() => Arm.Slot("右手").Lock(1, "death0");

    /// <summary>A piece of armour goes with the head, and so falls in the next frame.</summary>
    protected virtual void LoseHead()
    {
        HideHead();
        Shed(掉落物_头部, HeadHeight, HeadAhead)?.图像.Scale *= HeadDebrisScale;
        if (Piece is not null)
            Data_主属性.防具_当前值 = 0;
    }

    protected virtual void HideHead() => HideSlotsForGood("头部", "嘴");

    /// <summary>Runs in every frame in which the health is gone.</summary>
    protected virtual void Die() => (State, Wounds) = (DyingState, HeadlessStage + 1);

    /// <summary>Lets a piece fall from a height given in body sizes. A unit restored from a save drops nothing.</summary>
    protected Data_掉落物主属性? Drop(SceneObject? template, float height, float ahead = 0)
    {
        if (template is null || Data_主属性.无尽创建)
            return null;
        var piece = Spawn<Data_掉落物主属性>(template, Position);
        piece.图像.Scale = FacingScale;
        piece.图像.LocalPosition = new Vector2(Facing * ahead, Data_主属性.判断_高度 + Size * height);
        piece.Y落点 = Position.Y;
        piece.尺寸 = Size;
        return piece;
    }

    /// <summary>A drop with the sound of something breaking off.</summary>
    protected Data_掉落物主属性? Shed(SceneObject? template, float height, float ahead = 0)
    {
        输出.输出_音效(音效_断肢);
        return Drop(template, height, ahead);
    }

    /// <summary>Drops the shards of something that bursts, each from a random place.</summary>
    protected void Scatter(params ReadOnlySpan<SceneObject?> shards)
    {
        foreach (var shard in shards)
            Drop(shard, ahead: Facing * Random.Range(-1.5f, 1.5f), height: Random.Range(1, 2));
    }

    /// <summary>The record has booked the hit already, so the one that empties the armour is silent.</summary>
    protected void RingArmour(Damage hit, List<SoundClip> sounds)
    {
        if (hit.RingsOnArmour && Data_主属性.防具_当前值 > 0)
            输出.输出_音效(sounds);
    }

    /// <param name="Height">Where it falls from, in body sizes.</param>
    /// <param name="Ahead">How far in front of the body it falls, in world units.</param>
    protected readonly record struct ArmourPiece(
        string Slot, SceneObject? Debris = null, List<SoundClip>? HitSounds = null, float Height = 0, float Ahead = 0);
}
