namespace Hedgerow.Game;

/// <summary>Fires a fast, low shell that bursts into flame.</summary>
public sealed class AI_火龙果炮ai : Shooter
{
    protected override float TimerSpread => 0.25f;

    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 20, height: 0.8f);
}
