namespace Hedgerow.Tools.Soak;

/// <summary>Fills the sandbox with random kinds on both sides, lets them fight, then kills them all and sees that nothing stays.</summary>
internal sealed class Brawl(Round round)
{
    const float Seconds = 100;
    const float SecondsToClear = 90;
    const int MostUnits = 120;

    /// <summary>Kinds that move units from row to row, and kinds that they move: the likeliest to get in each other's way.</summary>
    static readonly string[] RowChangers = ["大蒜", "磁暴红莓", "玉米狗", "铁桶僵尸", "Z科技堡垒机器人"];

    readonly World world = round.World;
    readonly Rng dice = round.Dice;

    static Mannger_UI管理器 Ui => Mannger_UI管理器.GetMannger;

    static Mannger_游戏管理器 Battle => Mannger_游戏管理器.GetMannger;

    public void Play()
    {
        world.LoadScene("场景_沙盒");
        round.Frames(2);
        var scenery = Things().ToHashSet();
        Fight();
        KillAll(scenery);
    }

    /// <summary>The shovel lies among the plants.</summary>
    static int SideOf(Data_卡槽 card) => card.Owner.Find<CardEntry>()?.Side ?? Camp.Plants;

    void Fight()
    {
        var (cast, cells) = (PickCast(), PickCells());
        var fields = world.All<InputField>();
        var wildness = dice.Pick([0, 0, 1, 4]);
        while (world.Time < Seconds)
        {
            if (world.WithTag(Tags.Unit).ToList().Count < MostUnits)
            {
                Arm(dice.Pick(cast));
                for (var i = dice.Integer(0, wildness + 1); i > 0; i--)
                    dice.Pick(fields).Value = dice.Pick(round.OneIn(2) ? Typing.Extreme : Typing.Plausible);
                for (var i = dice.Integer(1, 4); i > 0; i--)
                    Click(dice.Pick(cells));
            }
            ChangeSpeed();
            round.Wait(dice.Range(0.05f, 0.8f));
        }
    }

    /// <summary>A small cast meets itself again and again, which finds what a crowd of strangers would not.</summary>
    List<Data_卡槽> PickCast()
    {
        var cards = world.Find<CardGrid>()!.Owner.Children.Select(child => child.Get<Data_卡槽>()).ToList();
        List<Data_卡槽>[] sides = [cards.FindAll(card => SideOf(card) == Camp.Plants), cards.FindAll(card => SideOf(card) == Camp.Zombies)];
        var cast = Enumerable.Range(0, dice.Pick([4, 8, 16, 200])).Select(index => dice.Pick(sides[index % 2])).ToList();
        if (round.OneIn(4))
            cast.AddRange(cards.Where(card => RowChangers.Contains(card.Kind)));
        return cast;
    }

    List<Data_地图格子> PickCells()
    {
        var cells = world.All<Data_地图格子>();
        var (middle, radius) = (dice.Pick(cells).Position, dice.Pick([4, 8, 40]));
        return cells.FindAll(cell => Vector2.Distance(cell.Position, middle) <= radius);
    }

    void Arm(Data_卡槽 card)
    {
        var side = SideOf(card);
        world.Find<CardGrid>()!.ShowSide(side);
        if (!card.选中)
            card.点击();

        Ui.沙盒数据栏_阵营!.Choose((side == Camp.Zombies) ^ round.OneIn(5) ? 1 : 0);
        Ui.沙盒数据栏_方向!.Choose((Ui.沙盒数据栏_阵营.Value == 1) ^ round.OneIn(8) ? 1 : 0);
        Ui.沙盒数据栏_移动动画!.Value = Ui.沙盒数据栏_攻击动画!.Value = "";
        Ui.沙盒数据栏_无法移动!.IsOn = round.OneIn(20);
        Ui.沙盒数据栏_无法攻击!.IsOn = round.OneIn(20);
        Ui.沙盒数据栏_无敌!.IsOn = round.OneIn(30);
        Ui.沙盒数据栏_植物叠加!.IsOn = round.OneIn(3);
        Ui.沙盒数据栏_白天!.IsOn = round.OneIn(4);
    }

    void Click(Data_地图格子 cell)
    {
        world.Input.Click(world.WorldToScreen(cell.Position + new Vector2(0, dice.Range(-1, 1))));
        round.Frames(2);
    }

    void ChangeSpeed()
    {
        if (round.OneIn(Battle.游戏属性_游戏速度 == 0 ? 3 : 25))
            Ui.沙盒按钮_暂停();
        if (round.OneIn(15))
            Ui.游戏加速();
    }

    void KillAll(HashSet<SceneObject> scenery)
    {
        Battle.游戏属性_游戏速度 = 1;
        Ui.阳光降落_冷却上限 = float.MaxValue;
        for (var deadline = world.Time + SecondsToClear; world.Time < deadline && Things().Except(scenery).Any(); round.Wait(0.25f))
        {
            foreach (var unit in world.All<Data_单位主属性>())
            {
                // Down to the critical value too, which the panel may put below 0: a digging miner heeds nothing else,
                // and one that the panel has stopped never reaches the end of the lawn to come up.
                unit.生命值_当前值 = Math.Min(unit.生命值_当前值, Math.Min(0, unit.生命值_临界值));
                unit.铲除 |= unit.状态_荆棘魔地刺休眠 > 0; // Nothing else keeps that one down.

                // One whose clips the panel has all but stopped is right not to get to the end of them.
                if (Math.Min(unit.状态_移动动画, unit.状态_攻击动画) < 0.5f)
                    unit.Owner.Destroy();
            }
        }
        foreach (var leftover in Things().Except(scenery))
            round.Fault($"{leftover} never goes away{(leftover.Find<Data_单位主属性>() is { } unit ? $"; its state is {unit.状态机_状态}" : "")}.");
    }

    IEnumerable<SceneObject> Things() => world.Objects.Where(obj => obj.Parent is null && obj.Find<AdManager>() is null);
}
