namespace Hedgerow.Game;

/// <summary>Carries a door before it, in states of their own for as long as the door holds.</summary>
public abstract class DoorZombie : ZombieBehaviour
{
    const string StandWithDoor = "stand_zl";
    const string WalkWithDoor = "walk_zl";
    const string AttackWithDoor = "attack_zl";

    public SceneObject? 掉落物_铁门;
    public List<SoundClip> 音效_铁门 = [];

    protected override ArmourPiece? Piece => new("铁栅门", 掉落物_铁门, 音效_铁门, Height: 1.1f, Ahead: 0.9f);

    protected override string PlainState => State switch
    {
        StandWithDoor => States.Stand,
        WalkWithDoor => States.Walk,
        AttackWithDoor => States.Attack,
        _ => State,
    };

    /// <summary>The door rings only for a hit that is known to come from the front.</summary>
    public override void 事件响应_伤害(Damage hit)
    {
        if (hit.攻击者.Exists() && !Data_主属性.HasBehindIt(hit.攻击者))
            base.事件响应_伤害(hit);
    }

    protected override void LoseArmour(ArmourPiece piece)
    {
        base.LoseArmour(piece);
        if (!Data_主属性.无尽创建)
            State = States.Stand;
    }

    protected override void BeginClip()
    {
        if (Data_主属性.防具_当前值 > 0)
        {
            State = State switch
            {
                States.Stand => StandWithDoor,
                States.Walk => WalkWithDoor,
                States.Attack => AttackWithDoor,
                _ => State,
            };
        }
        base.BeginClip();
    }
}
