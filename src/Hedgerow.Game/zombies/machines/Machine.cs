namespace Hedgerow.Game;

/// <summary>A zombie made of metal. It has no limbs to lose, and rings when it is hit.</summary>
public abstract class Machine : ZombieBehaviour, IDamageReceiver
{
    public List<SoundClip> 音效_死亡 = [];
    public List<SoundClip> 音效_铁桶 = [];

    /// <summary>How battered it is; each kind counts its own stages.</summary>
    protected int Wear
    {
        get => Data_主属性.生命值_临界状态;
        set => Data_主属性.生命值_临界状态 = value;
    }

    /// <summary>Wheels and jets move evenly.</summary>
    protected override float Gait => 1;

    public void 事件响应_伤害(Damage hit)
    {
        if (hit.RingsOnArmour)
            输出.输出_音效(音效_铁桶);
    }

    /// <summary>Shows the slots dented at two thirds of its health and torn at one third. They never mend.</summary>
    protected void ClimbWearLadder(params ReadOnlySpan<string> slots)
    {
        if (Wear == 0 && Data_主属性.生命值_当前值 <= Data_主属性.HealthAt(0.66f))
            ShowSlots(Wear = 1, slots);
        if (Wear == 1 && Data_主属性.生命值_当前值 <= Data_主属性.HealthAt(0.33f))
            ShowSlots(Wear = 2, slots);
    }
}
