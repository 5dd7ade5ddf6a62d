namespace Hedgerow.Game;

/// <summary>Without its newspaper it walks six times as fast and bites eight times as hard.</summary>
public sealed class AI_读报僵尸ai : ReadingZombie
{
    protected override float AngryWalkFactor => 6;

    protected override float BiteDamage => State == AngryAttack ? 8 * ScaledDamage : ScaledDamage;
}
