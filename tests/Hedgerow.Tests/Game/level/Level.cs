namespace Hedgerow.Tests;

/// <summary>A level scene as a player meets it, at the card choice, and with no waves until a test gives it some.</summary>
public sealed class Level : Playthrough
{
    public const string Sandbox = "场景_沙盒";

    public Level(string scene = Arena.Day, Preferences? prefs = null) : base(prefs) => Load(scene);

    public Mannger_UI管理器 Ui => Mannger_UI管理器.GetMannger;

    public Data_刷怪器 Spawner => Ui.UI_刷怪器!;

    public float Speed => Mannger_游戏管理器.GetMannger.游戏属性_游戏速度;

    public List<Data_单位主属性> Units => World.All<Data_单位主属性>();

    public IEnumerable<string?> Hand => Ui.UI_卡牌框集.Select(slot => slot.Kind);

    public bool Shows(string name) => World.Find(name) is not null;

    public Data_卡槽 GridCard(string kind) => World.Find("卡_" + kind)!.Get<Data_卡槽>();

    /// <summary>Scrolls a card of the grid into view and clicks it.</summary>
    public void Pick(string kind)
    {
        var card = GridCard(kind).Owner;
        var view = card.FindAbove<ScrollView>()!;
        view.Offset += (view.Position.Y - card.Position.Y) / view.Owner.WorldScale.Y;
        Frames(1);
        Click(card);
    }

    /// <summary>Picks these cards, fills the bar with others and starts the battle.</summary>
    public void Begin(params string[] kinds)
    {
        var others = Ui.GridCards().Where(card => card is { 选中: false, Unit.未解锁: false }).Select(card => card.Kind!).Except(kinds);
        foreach (var kind in kinds.Concat(others).Take(Hand.Count(kind => kind is null)).ToList())
            Pick(kind);
        Click("开始按钮");
        RunUntil(() => Ui.开始战斗, seconds: 2);
    }

    public void ClickCell(int row, int column) => Click(World.WorldToScreen(World.Find<Lawn>()!.CellCentre(row, column)));

    public void Press(Key key)
    {
        World.Input.Press(key);
        Frames(1);
    }

    /// <summary>Waves of plain zombies, 20 s apart, the first 3 s after the start button; the last is huge and final.</summary>
    public Data_刷怪器 Waves(params int[] counts) => new()
    {
        敌人1 = World.Template("Obj_普通僵尸"),
        数量1 = [.. counts],
        最大波数 = counts.Length,
        每波时间 = [.. counts.Select(_ => 20f)],
        一大波攻势 = [.. counts.Select((_, index) => index == counts.Length - 1)],
        最后一波 = [.. counts.Select((_, index) => index == counts.Length - 1)],
        时间 = 1000,
        初始出兵时间 = 3,
    };

    public Data_单位主属性 Put(string kind, float x, float y) => World.Spawn(World.Template("Obj_" + kind), new Vector2(x, y)).Get<Data_单位主属性>();

    /// <summary>Lets a zombie through, behind the mowers.</summary>
    public void Lose()
    {
        Put("普通僵尸", -15.5f, -1.3f);
        RunUntil(() => Ui.游戏结束, seconds: 1);
    }

    public void ClearZombies() => Units.FindAll(unit => unit.判断_阵营 == Camp.Zombies).ForEach(unit => unit.Owner.Destroy());
}
