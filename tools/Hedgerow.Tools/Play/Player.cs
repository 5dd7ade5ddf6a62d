namespace Hedgerow.Tools.Play;

/// <summary>Finds its way through the menus, picks its plan's cards, and makes the moves that the strategy asks for.</summary>
internal sealed class Player(HeadlessGame game, Plan plan)
{
    const float SecondsToThink = 0.3f;
    const float LongestBattle = 15 * 60;
    const float OffTheLawn = Lawn.Columns + 1;

    /// <summary>The column nearest to the home that a zombie has reached since the last report.</summary>
    float deepest = OffTheLawn;

    public Mouse Mouse { get; } = new(game);

    public bool IsIdle { get; init; }

    /// <summary>Ends the battle early, as if the clock had run out, once this holds.</summary>
    public Func<bool> Enough { get; init; } = static () => false;

    static Mannger_UI管理器 Ui => Mannger_UI管理器.GetMannger;

    World World => game.World;

    /// <param name="report">Print the state of the lawn as each wave begins, and at the end.</param>
    public Result PlayLevel(string level, bool report = true)
    {
        OpenGameModes();
        Mouse.Press(nameof(Data_主界面UI.Levels));
        Mouse.Click(World.Find(level) ?? throw new InvalidOperationException($"The level choice has no button for {level}."));
        return Fight(report);
    }

    public void OpenGameModes()
    {
        World.LoadScene(Data_主界面UI.MainMenu);
        game.Wait(1);
        if (Mouse.FindButton(nameof(Data_主界面UI.YesYinSi)) is { } consent)
            Mouse.Click(consent);
        Mouse.Press(nameof(Data_主界面UI.Classic));
    }

    /// <summary>From the card choice to the win or loss panel.</summary>
    /// <param name="report">Print the state of the lawn as each wave begins, and at the end.</param>
    public Result Fight(bool report)
    {
        PickCards();
        game.StartStopwatch();
        Mouse.Press(nameof(Data_刷怪器.开启刷怪器));

        var (spawner, strategy, deadline, wave) = (Ui.UI_刷怪器!, new Strategy(plan), game.Seconds + LongestBattle, 0);
        while (!Ui.游戏结束 && game.Seconds < deadline && !Enough())
        {
            game.Wait(SecondsToThink);
            if (report && wave != spawner.波数)
                Report($"wave {wave = spawner.波数}");
            var board = new Board(World);
            deepest = Math.Min(deepest, board.Lanes.Min(lane => lane.Front));
            if (IsIdle || !Ui.开始战斗)
                continue;
            if (strategy.Choose(board) is { } move)
                Make(move);
            GatherSun();
        }
        if (report)
            Report("end");
        return spawner.isWin ? Result.Win : Ui.游戏结束 ? Result.Loss : Result.Timeout;
    }

    public void Report(string moment)
    {
        Console.WriteLine($"{moment,-8} {game.Seconds,4:0} s  {new Board(World)} deepest={(int)MathF.Round(deepest)}");
        deepest = OffTheLawn;
    }

    /// <summary>The bar must be full, so cards that will never be played make up a short hand.</summary>
    void PickCards()
    {
        game.Wait(SecondsToThink);
        var grid = Ui.GridCards().Where(card => card.Unit is { 未解锁: false }).ToList();
        var hand = plan.Cards.Select(kind => grid.Find(card => card.Kind == kind) ?? throw new InvalidOperationException($"{kind} cannot be picked."));
        if (plan.Cards.Count > Ui.UI_卡牌框集.Count)
            throw new InvalidOperationException($"The bar has no room for {plan.Cards.Count} cards.");
        foreach (var card in hand.Concat(grid))
            if (!card.选中 && Ui.UI_卡牌框集.Exists(slot => slot.资源_单位 is null))
                Mouse.Click(card.Owner);
    }

    void Make(Move move)
    {
        if (move.Digs)
            Use(Ui.BarCards().First(card => !Ui.UI_卡牌框集.Contains(card)), move.Spot);
        Use(move.Card, move.Spot);
    }

    void Use(Data_卡槽 card, Spot spot)
    {
        // Above the cell's centre, where the shovel takes the plant and leaves its shell.
        Click(card.Position);
        Click(World.WorldToScreen(spot.Centre + new Vector2(0, 0.2f)));
        if (card.选中)
            Click(card.Position);
    }

    /// <summary>A panel may come up in the middle of a move, and a stray click on it would leave the level.</summary>
    void Click(Vector2 point)
    {
        Mouse.PointAt(point);
        if (!Ui.游戏结束)
            Mouse.Click();
    }

    void GatherSun()
    {
        var suns = World.WithTag(Tags.Sun).ToList().Where(sun => sun.Get<Data_阳光>() is { 从天而降: true, 拾取状态: false });
        if (suns.Select(sun => World.WorldToScreen(sun.Position)).Where(point => point.Y < Screen.Height / 2f).ToList() is [var oldest, ..])
            Mouse.PointAt(oldest);
    }
}
