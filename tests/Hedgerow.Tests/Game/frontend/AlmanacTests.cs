/*
 * Checks the attribute text built from a card's template: each kind must show the label that suits
 * it and must not show one that would mislead.
 */
namespace Hedgerow.Tests;

public class AlmanacTests
{
    [Theory]
    [InlineData("普通僵尸", "每秒伤害", "阳光")]
    [InlineData("普通巨尸", "单次伤害", "每秒")]
    [InlineData("土豆地雷", "准备时间", "间歇")]
    [InlineData("坚果墙", "冷却", "伤害")]
    [InlineData("贪食茄巨兽", "体型", "阳光")]
    [InlineData("霸王蕉", "阳光：300", "间歇")]
    public void A_figure_is_named_for_what_it_means_to_the_kind_or_left_out(string kind, string shown, string absent)
    {
        var text = AlmanacTexts.Attributes(new Playthrough().World.Template("卡_" + kind).Get<CardEntry>());
        Assert.Contains(shown, text);
        Assert.DoesNotContain(absent, text);
    }
}
