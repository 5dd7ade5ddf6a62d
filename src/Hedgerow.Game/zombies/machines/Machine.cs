namespace Hedgerow.Game;

/// <summary>A zombie made of metal. It has no limbs to lose, and rings when it is hit.</summary>
public abstract class Machine : ZombieBehaviour
{
    public List<SoundClip> 音效_死亡 = [];
    public List<SoundClip> 音效_铁桶 = [];

    protected override float BleedRate => 0;

    /// <summary>Wheels and jets move evenly.</summary>
    protected override float Gait => 1;

    public override void 事件响应_伤害(Damage hit)
    {
        if (hit.RingsOnArmour)
            输出.输出_音效(音效_铁桶);
    }

    /// <summary>It stays at the stage that it had reached.</summary>
    protected override void Die() => State = States.Death;

    /// <summary>Shows the slots dented at two thirds of its health and torn at one third. They never mend.</summary>
    protected void Dent(params ReadOnlySpan<string> slots)
    {
        if (Suffers(stage: 1, 0.66f))
            ShowSlots(1, slots);
        if (Suffers(stage: 2, 0.33f))
            ShowSlots(2, slots);
    }
}
