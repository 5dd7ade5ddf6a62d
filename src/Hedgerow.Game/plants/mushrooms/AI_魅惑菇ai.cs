namespace Hedgerow.Game;

/// <summary>Wins over the first unit that bites it while it is awake, and is spent.</summary>
public class AI_魅惑菇ai : PlantBehaviour, IDamageReceiver
{
    public List<SoundClip> 音效_魅惑 = [];
    public List<SoundClip> 音效_攻击 = [];

    /// <summary>The charm is spent; the mushroom can still be bitten until the frame ends.</summary>
    public bool 魅惑;

    protected override bool Scans => false;

    protected override bool SleepsByDay => true;

    public void 事件响应_伤害(Damage hit)
    {
        if (State != States.Stand || 魅惑 || !hit.IsBite || hit.AttackingUnit is not { 特性_免疫食物中毒: false } eater)
            return;
        输出.输出_音效(音效_攻击);
        输出.输出_音效(音效_魅惑);
        输出.输出_状态(eater.Owner, Status.魅惑, 1);
        魅惑 = true;
        Data_主属性.Recruit(eater);
        Owner.Destroy();
    }

    protected override void 行动_状态机() => FaceForward();
}
