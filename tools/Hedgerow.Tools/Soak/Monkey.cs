namespace Hedgerow.Tools.Soak;

/// <summary>Clicks, drags, scrolls and types at random, from the consent gate on, through whatever screens that leads to.</summary>
internal sealed class Monkey(Round round)
{
    const float Seconds = 180;

    readonly World world = round.World;
    readonly Rng dice = round.Dice;

    static Mannger_UI管理器 Ui => Mannger_UI管理器.GetMannger;

    Input Input => world.Input;

    public void Play()
    {
        world.Prefs.SetInt(ShopManager.CoinKey, dice.Pick([0, 120, 5000, int.MaxValue]));
        world.LoadScene(0);
        while (world.Time < Seconds)
        {
            // Left to chance alone, a level would be quit long before anything happened in it.
            if (Ui.Exists() && !Ui.沙盒模式 && !Ui.游戏结束 && round.OneIn(10))
                PlayInEarnest(until: Math.Min(world.Time + dice.Range(5, 90), Seconds));

            // The menus lead to the endless mode far more often than to any one level.
            if (world.SceneName == Data_主界面UI.MainMenu && round.OneIn(60))
                world.LoadScene(Data_主界面UI.LevelChoice);
            Fidget();
            round.Frames(round.OneIn(4) ? dice.Integer(0, 3) : dice.Integer(3, 20));
        }
    }

    void Fidget()
    {
        switch (dice.Integer(0, 20))
        {
            case 0: Input.Press(dice.Pick(Enum.GetValues<Key>())); break;
            case 1: Input.Type(dice.Pick(Typing.Extreme)); break;
            case 2: Input.Wheel(dice.Range(-8, 8)); break;
            case 3: Input.Press(); break;
            case 4: Input.Release(); break;
            case 5 or 6: Input.MoveTo(Anywhere()); break;
            case 7 or 8: Input.Click(Anywhere()); break;
            default: ClickOneOf(world.All<Control>()); break;
        }
    }

    void PlayInEarnest(double until)
    {
        var (ui, isMighty) = (Ui, round.OneIn(2));
        while (world.Time < until && ui.Exists() && !ui.游戏结束 && ui.UI_暂停菜单 is not { IsActive: true })
        {
            if (ui.开始战斗)
                PlayCard(isMighty);
            else if (ui.开始战斗按钮 is { Interactable: true } start)
                ClickOneOf([start]);
            else
                ClickOneOf([.. ui.GridCards().Select(card => card.Owner.Get<Control>())]);
            round.Frames(dice.Integer(4, 30));
        }
    }

    /// <param name="isMighty">Cheats its way to the win panel, and so to the endless save.</param>
    void PlayCard(bool isMighty)
    {
        Ui.资源_阳光 += 50;
        ClickOneOf([.. Ui.BarCards().Select(card => card.Owner.Get<Control>())]);
        ClickOneOf([.. world.All<Data_地图格子>().Select(cell => cell.Owner.Get<Control>())]);
        if (!isMighty)
            return;
        Mannger_游戏管理器.GetMannger.游戏属性_游戏速度 = 2;
        foreach (var zombie in world.All<Data_单位主属性>().Where(unit => unit.判断_阵营 == Camp.Zombies))
            zombie.生命值_当前值 -= zombie.生命值_上限值 / 4;
    }

    /// <summary>Clicks one that the pointer can reach, if there is any.</summary>
    void ClickOneOf(List<Control> controls)
    {
        while (controls.Count > 0)
        {
            var control = dice.Pick(controls);
            var point = control.Owner.FindAbove<Canvas>() is { InWorld: false } ? control.Position : world.WorldToScreen(control.Position);
            if (Input.ControlAt(point) == control)
            {
                Input.Click(point);
                return;
            }
            controls.Remove(control);
        }
    }

    /// <summary>A little beyond the screen too, where a letterboxed window has its margins.</summary>
    Vector2 Anywhere() => new(Screen.Width * dice.Range(-0.55f, 0.55f), Screen.Height * dice.Range(-0.55f, 0.55f));
}
