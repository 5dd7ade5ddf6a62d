namespace Hedgerow.Game;

/// <summary>Fires a fast, low shell down its row.</summary>
public class AI_竹笋炮ai : Shooter
{
    protected override float TimerSpread => 0.25f;

    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 15, height: 0.9f, withRow: false);
}
