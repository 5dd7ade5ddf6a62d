namespace Hedgerow.Game;

/// <summary>The preference keys that the level and the menus share.</summary>
public static class Keys
{
    public const string Level = "关卡";
    public const string EndlessStage = "无尽_当前波数";
    public const string EndlessSavedStage = "无尽_存档波数";
    public const string EndlessBestStage = "无尽_最大波数";
    public const string EndlessHasSave = "无尽存档";
    public const string EndlessBanana = "无尽存档_霸王蕉";
}
