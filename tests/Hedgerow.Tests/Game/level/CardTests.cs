/*
 * Plays the card bar through a Level: picking cards from the grid, arming one, planting on a cell,
 * and waiting out the cooldown. A picked card fills a slot of the hand, Begin starts the battle,
 * and from then on sunlight, cooldown and the card's own conditions decide whether a click arms
 * it. Several cases set sunlight or cooldown directly, so that a refusal can have one cause alone.
 */
namespace Hedgerow.Tests;

public class CardTests
{
    [Fact]
    public void A_card_goes_into_the_first_empty_slot_and_back_from_either_end()
    {
        var level = new Level();
        level.Pick("向日葵");
        level.Pick("豌豆射手");
        // A second pick puts the card back. Its slot stays empty and the others do not move up, so
        // 睡莲 lands in slot 0 afterwards.
        level.Pick("向日葵");
        Assert.Equal([null, "豌豆射手", null], level.Hand.Take(3));

        level.Pick("睡莲");
        level.Click(level.Ui.UI_卡牌框集[1].Owner);
        Assert.Equal(["睡莲", null, null], level.Hand.Take(3));
        Assert.False(level.GridCard("豌豆射手").选中);

        level.Click("开始按钮");
        Assert.True(level.Shows("总选卡框"), "The battle must not start before the bar is full.");
    }

    [Fact]
    public void A_locked_card_can_be_read_but_not_picked_until_the_grid_is_refreshed()
    {
        var level = new Level();
        var kind = level.World.Template("Obj_向日葵").Get<Data_单位主属性>();
        // The lock is set on the template, so the level has to be loaded again for its cards to
        // show it.
        kind.未解锁 = true;
        level.Load(Arena.Day);

        level.Pick("向日葵");
        Assert.Null(level.Hand.First());
        Assert.StartsWith("向日葵", level.Ui.UI_选卡信息文字!.Value);

        kind.未解锁 = false;
        // Clearing the lock changes nothing in the open grid; hiding and showing it makes the card
        // read the template anew.
        level.Ui.UI_选择卡牌框!.SetActive(false);
        level.Ui.UI_选择卡牌框.SetActive(true);
        level.Pick("向日葵");
        Assert.Equal("向日葵", level.Hand.First());
    }

    [Fact]
    public void One_card_is_armed_at_a_time_and_planting_pays_and_restarts_its_cooldown()
    {
        var level = new Level();
        level.Begin("向日葵", "豌豆射手");
        var (flower, pea, shovel) = (level.Ui.UI_卡牌框集[0], level.Ui.UI_卡牌框集[1], level.World.Find("铲子")!.Get<Data_卡槽>());
        // One short of the pea's price, so the first click must be refused.
        level.Ui.资源_阳光 = pea.资源_价格 - 1;

        level.Click(pea.Owner);
        Assert.Null(level.Ui.全局_当前选择卡槽);
        level.Click(shovel.Owner);
        level.Click(flower.Owner);
        Assert.Equal((true, false), (flower.选中, shovel.选中));

        level.ClickCell(2, 3);
        Assert.Equal(new Vector2(-6, 1.5f), Assert.Single(level.Units).Position);
        Assert.Equal((pea.资源_价格 - 1 - flower.资源_价格, null), (level.Ui.资源_阳光, level.Ui.全局_当前选择卡槽));

        // With plenty of sunlight, the cooldown is the one thing left that can refuse the click at
        // half time.
        level.Ui.资源_阳光 = 1000;
        level.Run(flower.冷却_上限值 / 2);
        level.Click(flower.Owner);
        Assert.False(flower.选中);
        Assert.Equal(0.5f, flower.UI_冷却遮罩!.Fill, 0.02f);

        level.Click(shovel.Owner);
        level.ClickCell(2, 3);
        level.RunUntil(() => level.Units.Count == 0, seconds: 1);
        Assert.Equal((1000, 0, false), (level.Ui.资源_阳光, shovel.UI_冷却遮罩!.Fill, shovel.选中));
    }

    [Fact]
    public void A_card_that_recharges_or_is_too_dear_is_greyed_and_the_shade_and_the_price_say_which()
    {
        var level = new Level();
        level.Begin("向日葵", "豌豆射手");
        var (flower, pea) = (level.Ui.UI_卡牌框集[0], level.Ui.UI_卡牌框集[1]);
        var shade = flower.UI_冷却遮罩!;
        var edge = Assert.Single(shade.Owner.Children);
        var red = new Color(1, 0.25f, 0.25f);
        // Sunlight equal to the price is enough, so this card stays white while the dearer one
        // turns grey.
        level.Ui.资源_阳光 = flower.资源_价格;
        level.Frames(1);
        Assert.Equal((Color.White, Color.White, Color.White), Look(flower));
        Assert.Equal((Color.Grey(0.5f), Color.Grey(0.5f), red), Look(pea));
        Assert.Equal(0f, pea.UI_冷却遮罩!.Fill);

        level.Click(flower.Owner);
        level.ClickCell(2, 3);
        level.Ui.资源_阳光 = 1000;
        level.Run(flower.冷却_上限值 / 4);
        Assert.Equal((Color.Grey(0.5f), Color.Grey(0.5f), Color.White), Look(flower));
        Assert.Equal((Color.White, Color.White, Color.White), Look(pea));
        Assert.Equal(0.75f, shade.Fill, 0.02f);
        Assert.True(edge.IsActive, "The edge of the shade marks how much of the wait is left.");
        // After a quarter of the wait the shade fills 0.75, and its edge sits a quarter of its
        // height below the top: at a height of 80 that is -20.
        Assert.Equal(shade.Owner.Size.Y * -0.25f, edge.LocalPosition.Y, 1f);

        level.Run(flower.冷却_上限值);
        Assert.Equal((Color.White, Color.White, Color.White), Look(flower));
        Assert.Equal((0f, false), (shade.Fill, edge.IsActive));

        static (Color, Color, Color) Look(Data_卡槽 card) => (card.UI_图像.Color, card.UI_图像框.Color, card.UI_价格.Color);
    }

    [Fact]
    public void Seedlings_make_the_hunter_cheaper_down_to_nothing()
    {
        var level = new Level();
        level.Begin("迅猛萝猎手");
        var card = level.Ui.UI_卡牌框集[0];
        card.资源_初始价格 = 25;

        // Each seedling takes 10 off the initial 25. The third would lead to -5, but the price
        // stops at 0.
        foreach (var price in (int[])[15, 5, 0, 0])
        {
            level.Put("迅猛萝幼苗", -11, -1.3f);
            level.Frames(3);
            Assert.Equal(price, card.资源_价格);
        }
    }

    [Fact]
    public void The_banana_card_counts_twenty_kills_and_then_allows_two_on_the_lawn()
    {
        var level = new Level();
        level.Begin("霸王蕉");
        var card = level.Ui.UI_卡牌框集[0];
        // Sunlight and cooldown are filled up and the card is put down before each try, which
        // leaves the kills and the plants on the lawn to decide.
        bool Arms()
        {
            (level.Ui.资源_阳光, card.冷却_当前值, card.选中) = (300, card.冷却_上限值, false);
            level.Click(card.Owner);
            return card.选中;
        }

        for (var kills = 0; kills < 19; kills++)
            card.CountBiteKill();
        // Until the twentieth kill the price label shows the count; after it, the price.
        Assert.Equal((false, "19"), (Arms(), card.UI_价格.Value));

        card.CountBiteKill();
        level.Put("霸王蕉", -11, -1);
        Assert.Equal((true, "300"), (Arms(), card.UI_价格.Value));

        level.Put("霸王蕉", -11, 4);
        Assert.False(Arms());
    }
}
