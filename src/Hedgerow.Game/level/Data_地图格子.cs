namespace Hedgerow.Game;

/// <summary>A planting spot. It keeps no list of its plants: whatever stands on its probe point is on the cell.</summary>
public sealed class Data_地图格子 : GameComponent
{
    const string Land = "地面";
    const string Water = "水中";
    const string ShovelName = "Bt_铲子";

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
        if (Ui.全局_当前选择卡槽 is not { 资源_单位: { } template } card)
            return;
        if (Ui.资源_阳光 < card.资源_价格)
        {
            Ui.RefusePlanting(Refusals.NoSun);
            return;
        }
        if (template.Name == ShovelName)
        {
            Shovel(card, template);
            return;
        }

        var refusal = 条件判断(card, out var fit);
        if (card.绿卡 || card.紫卡)
            Place(fit);
        var awake = card.紫卡 && Upgrade(card, refusal is null);
        if (refusal is not null)
        {
            Ui.RefusePlanting(refusal);
            return;
        }
        输出.输出_音效(种植类型 == Water ? Ui.音效_种植植物_水中 : Ui.音效_种植植物);
        if (!不种植实体)
            Plant(template, awake);
        if (Ui.沙盒模式)
            return;
        Ui.资源_阳光 -= card.资源_价格;
        card.冷却_当前值 = 0;
        card.Disarm();
    }

    /// <summary>Why a tap with this card would be refused, or null if it would be taken. It changes nothing, so the marker can ask every frame.</summary>
    public string? Refusal(Data_卡槽 card)
    {
        if (card.资源_单位 is null)
            return Refusals.NoRoom;
        if (Ui.资源_阳光 < card.资源_价格)
            return Refusals.NoSun;
        if (card.资源_单位.Name == ShovelName)
            return null;
        return 条件判断(card, out _);
    }

    /// <summary>The placement rule, for a card that is paid for and is no shovel. It changes nothing: <see cref="Place"/> carries out what it found.</summary>
    /// <param name="fit">What the placement rule found, or null where stacking lets every card in.</param>
    string? 条件判断(Data_卡槽 card, out Fit? fit)
    {
        fit = null;
        if (!card.绿卡 && !card.紫卡)
            return Refusals.NoRoom;
        if (!Ui.沙盒数据_植物叠加)
            fit = Test(card);
        return card.紫卡 ? UpgradeRefusal(card, fit?.Refusal) : fit?.Refusal;
    }

    /// <summary>Carries out what the placement rule found: a unit on the cell may take the card in, there and then.</summary>
    void Place(Fit? fit)
    {
        Buff_贪食茄贡品 = Buff_燃爆椰子树 = 不种植实体 = false;
        if (fit is not { } found)
            return;
        种植类型 = found.Kind;
        if (found.Taker is { } taker)
            TakeIn(taker);
    }

    /// <param name="Kind">Which planting sound the tap plays.</param>
    /// <param name="Taker">A unit on the cell that takes the card in, so that the tap needs nothing else.</param>
    readonly record struct Fit(string Kind, string? Refusal = null, Data_单位主属性? Taker = null);

    /// <summary>What the cell and its units say of a card: the heart of the placement rule, without its effects.</summary>
    Fit Test(Data_卡槽 data)
    {
        var fitsWater = data.种植_水中单位 && 格子类型_水中可放置;
        var kind = fitsWater ? Water : Land;
        if (data.Kind == "侍卫菇" && CountNear((unit, gap) => unit.标签 == "国王菇" && gap.X <= 3 && gap.Y <= 4) == 0)
            return new(kind, Refusals.NeedsKing);

        var allowed = fitsWater || (data.种植_地面单位 && 格子类型_地面可放置) || (data.种植_空中单位 && 格子类型_空中可放置) || data.种植_所有;
        foreach (var unit in Battle.UnitsAt(ProbePoint))
        {
            if (TakesIn(data, unit))
                return new(kind, Taker: unit);
            if (!unit.判断_占据格子)
                continue;
            if (SharesLayer(data, unit))
                return new(kind, Refusals.Occupied);
            allowed |= (data.种植_咖啡豆 && unit.状态机_状态 == States.Asleep) || (data.种植_宇宙豆 && unit.宇宙能量_上限值 > 0);
            if (Carries(unit, data))
                (kind, allowed) = (Water, true);
        }
        return new(kind, allowed ? null : WhyItDoesNotFit(data));
    }

    /// <summary>For a card that the cell refuses with no plant in its way.</summary>
    string WhyItDoesNotFit(Data_卡槽 card)
    {
        if (card.种植_咖啡豆)
            return Refusals.NeedsSleeper;
        if (card.种植_宇宙豆)
            return Refusals.NeedsCosmicEnergy;
        if (card.种植_地面单位 && 格子类型_水中可放置 && !格子类型_地面可放置)
            return CanFloat(card) ? Refusals.NeedsLilyPad : Refusals.NeedsLand;
        if (card.种植_水中单位 && !格子类型_水中可放置)
            return Refusals.NeedsWater;
        return Refusals.NoRoom;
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
        unit.底座_水承载 && 格子类型_水中可放置 && !unit.IsIn(Mask.低空 | Mask.飞行) && (card.种植_地面单位 || card.种植_水中单位) && CanFloat(card);

    static bool CanFloat(Data_卡槽 card) => !card.种植_底座 && card.Unit is not { 种植判断_不能种植在水承载: true };

    /// <summary>The cases in which a card and a unit on the cell become one.</summary>
    static bool TakesIn(Data_卡槽 card, Data_单位主属性 unit) =>
        (card.Kind == "蛇草" && unit is { 标签: "蛇草", 状态_蛇草头: < AI_蛇草ai.MostHeads }) ||
        (card.Unit is { 种族_动物: true } && unit.标签 == "贪食茄贡品") ||
        (card is { 绿卡: true, Unit.种族_燃爆: true } && unit.标签 == "燃爆椰子树");

    void TakeIn(Data_单位主属性 unit)
    {
        switch (unit.标签)
        {
            case "蛇草":
                unit.状态_蛇草头++;
                unit.Owner.Get<AI_蛇草ai>().头改变();
                不种植实体 = true;
                break;
            case "贪食茄贡品":
                unit.Owner.Destroy();
                Buff_贪食茄贡品 = true;
                break;
            default:
                unit.Owner.Get<AI_燃爆椰子树ai>().TakeCard();
                Buff_燃爆椰子树 = 不种植实体 = true;
                break;
        }
    }

    /// <summary>Consumes every base of a purple card on the cell, if the card is taken.</summary>
    /// <returns>Whether a mushroom's upgrade keeps its coffee.</returns>
    bool Upgrade(Data_卡槽 card, bool taken)
    {
        var awake = false;
        foreach (var unit in Battle.UnitsAt(ProbePoint))
        {
            Log.Info(card.Kind ?? "");
            Log.Info(unit.标签);
            if (!taken || !unit.判断_占据格子 || !IsBaseFor(card.Kind, unit))
                continue;
            unit.Owner.Destroy();
            awake = card.Kind == "忧郁菇" && unit.特性_使用咖啡豆;
        }
        return awake;
    }

    /// <param name="fit">What the placement rule says of the card, which only the shining root heeds.</param>
    string? UpgradeRefusal(Data_卡槽 card, string? fit)
    {
        if (Ui.沙盒数据_植物叠加 || HasBase(card))
            return null;
        if (card.Kind != "魔法闪耀根")
            return Refusals.NeedsBase(card.Kind);
        return fit ?? (CountNear((unit, gap) => unit.种族_魔法 && gap.X < 4 && gap.Y < 4) > 4 ? null : Refusals.NeedsMagic);
    }

    bool HasBase(Data_卡槽 card)
    {
        var found = false;
        foreach (var unit in Battle.UnitsAt(ProbePoint))
            found |= unit.判断_占据格子 && IsBaseFor(card.Kind, unit);
        return found;
    }

    // A walk rather than a query: the marker asks every frame, and a steady frame allocates nothing.
    int CountNear(Func<Data_单位主属性, Vector2, bool> counts)
    {
        var count = 0;
        foreach (var unit in Battle.AllRows())
            if (counts(unit, Vector2.Abs(unit.Position - Position)))
                count++;
        return count;
    }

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
