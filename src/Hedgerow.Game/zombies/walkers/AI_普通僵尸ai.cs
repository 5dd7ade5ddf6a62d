/*
 * Follows ZombieBehaviour, changing only arm sounds and head debris size.
 */
namespace Hedgerow.Game;

/// <summary>The plain walker.</summary>
public sealed class AI_普通僵尸ai : ZombieBehaviour
{
    protected override bool ArmSoundsOnRestore => false;

    protected override float HeadDebrisScale => Data_主属性.僵尸换皮_掉落物尺寸修正;
}
