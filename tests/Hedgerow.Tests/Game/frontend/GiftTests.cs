/*
 * Plays the two reward boxes on the menu by clicking buttons and posting the messages a host would
 * send. Filling or opening a box pays nothing yet; the coins arrive with GameVideoCallBack and are
 * read back from the preferences. xUnit builds a new instance for each case, so no coins carry
 * over.
 */
namespace Hedgerow.Tests;

public class GiftTests
{
    readonly Playthrough game = MenuTests.Menu();

    int Coins => game.Prefs.GetInt("Coin");

    /// <summary>
    /// Saturday morning is offered, and Monday changes at exactly 20:00. The later rows depart from
    /// that rule: two working mornings are offered, while a Monday at 23:00 and a Sunday morning
    /// are refused.
    /// </summary>
    [Theory]
    [InlineData("2026-03-07 10:00", true)]
    [InlineData("2026-03-02 19:59", false)]
    [InlineData("2026-03-02 20:00", true)]
    [InlineData("2026-02-04 10:00", true)]
    [InlineData("2026-02-05 10:00", false)]
    [InlineData("2026-06-02 10:00", true)]
    [InlineData("2026-04-27 23:00", false)]
    [InlineData("2026-10-11 10:00", false)]
    public void The_box_is_offered_outside_working_hours_between_two_interstitials(string now, bool offered)
    {
        game.Now = DateTime.Parse(now, null);
        game.Click("开始游戏");

        Assert.Equal(offered, GiftManager.instance!.GiftPanel.IsActive);
        Assert.Equal(2, game.HostCalls.Count(call => call == "ChaPing"));
    }

    [Fact]
    public void The_bar_drains_when_left_alone_and_a_filled_one_pays_for_every_completion_even_after_its_scene()
    {
        var box = GiftManager.instance!;
        Send("ShowGift");
        game.Click("敲一敲");
        var value = box.progressBar.Value;
        Assert.InRange(value, 0.05f, 0.1f);
        // In 0.41 seconds the bar loses 0.04, less than the smallest gain of a tap.
        game.Run(0.41f);
        Assert.Equal(value - 0.04f, box.progressBar.Value, 1e-4f);

        for (var taps = 0; !box.BoxAni.Value; taps++)
        {
            // The cap turns a bar that never fills into a failure instead of an endless loop.
            Assert.True(taps < 20);
            game.Click("敲一敲");
        }
        Assert.Equal((0, "GameVideo"), (Coins, game.HostCalls[^1]));
        Assert.Equal(1, game.RunUntil(() => box.Close_btn.IsActive), 0.05f);

        Send("GameVideoCallBack");
        var first = Coins;
        Assert.InRange(first, 20, 49);
        Assert.Equal($"+{first}", box.RewardCoin.FindBelow<Text>()!.Value);

        game.Load("场景_图鉴");
        // No tap is made in this scene, yet the completed video still pays a second 20 to 49
        // coins.
        Send("ShowGift");
        Send("GameVideoCallBack");
        Assert.InRange(Coins - first, 20, 49);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void The_second_box_shows_what_it_paid_however_long_the_video_takes(float videoSeconds)
    {
        game.Click("福袋");
        game.Click("打开");
        game.Run(videoSeconds);
        Send("GameVideoCallBack");
        game.Run(1);

        Assert.Equal((100, "+100"), (Coins, GiftManager1.instance!.RewardCoin.FindBelow<Text>()!.Value));
    }

    [Fact]
    public void A_new_video_request_replaces_the_reward_of_the_last()
    {
        // The sandbox request is still open when the box asks for its own video, so the single
        // callback pays 100 coins and unlocks nothing.
        game.World.Find<Data_主界面UI>()!.GameVideoUnLockSandbox();
        game.Click("福袋");
        game.Click("直接领取");
        Send("GameVideoCallBack");

        Assert.Equal((100, 0), (Coins, game.Prefs.GetInt("SandBoxUnLock")));
        Assert.Null(game.World.Find("福袋"));
    }

    void Send(string message)
    {
        AdManager.Post(game.World, message);
        // The frame lets the posted message take effect before the caller checks it.
        game.Frames(1);
    }
}
