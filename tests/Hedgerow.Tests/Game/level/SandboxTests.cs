/*
 * Drives the sandbox level through its own interface, by clicks, card picks and typed text, and
 * checks what reaches the placed units. xUnit builds a new instance of the class for each test
 * case, so no level in the shared field is carried from one case to another. Values go into the
 * panel first, then a card is picked or is still armed, and the cell clicks place units with the
 * values that hold at that moment.
 */
namespace Hedgerow.Tests;

public class SandboxTests
{
    readonly Level sandbox = new(Level.Sandbox);

    [Fact]
    public void Every_field_of_the_panel_reaches_the_unit_and_the_card_stays_armed_for_free()
    {
        sandbox.Click("僵尸页");
        sandbox.Pick("普通僵尸");
        Assert.Equal(("300", "100"), (sandbox.Ui.沙盒数据栏_生命值!.Value, sandbox.Ui.沙盒数据栏_尺寸!.Value));
        foreach (var entry in "生命值=901 临界值=92 防具值=93 攻击力=94 攻击范围=1.5 移动速度=2.5 移动动画=50 攻击动画=200 尺寸=150".Split(' '))
            Enter(entry.Split('=')[0], entry.Split('=')[1]);
        foreach (var toggle in (string[])["无法移动", "无法攻击", "无敌", "白天"])
            sandbox.Click(toggle);

        sandbox.ClickCell(1, 9);
        sandbox.ClickCell(6, 9);

        // Both cells were clicked after one Pick, so a count of two shows that the card stayed
        // armed after the first placement.
        Assert.Equal((2, 9975, false), (sandbox.Units.Count, sandbox.Ui.资源_阳光, Mannger_游戏管理器.GetMannger.游戏属性_白天));
        var unit = sandbox.Units[1];
        // The last three were typed as percentages: 50, 200 and 150 arrive as 0.5, 2 and 1.5. The
        // other typed numbers arrive unchanged.
        Assert.Equal(
            [Camp.Zombies, -1, 901, 92, 93, 94, 1.5f, 2.5f, 0.5f, 2, 1.5f],
            (float[])[unit.判断_阵营, unit.判断_前进方向, unit.生命值_当前值, unit.生命值_临界值, unit.防具_当前值, unit.攻击_伤害值, unit.攻击_范围,
                unit.移动_移动速度, unit.状态_移动动画, unit.状态_攻击动画, unit.属性修正_尺寸]);
        Assert.True(unit is { 状态_无法移动: true, 状态_无法攻击: true, 特征_无敌: true });
        Assert.Equal(sandbox.World.Find<Lawn>()!.CellCentre(6, 9).Y - 0.8f, unit.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("NaN")]
    [InlineData("1e99")]
    [InlineData("2,5")]
    [InlineData("0")]
    [InlineData("-50")]
    public void A_size_that_is_no_positive_number_keeps_the_last(string text)
    {
        // A valid size comes first, so that keeping the last one (1.5) can be told from a default.
        // Reading "2,5" as 25, for example, would leave 0.25.
        Enter("尺寸", "150");
        sandbox.Ui.沙盒数据栏_尺寸!.Value = text;
        sandbox.Frames(1);

        Assert.Equal(1.5f, sandbox.Ui.沙盒数据_尺寸);
    }

    [Theory]
    [InlineData("移动速度", "3e38")]
    [InlineData("移动速度", "-99999")]
    [InlineData("尺寸", "1e-40")]
    [InlineData("攻击动画", "3e38")]
    public void An_absurd_value_leaves_no_unit_off_the_field_and_no_sum_overflown(string field, string text)
    {
        sandbox.Pick("坚果墙");
        sandbox.ClickCell(1, 8);
        var wall = Assert.Single(sandbox.Units); // The first bite may fell it before the last click is over.
        sandbox.Click("僵尸页");
        sandbox.Pick("普通僵尸");
        sandbox.Click("植物叠加");
        Enter("攻击力", "3e38");
        Enter(field, text);
        sandbox.ClickCell(1, 8);
        sandbox.ClickCell(2, 8);
        // A wall that was eaten has left Units and is added back here; one that still stands is
        // not counted twice. Either way three units are checked.
        var units = sandbox.Units.Union([wall]).ToList();

        sandbox.Run(2);

        Assert.Equal(3, units.Count);
        // One infinite or NaN term makes the whole sum non-finite, so a single check covers
        // health, position and collider height.
        Assert.All(units, unit => Assert.True(float.IsFinite(unit.生命值_当前值 + unit.Position.X + unit.Owner.Collider!.Size.Y)));
        Assert.All(sandbox.Units, unit => Assert.InRange(unit.Position.X, -25, 21));
    }

    [Fact]
    public void Stacking_plants_on_any_cell_even_one_that_last_absorbed_a_card()
    {
        sandbox.Pick("向日葵");
        sandbox.ClickCell(1, 1);
        sandbox.ClickCell(1, 1);
        Assert.Single(sandbox.Units);

        // Sets the flag on all cells beforehand, so stacking fails here if it heeds what a cell
        // last did with a card.
        sandbox.World.All<Data_地图格子>().ForEach(cell => cell.不种植实体 = true);
        sandbox.Click("植物叠加");
        sandbox.Click("定格按钮");
        sandbox.ClickCell(1, 1);
        // The card picked at the start is still armed after two button clicks, and it plants
        // although the game speed is 0.
        Assert.Equal((2, 0), (sandbox.Units.Count, sandbox.Speed));

        sandbox.Click("清空按钮");
        Assert.Empty(sandbox.Units);
    }

    [Fact]
    public void The_banana_needs_no_kills_and_has_no_limit()
    {
        for (var column = 1; column <= 3; column++)
        {
            sandbox.Pick("霸王蕉");
            sandbox.ClickCell(1, column);
            sandbox.Pick("霸王蕉");
        }

        Assert.Equal(3, sandbox.Units.Count);
    }

    /// <summary>
    /// Replaces a field's text as a player would: click for focus, erase one character at a time,
    /// type, then let one frame pass so the panel can take the value in. The erasing loop ends only
    /// when the input is empty, so it depends on the click having reached that input.
    /// </summary>
    void Enter(string field, string text)
    {
        var input = sandbox.World.Find(field)!.FindBelow<InputField>()!;
        sandbox.Click(input.Owner);
        while (input.Value != "")
            sandbox.Press(Key.Backspace);
        sandbox.World.Input.Type(text);
        sandbox.Frames(1);
    }
}
