namespace Hedgerow.Game;

/// <summary>Fires a fast bolt of magic. The grid cell lets it grow only among other magic plants.</summary>
public sealed class AI_魔法闪耀根ai : Shooter
{
    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 18, height: 1.4f, withRow: false);
}
