namespace Hedgerow.Game;

/// <summary>Squirts a low shot that leaves its victim open to magic.</summary>
public sealed class AI_魔法柠檬ai : Shooter
{
    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 12, height: 0.5f, withRow: false);
}
