namespace Hedgerow.Game;

public static class Camp
{
    public const int Plants = 1;
    public const int Zombies = 2;
}

public static class Tags
{
    public const string Unit = "单位";
    public const string Cell = "地图格子";
    public const string Sun = "阳光";
    public const string Water = "水路";
    public const string Sound = "音效";
}

/// <summary>The states that many kinds share. A state plays the clip of its name followed by "0".</summary>
public static class States
{
    public const string Stand = "stand";
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Death = "death";
    public const string Spell = "spell";
    public const string Asleep = "sj";
    public const string Waking = "xl";

    static readonly Dictionary<string, string> Clips = [];

    /// <summary>Remembered, so that a change of state allocates nothing.</summary>
    public static string ClipOf(string state) => Clips.TryGetValue(state, out var clip) ? clip : Clips[state] = state + "0";
}

public static class Challenges
{
    public const string 蘑菇派对 = "蘑菇派对";
    public const string 病毒性扩散 = "病毒性扩散";
    public const string 黄金时间 = "黄金时间";
}

public static class Layers
{
    /// <summary>A unit that the row under it has yet to register.</summary>
    public const int LooseUnit = 11;
    public const int RegisteredUnit = 12;
    public const int Shot = 13;
    public const int Row = 14;

    /// <summary>Water and the lose line.</summary>
    public const int Ground = 15;
    public const int Mower = 16;
    public const int Boundary = 17;

    internal static void Connect(PhysicsWorld physics)
    {
        physics.Connect(LooseUnit, Row, Shot, Ground, Mower, Boundary);
        physics.Connect(RegisteredUnit, Shot, Ground, Mower, Boundary);
        physics.Connect(Mower, Ground, Boundary);
        physics.Connect(Shot, Boundary);
    }
}

/// <summary>Whatever is lower on the screen is drawn in front.</summary>
public static class DrawOrder
{
    public const int Shot = 100;
    public const int Effect = 1000;

    public static int At(Vector2 position, int offset = 0) => (int)(position.Y * -100) + offset;
}
