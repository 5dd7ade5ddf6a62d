namespace Hedgerow.Game;

/// <summary>Fills its object with an entry for every kind of one side, and opens the first whenever the page is shown.</summary>
public sealed class AlmanacPage : Component
{
    public int Side = Camp.Plants;

    /// <summary>An entry to copy. It lies in the scene, switched off, so that its button can be bound to the scene's manager.</summary>
    public Data_图鉴主属性 Blank = null!;

    protected override void Wake()
    {
        foreach (var kind in CardEntry.All(World, Side))
        {
            var (card, unit) = (kind.Card, kind.Card.Unit!);
            var entry = World.Spawn(Blank.Owner, Owner).Get<Data_图鉴主属性>();
            entry.显示图片.Sprite = entry.资源_图片 = card.资源_图像2 ?? card.资源_图像;
            entry.资源_文字简介 = card.资源_信息文字;
            entry.资源_文字描述 = kind.Story;
            entry.资源_文字属性 = AlmanacTexts.Attributes(kind);
            entry.资源_文字抗性 = AlmanacTexts.Resistances(unit);
            entry.Owner.SetActive(true);
        }
    }

    protected override void Enable()
    {
        Owner.FindBelow<Data_图鉴主属性>()?.按下();
        Mannger_图鉴管理器.GetMannger.更新图鉴();
    }
}
