namespace Hedgerow.Game;

/// <summary>
/// Its armour is a paper, which any fire destroys at once. When that is gone it stops to rage, and then goes on in a
/// second, faster set of states.
/// </summary>
public abstract class ReadingZombie : ZombieBehaviour
{
    const string Raging = "fn";
    protected const string AngryStand = "stand_fn";
    protected const string AngryWalk = "walk_fn";
    protected const string AngryAttack = "attack_fn";

    public SceneObject? 掉落物_眼镜;
    public SceneObject 特效_报纸 = null!;
    public List<SoundClip> 音效_愤怒 = [];
    public List<SoundClip> 音效_报纸 = [];

    protected abstract float AngryWalkFactor { get; }

    protected bool HasPaper => Data_主属性.防具_当前值 > 0;

    protected override ArmourPiece? Piece => new("报纸");

    protected override float Gait => State == AngryWalk ? AngryWalkFactor * 移动速率 : 移动速率;

    protected override string RestingState => State is AngryWalk or AngryAttack ? AngryStand : States.Stand;

    protected override string WalkingState => HasPaper ? States.Walk : AngryWalk;

    protected override string AttackingState => HasPaper ? States.Attack : AngryAttack;

    protected override string PlainState => State switch
    {
        AngryStand => States.Stand,
        AngryWalk => States.Walk,
        AngryAttack => States.Attack,
        _ => State,
    };

    protected override string PacedAs => State == Raging ? States.Walk : PlainState;

    public override void 事件响应_伤害(Damage hit)
    {
        if (hit.属性类型 == 伤害_属性类型.火焰 && HasPaper)
            Data_主属性.防具_当前值 = 0;
    }

    protected override void LoseArmour(ArmourPiece piece)
    {
        State = Raging;
        输出.输出_音效(音效_报纸);
        if (!Data_主属性.无尽创建)
            Spawn(特效_报纸, Position);
    }

    protected override void ShowStump()
    {
        ShowSlots(1, "右手");
        ShowSlots(-1, "报纸手1");
    }

    protected override void HideHead() => HideSlotsForGood("头部", "嘴", "眼镜");

    /// <summary>The paper goes with the head, so even a headless reader rages.</summary>
    protected override void LoseHead()
    {
        base.LoseHead();
        Drop(掉落物_眼镜, 2.4f);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "FN": 输出.输出_音效(音效_愤怒); break;
            case "FN_END": State = AngryStand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }
}
