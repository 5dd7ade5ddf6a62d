namespace Hedgerow.Game;

/// <summary>A small walker, whose pieces fall from lower down.</summary>
public class AI_普通小鬼ai : ZombieBehaviour
{
    protected override float ArmHeight => 0.25f;

    protected override float HeadHeight => 1.1f;
}
