namespace Hedgerow.Game;

/// <summary>Swallows whole any small foe that is weak enough, and is healed by it. One radish makes it grow.</summary>
public sealed class AI_胖墩僵尸ai : HeavyZombie
{
    const string Swallowing = "ts";

    /// <summary>The most health above its critical level that a foe may have and still be swallowed.</summary>
    const float Mouthful = 500;
    const float Nourishment = 600;

    public SceneObject 特效_治疗 = null!;
    public List<SoundClip> 音效_治疗 = [];

    protected override float HeadHeight => 2.2f;

    protected override string PacedAs => State == Swallowing ? States.Attack : State;

    protected override void Bite(Data_单位主属性 target)
    {
        if (CanSwallow(target))
            State = Swallowing;
        else
            base.Bite(target);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "TS": Swallow(); break;
            case "TS_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    static bool CanSwallow(Data_单位主属性 prey) => prey.判断_体型 <= 1 && prey.生命值_当前值 <= prey.生命值_临界值 + Mouthful;

    void Swallow()
    {
        if (Target is not { } prey || !HasHead || !CanSwallow(prey))
            return;
        var unit = Data_主属性;
        var isRadish = prey.标签 == "宅宅萝卜";
        if (isRadish && unit.状态_吃了宅宅萝卜 <= 0)
        {
            unit.状态_吃了宅宅萝卜 = 1;
            unit.生命值_上限值 *= 1.5f;
            unit.属性修正_尺寸 *= 1.25f;
        }
        unit.生命值_当前值 = isRadish ? unit.生命值_上限值 : Math.Min(unit.生命值_当前值 + Nourishment, unit.生命值_上限值);
        prey.Owner.Destroy();
        输出.输出_音效(音效_吞噬);
        输出.输出_音效(音效_治疗);
        Spawn(特效_治疗, Position + new Vector2(0, unit.判断_高度));
    }
}
