namespace Hedgerow.Game;

/// <summary>Without its magazine it walks four times as fast, bites twenty times as hard, and at first feels nothing.</summary>
public sealed class AI_周刊僵尸ai : ReadingZombie
{
    const float FrenzySeconds = 5;

    protected override float AngryWalkFactor => 4;

    protected override float BiteDamage => State == AngryAttack ? 20 * ScaledDamage : ScaledDamage;

    protected override void LoseArmour(ArmourPiece piece)
    {
        if (!Data_主属性.无尽创建)
            Data_主属性.状态_周刊僵尸狂暴 = FrenzySeconds;
        base.LoseArmour(piece);
    }
}
