namespace Hedgerow.Tests;

/// <summary>A real level scene with no waves and the card choice out of the way, in which a test places its own units.</summary>
public sealed class Arena : Playthrough
{
    public const string Day = "场景_关卡_前院白天";
    public const string Night = "场景_关卡_前院黑夜";

    /// <summary>Six rows, of which 3 and 4 are water.</summary>
    public const string Pond = "场景_关卡_后院白天";

    public Arena(string scene = Day, int seed = 1, Preferences? prefs = null, ISpeaker? speaker = null) : base(prefs, seed, speaker)
    {
        Load(scene);
        Ui.UI_总选卡框?.SetActive(false);
        Ui.阳光降落_冷却上限 = float.MaxValue;
    }

    public Mannger_游戏管理器 Battle => Mannger_游戏管理器.GetMannger;

    public Mannger_UI管理器 Ui => Mannger_UI管理器.GetMannger;

    public Lawn Lawn => World.Find<Lawn>()!;

    public Data_地图格子 Cell(int row, int column) => World.Physics.At(Lawn.CellCentre(row, column), Tags.Cell).ToList().Single().Get<Data_地图格子>();

    /// <summary>Copies a unit template to a point. It starts in the next frame, so its fields can be changed first.</summary>
    public Data_单位主属性 Put(string kind, Vector2 position) => World.Spawn(World.Template("Obj_" + kind), position).Get<Data_单位主属性>();

    /// <summary>Puts a plant on a cell, past the placement rule.</summary>
    public Data_单位主属性 Plant(string kind, int row, int column)
    {
        var plant = Put(kind, Cell(row, column).ProbePoint);
        plant.Owner.Move(0, plant.判断_移动型单位 ? -0.3f : 0);
        return plant;
    }

    /// <summary>Puts a zombie in a row. Column 1 is at x = -11, and the columns are 2.5 apart.</summary>
    public Data_单位主属性 Zombie(string kind, int row, float x) => Put(kind, new Vector2(x, Lawn.CellCentre(row, 1).Y - 0.8f));

    /// <summary>A plain zombie that neither walks nor bites, to measure damage on.</summary>
    public Data_单位主属性 Dummy(int row, float x, float health = 10000)
    {
        var dummy = Zombie("普通僵尸", row, x);
        dummy.生命值_上限值 = dummy.生命值_当前值 = health;
        dummy.状态_无法移动 = dummy.状态_无法攻击 = true;
        return dummy;
    }

    /// <summary>Plays a kind's card on a cell through the placement rule, with the sun for it, and runs a frame.</summary>
    /// <returns>Whether the cell took the card.</returns>
    public bool PlayCard(string kind, int row, int column)
    {
        var card = Arm(kind);
        Cell(row, column).点击();
        var taken = Ui.全局_当前选择卡槽 is null;
        Ui.资源_阳光 -= taken ? 0 : card.资源_价格;
        Ui.全局_当前选择卡槽 = null;
        card.Owner.Destroy();
        Frames(1);
        return taken;
    }

    /// <summary>Makes a kind's card, gives the sun for it and arms it, as though it lay in the bar.</summary>
    public Data_卡槽 Arm(string kind)
    {
        var card = World.Spawn(World.Template("卡_" + kind), Vector2.Zero).Get<Data_卡槽>();
        Ui.资源_阳光 += card.资源_价格;
        Ui.全局_当前选择卡槽 = card;
        return card;
    }

    public List<Data_单位主属性> Units(string kind) => World.All<Data_单位主属性>().FindAll(unit => unit.标签 == kind);
}

public static class UnitExtensions
{
    public static float HealthLost(this Data_单位主属性 unit) => unit.生命值_上限值 - unit.生命值_当前值;
}
