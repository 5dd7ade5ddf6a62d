/*
 * Adds a curse to both blows of the base: 3 seconds for the foe struck, 2 for those splashed.
 */
namespace Hedgerow.Game;

/// <summary>A melon that curses all it damages.</summary>
public sealed class BAI_恶魔西瓜投手子弹ai : LobbedFruit
{
    public SceneObject 物体_BUFF = null!;

    protected override void Hit(Data_单位主属性 unit)
    {
        base.Hit(unit);
        Curse(unit, seconds: 3);
    }

    protected override void Splash(Data_单位主属性 unit)
    {
        base.Splash(unit);
        Curse(unit, seconds: 2);
    }

    void Curse(Data_单位主属性 unit, float seconds)
    {
        // Asked before the status is sent, since a curse already running has its visual.
        if (unit.状态_恶魔坚果墙诅咒 <= 0 && !unit.特性_非实体单位)
            StatusVisual.Attach(物体_BUFF, unit, unit.Stature);
        输出.输出_状态(unit.Owner, Status.恶魔坚果墙诅咒, seconds);
    }
}
