namespace Hedgerow.Game;

/// <summary>Looses three thorns in a row, each a little lower than the last.</summary>
public class AI_荆棘射手ai : ThornShooter
{
    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK1": Shoot(height: 0.9f); break;
            case "ATTACK2": Shoot(height: 0.75f); break;
            case "ATTACK3": Shoot(height: 0.6f); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    void Shoot(float height)
    {
        BeginVolley();
        LooseThorn(height, hits: 4, life: 1);
    }
}
