/*
 * Ties health, heads and flight together. When a hit leaves the health at zero or below, 事件响应_伤害
 * tries TryEscape first and pays with a head second. Either way the health is refilled; with one
 * head and no way out it stays spent. 头改变 has to follow a change of 状态_蛇草头 to bring the picture
 * into line, and Start calls it for the first one. A flight holds the plant in States.Spell until
 * SPELL_END returns it to Stand.
 */
namespace Hedgerow.Game;

/// <summary>Bites with up to three heads. A lethal blow makes it flee to the cell behind or, failing that, costs it one head.</summary>
public class AI_蛇草ai : CloseFighter, IDamageReceiver
{
    public const int MostHeads = 3;

    static readonly string[] SecondHead = ["左眼1", "右眼1", "头部1", "舌头1", "身体1"];
    static readonly string[] ThirdHead = ["左眼11", "右眼11", "头部11", "舌头11", "身体11"];

    public List<SoundClip> 音效_逃跑 = [];

    /// <summary>Shows as many heads as the record counts.</summary>
    public void 头改变()
    {
        var heads = Data_主属性.状态_蛇草头;
        if (heads is < 1 or > MostHeads)
            return;
        ShowHead(SecondHead, heads >= 2);
        ShowHead(ThirdHead, heads >= 3);
    }

    public void 事件响应_伤害(Damage hit)
    {
        var unit = Data_主属性;
        // TryEscape moves and heals the plant when it succeeds, so it must stay behind the health
        // test. The last test keeps the count from falling below one.
        if (unit.生命值_当前值 > 0 || TryEscape() || unit.状态_蛇草头 < 2)
            return;
        unit.状态_蛇草头--;
        头改变();
        unit.生命值_当前值 = unit.生命值_上限值;
    }

    protected override void Start()
    {
        头改变();
        base.Start();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "SPELL_END")
            State = States.Stand;
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack()
    {
        ResetTimer();
        if (Target is not { } target)
            return;
        输出.输出_音效(音效_攻击);
        // With a scaled damage of 20 and three heads this is 60, dealt once as a physical cut and
        // once as poison.
        var bite = ScaledDamage * Data_主属性.状态_蛇草头;
        输出.输出_伤害(Owner, target.Owner, bite, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, 穿透防具: false);
        Strike(target, bite, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.啃食近战);
    }

    void ShowHead(string[] slots, bool shown)
    {
        foreach (var name in slots)
        {
            var slot = Arm.Slot(name);
            (slot.DisplayIndex, slot.Controller) = shown ? (0, null) : (-1, Slot.NoClip);
        }
    }

    /// <summary>It flees into open water as readily as onto a lily pad.</summary>
    bool TryEscape()
    {
        var unit = Data_主属性;
        if (CellAt(Position - new Vector2(unit.判断_前进方向 * 3, 0)) is not { } cell)
            return false;
        Data_单位主属性? waterBase = null;
        // Nothing is written to the plant before this loop ends, so a blocked cell leaves it as it
        // was.
        foreach (var other in Battle.UnitsAt(cell.ProbePoint))
        {
            if (other is { 判断_占据格子: true, 种植判断_普通: true })
                return false;
            if (other.底座_水承载)
                waterBase = other;
        }

        unit.特性_可下水 = waterBase is not null;
        if (waterBase is not null)
        {
            unit.判断_高度 = waterBase.判断_身高;
            waterBase.承载单位.Add(unit);
        }
        Position = Position with { X = cell.Position.X };
        (unit.生命值_当前值, State) = (unit.生命值_上限值, States.Spell);
        输出.输出_音效(音效_逃跑);
        return true;
    }
}
