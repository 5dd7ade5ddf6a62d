namespace Hedgerow.Game;

/// <summary>A planting spot. It keeps no list of its plants: whatever stands on its probe point is on the cell.</summary>
public sealed class Data_地图格子 : GameComponent
{
    const string Land = "地面";
    const string Water = "水中";

    public bool 格子类型_地面可放置;
    public bool 格子类型_水中可放置;
    public bool 格子类型_空中可放置;
    public int 方向 = 1;

    // What the last placement test found.
    public bool 不种植实体;
    public string 种植类型 = Land;
    public bool Buff_贪食茄贡品;
    public bool Buff_燃爆椰子树;

    /// <summary>Where a planted unit's feet are.</summary>
    public Vector2 ProbePoint => Position - new Vector2(0, 0.5f);

    public void 点击()
    {
        Log.Info("点击");
        if (Ui.全局_当前选择卡槽 is not { 资源_单位: { } template } card || Ui.资源_阳光 < card.资源_价格)
            return;
        if (template.Name == "Bt_铲子")
        {
            Shovel(card, template);
            return;
        }

        var allowed = card.绿卡 && 条件判断(card);
        var awake = false;
        if (card.紫卡)
            allowed = Upgrade(card, out awake);
        if (!allowed)
            return;
        输出.输出_音效(种植类型 == Water ? Ui.音效_种植植物_水中 : Ui.音效_种植植物);
        if (!不种植实体)
            Plant(template, awake);
        if (Ui.沙盒模式)
            return;
        Ui.资源_阳光 -= card.资源_价格;
        card.冷却_当前值 = 0;
        card.Disarm();
    }

    /// <summary>The placement rule. It is no mere test: a unit on the cell may take the card in, there and then.</summary>
    public bool 条件判断(Data_卡槽 data)
    {
        Buff_贪食茄贡品 = Buff_燃爆椰子树 = 不种植实体 = false;
        if (Ui.沙盒数据_植物叠加)
            return true;
        var fitsWater = data.种植_水中单位 && 格子类型_水中可放置;
        种植类型 = fitsWater ? Water : Land;
        if (data.Kind == "侍卫菇" && CountNear((unit, gap) => unit.标签 == "国王菇" && gap.X <= 3 && gap.Y <= 4) == 0)
            return false;

        var allowed = fitsWater || (data.种植_地面单位 && 格子类型_地面可放置) || (data.种植_空中单位 && 格子类型_空中可放置) || data.种植_所有;
        foreach (var unit in Battle.UnitsAt(ProbePoint))
        {
            if (Combine(data, unit))
                return true;
            if (!unit.判断_占据格子)
                continue;
            if (SharesLayer(data, unit))
                return false;
            allowed |= (data.种植_咖啡豆 && unit.状态机_状态 == States.Asleep) || (data.种植_宇宙豆 && unit.宇宙能量_上限值 > 0);
            if (Carries(unit, data))
                (种植类型, allowed) = (Water, true);
        }
        return allowed;
    }

    static bool SharesLayer(Data_卡槽 card, Data_单位主属性 unit) =>
        (unit.种植判断_普通 && card.种植_普通) || (unit.种植判断_外壳 && card.种植_外壳) || (unit.种植判断_底座 && card.种植_底座) ||
        (unit.种植判断_咖啡豆 && card.种植_咖啡豆) || (unit.种植判断_宇宙豆 && card.种植_宇宙豆);

    static bool IsBaseFor(string? upgrade, Data_单位主属性 unit) => upgrade switch
    {
        "荆棘魔地刺" or "荆棘钢地刺" => unit.标签 == "荆棘地刺",
        "荆棘刺王蓟" => unit.标签 == "荆棘射手",
        "机枪豌豆" => unit.标签 == "双重豌豆",
        "忧郁菇" => unit.标签 == "大喷菇",
        "狙击豌豆" => unit.种族_豌豆 && unit.绿卡 && unit.种植判断_普通,
        "双子向日葵" => unit.标签 == "向日葵",
        "冰西瓜投手" or "恶魔西瓜投手" => unit.标签 == "西瓜投手",
        "燃爆机关豌豆" => unit.标签 == "燃爆豌豆",
        _ => false,
    };

    bool Carries(Data_单位主属性 unit, Data_卡槽 card) =>
        unit.底座_水承载 && 格子类型_水中可放置 && !unit.IsIn(Mask.低空 | Mask.飞行) &&
        (card.种植_地面单位 || card.种植_水中单位) && !card.种植_底座 && card.Unit is not { 种植判断_不能种植在水承载: true };

    /// <summary>The cases in which a card and a unit on the cell become one.</summary>
    bool Combine(Data_卡槽 card, Data_单位主属性 unit)
    {
        if (card.Kind == "蛇草" && unit is { 标签: "蛇草", 状态_蛇草头: < AI_蛇草ai.MostHeads })
        {
            unit.状态_蛇草头++;
            unit.Owner.Get<AI_蛇草ai>().头改变();
            return 不种植实体 = true;
        }
        if (card.Unit is { 种族_动物: true } && unit.标签 == "贪食茄贡品")
        {
            unit.Owner.Destroy();
            return Buff_贪食茄贡品 = true;
        }
        if (card is { 绿卡: true, Unit.种族_燃爆: true } && unit.标签 == "燃爆椰子树")
        {
            unit.Owner.Get<AI_燃爆椰子树ai>().TakeCard();
            return Buff_燃爆椰子树 = 不种植实体 = true;
        }
        return false;
    }

    /// <summary>Consumes every base of a purple card on the cell.</summary>
    /// <param name="awake">A mushroom's upgrade keeps its coffee.</param>
    bool Upgrade(Data_卡槽 card, out bool awake)
    {
        (var consumed, awake) = (Ui.沙盒数据_植物叠加, false);
        foreach (var unit in Battle.UnitsAt(ProbePoint))
        {
            Log.Info(card.Kind ?? "");
            Log.Info(unit.标签);
            if (!unit.判断_占据格子 || !IsBaseFor(card.Kind, unit))
                continue;
            unit.Owner.Destroy();
            (consumed, awake) = (true, card.Kind == "忧郁菇" && unit.特性_使用咖啡豆);
        }
        var fits = 条件判断(card);
        return consumed || (fits && card.Kind == "魔法闪耀根" && CountNear((unit, gap) => unit.种族_魔法 && gap.X < 4 && gap.Y < 4) > 4);
    }

    int CountNear(Func<Data_单位主属性, Vector2, bool> counts) =>
        Battle.AllRows().ToList().Count(unit => counts(unit, Vector2.Abs(unit.Position - Position)));

    void Plant(SceneObject template, bool awake)
    {
        var unit = Spawn<Data_单位主属性>(template, ProbePoint);
        Log.Info($"种下{unit.标签}");
        if (unit.判断_移动型单位)
            unit.Owner.Move(0, -0.3f);
        unit.特性_使用咖啡豆 = awake;
        if (Ui.沙盒模式)
            Ui.ApplySandboxPanel(unit);
        else
            unit.判断_前进方向 = 方向;
        if (Buff_贪食茄贡品)
        {
            Log.Info("1");
            unit.状态_贪食茄贡品 = 1;
            Boosts.Offering(unit);
        }
        if (unit.种族_豌豆)
            GodfatherOf(unit)?.Buff(unit);
    }

    static AI_豌豆教父ai? GodfatherOf(Data_单位主属性 pea)
    {
        foreach (var unit in Battle.AllRows())
            if (unit.标签 == "豌豆教父" && Vector2.Abs(unit.Position - pea.Position) is { X: <= 4, Y: <= 4 })
                return unit.Owner.Find<AI_豌豆教父ai>();
        return null;
    }

    /// <summary>The upper half of the cell digs for the plant first and the lower half for its shell.</summary>
    void Shovel(Data_卡槽 card, SceneObject animation)
    {
        输出.输出_音效(Ui.音效_铲子);
        Spawn(animation, Position + new Vector2(-1, 0.25f));
        if (!Ui.沙盒模式)
            card.Disarm();

        var plantFirst = World.Input.PointerInWorld.Y >= Position.Y;
        if (Dig(unit => plantFirst ? unit.种植判断_普通 : unit.种植判断_外壳))
            return;

        // Only a hit in the first pass spares the base.
        Dig(unit => plantFirst ? unit.种植判断_外壳 : unit.种植判断_普通);
        Dig(unit => unit.种植判断_底座);
    }

    bool Dig(Predicate<Data_单位主属性> inLayer)
    {
        foreach (var unit in Battle.UnitsAt(ProbePoint))
        {
            if (!unit.判断_占据格子 || unit.特性_不能被铲掉 || !inLayer(unit))
                continue;
            (unit.铲除, unit.生命值_当前值) = (true, 0);
            return true;
        }
        return false;
    }
}
