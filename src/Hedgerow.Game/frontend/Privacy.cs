/*
 * Joins three fixed pieces of text with the company name and mail address from AdManager whenever
 * the component is enabled.
 */
namespace Hedgerow.Game;

/// <summary>Writes the privacy notice each time its panel is shown.</summary>
public sealed class Privacy : Component
{
    /// <summary>
    /// Stops in mid-sentence, because the company name and then Body carry it on.
    /// </summary>
    const string Head = "更新日期：2026年12月26日\n生效日期：2026年12月26日\n发布日期：2026年12月26日\n一、感谢您游玩《绿篱防线》。本游戏是单机游戏，";

    const string Body =
        "不收集您的设备、网络或使用信息，也没有账号。\n" +
        "二、游戏不联网，不向任何服务器发送数据。它只在您电脑的数据文件夹里保存：\n" +
        "\t1. 设置：音量，以及您是否同意过本说明；\n" +
        "\t2. 进度：金币、已解锁的内容和无尽模式的存档；\n" +
        "\t3. 一份大小有限的运行日志，用于排查故障。\n" +
        "这些文件会一直保留，删除该文件夹即可全部清除。若不同意，游戏将退出。\n" +
        "三、未成年人请在监护人同意后游玩。\n" +
        "四、如有疑问或建议，请写信至 ";

    const string Tail = "，我们会尽快回复。";

    public Text txt = null!;

    protected override void Enable()
    {
        txt.Value = Head + AdManager.instance.Company + Body + AdManager.instance.Email + Tail;
        // Comes after the assignment, so that the layout is built from the new text.
        txt.RebuildLayout();
    }
}
