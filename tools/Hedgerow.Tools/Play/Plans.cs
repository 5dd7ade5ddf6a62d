namespace Hedgerow.Tools.Play;

/// <summary>How the player means to win each level, in the order of the level choice. No plan needs a plant from the shop.</summary>
internal static class Plans
{
    /// <summary>The lily pad is there so that the pond is lost to its zombies, and not for want of a footing.</summary>
    public static readonly Plan Basic = new("向日葵 12, 豌豆射手 34, 坚果墙 8, 豌豆射手 567, 睡莲");

    public static readonly OrderedDictionary<string, Plan> Levels = new()
    {
        ["庭院危机"] = new("向日葵 12, 豌豆射手 34, 坚果墙 7, 豌豆射手 5, 土豆地雷, 樱桃炸弹"),
    };
}
