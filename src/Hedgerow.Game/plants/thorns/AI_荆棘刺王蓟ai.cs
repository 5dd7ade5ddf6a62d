namespace Hedgerow.Game;

/// <summary>Throws two fans of three thorns, whose outer ones slant into the rows beside it.</summary>
public class AI_荆棘刺王蓟ai : ThornShooter
{
    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK1": ThrowFan(ahead: -1, height: 0.9f, life: 0.7f); break;
            case "ATTACK2": ThrowFan(ahead: 1, height: 1.1f, life: 0.6f); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    void ThrowFan(float ahead, float height, float life)
    {
        BeginVolley();
        foreach (var slant in (ReadOnlySpan<float>)[0, 0.3f, -0.3f])
            LooseThorn(height, hits: 3, life, ahead).移动_方向.Y = slant;
    }
}
