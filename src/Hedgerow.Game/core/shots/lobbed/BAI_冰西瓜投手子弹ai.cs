namespace Hedgerow.Game;

/// <summary>A melon that freezes all it damages. It neither tracks nor splashes fliers.</summary>
public sealed class BAI_冰西瓜投手子弹ai : LobbedFruit
{
    public List<SoundClip> 音效_冰冻 = [];

    protected override Mask Reaches => Mask.Surface | Mask.低空;

    protected override void Hit(Data_单位主属性 unit)
    {
        base.Hit(unit);
        Chill(unit);
    }

    protected override void Splash(Data_单位主属性 unit)
    {
        base.Splash(unit);
        Chill(unit);
    }

    void Chill(Data_单位主属性 unit)
    {
        if (!unit.特性_免疫冰冻 && (unit.防具_特性_仅前端保护 || !unit.防具_特性_免疫冰冻 || unit.防具_当前值 <= 0))
            Freeze(unit, 音效_冰冻);
    }
}
