namespace Hedgerow.Game;

/// <summary>A front-line fighter that its company makes harder to hurt. It wears the count on a shield, and shows its wounds.</summary>
public abstract class ShieldBearer : PackFighter
{
    public Text 盾牌数字 = null!;
    public Canvas 盾牌标识 = null!;

    protected override void 行动_生命值检测()
    {
        FollowDamageStages(heals: true);
        base.行动_生命值检测();
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        盾牌标识.Order = Arm.Order;
    }
}
