namespace Hedgerow.Game;

/// <summary>A robot that overlooks low plants. Where a walker loses its arm it is dented, and where it loses its head, wrecked.</summary>
public abstract class LightRobot : Machine
{
    public SceneObject? 掉落物_碎片1, 掉落物_碎片2;

    protected abstract string DentedSlot { get; }

    protected virtual bool WreckSoundsOnRestore => true;

    protected override bool StrikesBlows => true;

    protected override Mask Prey => Mask.地面 | Mask.低空;

    protected override void LoseArm() => ShowSlots(1, DentedSlot);

    protected override void LoseHead()
    {
        if (WreckSoundsOnRestore || !Data_主属性.无尽创建)
            输出.输出_音效(音效_死亡);
        Drop(掉落物_碎片1, 1);
        Drop(掉落物_碎片2, 1.4f);
        State = States.Death;
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Prey) && IsAhead(data) && IsWithin(data, Reach);
}
