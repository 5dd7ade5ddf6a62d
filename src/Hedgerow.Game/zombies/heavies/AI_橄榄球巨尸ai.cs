namespace Hedgerow.Game;

/// <summary>A giant in a helmet, who goes into a frenzy on losing it.</summary>
public sealed class AI_橄榄球巨尸ai : AI_普通巨尸ai
{
    const float FrenzySeconds = 10;

    public SceneObject? 掉落物_头盔;
    public List<SoundClip> 音效_头盔 = [];

    protected override ArmourPiece? Piece => new("头盔", 掉落物_头盔, 音效_头盔, Height: 3.8f);

    protected override void LoseArmour(ArmourPiece piece)
    {
        base.LoseArmour(piece);
        if (!Data_主属性.无尽创建)
            Data_主属性.状态_橄榄球巨尸狂暴 = FrenzySeconds;
    }

    protected override float ClipJitter() => State == States.Walk ? Jitter(0.7f, 0.9f) : Jitter();
}
