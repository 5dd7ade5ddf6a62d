namespace Hedgerow.Tests;

/// <summary>An arena with bare units: records without a behaviour, so that only the rules of the core act on them.</summary>
public abstract class CoreTest(string scene = Arena.Day)
{
    protected const float Tolerance = 0.001f;

    protected Arena Arena { get; } = new(scene);

    protected World World => Arena.World;

    protected float GameSpeed { set => Arena.Battle.游戏属性_游戏速度 = value; }

    protected Vector2 Feet(int row, float x) => new(x, Arena.Lawn.CellCentre(row, 1).Y - 0.8f);

    /// <summary>A unit with 1000 health that faces left, two units tall and half a unit thick. It starts in the next frame.</summary>
    protected Data_单位主属性 Unit(float x = 0, int row = 2, int camp = Camp.Zombies)
    {
        var unit = new Data_单位主属性
        {
            Data_Arm = new Armature { Rig = World.Content.FindRig("普通僵尸")! },
            生命值_上限值 = 1000,
            生命值_当前值 = 1000,
            判断_阵营 = camp,
            判断_前进方向 = -1,
            判断_当前方向 = -1,
            判断_身高 = 2,
            判断_厚度 = 0.5f,
        };
        World.Create("unit", Tags.Unit, unit, new HitLog(), new BoxCollider(), unit.Data_Arm).Layer = Layers.LooseUnit;
        unit.Position = Feet(row, x);
        return unit;
    }

    /// <summary>A shot of the plants, with 100 damage, flying right at 12.</summary>
    protected Data_子弹主属性 Fire(string template, float x = -3, int row = 2, int hits = 1)
    {
        var shot = World.Spawn(World.Template(template), Feet(row, x)).Get<Data_子弹主属性>();
        (shot.判断_阵营, shot.判断_行, shot.攻击_伤害值) = (Camp.Plants, row, 100);
        (shot.移动_方向, shot.移动_移动速度, shot.判断_高度) = (Vector2.UnitX, 12, 1.2f);
        shot.生命值_上限值 = shot.生命值_当前值 = hits;
        return shot;
    }

    protected void RunUntilSpent(Data_子弹主属性 shot) => Arena.RunUntil(() => !shot.Exists() || shot.Owner.Get<ShotBehaviour>().命中, 5);

    protected int Playing(string sound) => World.All<AudioSource>().Count(source => source.Clip.Name == sound);

    protected static List<Damage> Hits(Data_单位主属性 unit) => unit.Owner.Get<HitLog>().Hits;

    /// <summary>Gives the unit 500 points of armour, with the traits named.</summary>
    protected static Data_单位主属性 Armoured(Data_单位主属性 unit, string traits = "")
    {
        (unit.防具_名称, unit.防具_上限值, unit.防具_当前值) = ("盾", 500, 500);
        return With(unit, traits);
    }

    /// <summary>Writes fields from a table's row: "a=2 b" sets a to 2 and turns b on.</summary>
    protected static Data_单位主属性 With(Data_单位主属性 unit, string fields)
    {
        foreach (var (field, value) in Parse(fields))
            field.SetValue(unit, value);
        return unit;
    }

    protected static void AssertFields(Data_单位主属性 unit, string fields)
    {
        foreach (var (field, value) in Parse(fields))
        {
            var actual = field.GetValue(unit);
            Assert.True(value is float number ? Math.Abs(number - (float)actual!) < Tolerance : value.Equals(actual), $"{field.Name} is {actual}, not {value}");
        }
    }

    static IEnumerable<(System.Reflection.FieldInfo, object)> Parse(string fields) =>
        from entry in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let parts = entry.Split('=')
        let field = typeof(Data_单位主属性).GetField(parts[0]) ?? throw new ArgumentException($"There is no field {parts[0]}.")
        let text = parts.ElementAtOrDefault(1) ?? "true"
        select (field, field.FieldType.IsEnum
            ? Enum.Parse(field.FieldType, text)
            : Convert.ChangeType(text, field.FieldType, System.Globalization.CultureInfo.InvariantCulture));

    sealed class HitLog : Component, IDamageReceiver
    {
        public List<Damage> Hits { get; } = [];

        public void 事件响应_伤害(Damage hit) => Hits.Add(hit);
    }
}
