namespace Hedgerow.Game;

/// <summary>Says how many cards are still to be picked, and once the bar is full points at the start button.</summary>
public sealed class ChoicePrompt : GameComponent
{
    public Text Label = null!;
    public SceneObject Arrow = null!;

    protected override void LateStep()
    {
        var empty = 0;
        foreach (var slot in Ui.UI_卡牌框集)
            empty += slot.资源_单位 is null ? 1 : 0;

        if (CardHover.CardUnderPointer(World) is { Unit.未解锁: true })
            Label.Value = "这株植物要先在商店解锁";
        else if (empty > 0)
            Label.Show(empty, "点卡牌上阵，还要选 ", " 张");
        else
            Label.Value = "选齐了！再点一下卡牌可以换掉它";
        Arrow.SetActive(empty == 0);
        Arrow.LocalPosition = new Vector2(0, 5 * MathF.Sin(7 * (float)World.Time));
    }
}
