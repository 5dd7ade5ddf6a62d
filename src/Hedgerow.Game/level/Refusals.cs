namespace Hedgerow.Game;

/// <summary>Why a cell will not take a card, in the words of the line at the foot of the screen. Each is a constant, so asking every frame costs nothing.</summary>
public static class Refusals
{
    public const string NoSun = "阳光不够";
    public const string Occupied = "这一格已经种上了";
    public const string NeedsLand = "这株植物只能种在陆地上";
    public const string NeedsWater = "这株植物只能种在水面上";
    public const string NeedsLilyPad = "水面上要先种睡莲";
    public const string NeedsSleeper = "咖啡豆要种在睡着的蘑菇上";
    public const string NeedsCosmicEnergy = "宇宙豆要种在有宇宙能量的植物上";
    public const string NeedsKing = "侍卫菇要种在国王菇旁边";
    public const string NeedsMagic = "附近要有五株魔法植物";
    public const string NoRoom = "这里种不下";

    /// <summary>What an upgrade card asks for, where its base is missing.</summary>
    public static string NeedsBase(string? upgrade) => upgrade switch
    {
        "荆棘魔地刺" or "荆棘钢地刺" => "要种在荆棘地刺上",
        "荆棘刺王蓟" => "要种在荆棘射手上",
        "机枪豌豆" => "要种在双重豌豆上",
        "忧郁菇" => "要种在大喷菇上",
        "狙击豌豆" => "要种在豌豆类植物上",
        "双子向日葵" => "要种在向日葵上",
        "冰西瓜投手" or "恶魔西瓜投手" => "要种在西瓜投手上",
        "燃爆机关豌豆" => "要种在燃爆豌豆上",
        _ => NoRoom,
    };
}
