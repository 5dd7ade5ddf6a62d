namespace Hedgerow.Tools.Play;

/// <summary>A run of the endless mode: stage after stage through the win panel, and so through the save and the restore.</summary>
internal static class EndlessRun
{
    public const string Name = "无尽";

    /// <summary>A defence that still stands by now will stand for ever.</summary>
    const int MostStages = 60;

    public static readonly Plan Plan =
        new("向日葵 12, 土豆地雷, 双重豌豆 3, 高坚果 7, 西瓜投手 4, 冰西瓜投手 4, 西瓜投手 5, 机枪豌豆 3, 南瓜罩 76, 西瓜投手 62, 樱桃炸弹");

    public static Result Play(HeadlessGame game, Player player)
    {
        player.OpenGameModes();
        player.Mouse.Press(nameof(Data_主界面UI.无尽新游戏));
        for (var stage = 1; stage <= MostStages; stage++)
        {
            var result = player.Fight(report: false);
            player.Report($"stage {stage}");
            if (result != Result.Win)
                return result;
            player.Mouse.Press(nameof(Mannger_UI管理器.无尽下一波));
        }
        return Result.Timeout;
    }
}
