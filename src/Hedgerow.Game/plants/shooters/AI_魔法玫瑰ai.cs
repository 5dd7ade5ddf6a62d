namespace Hedgerow.Game;

/// <summary>Each of its shots has one chance in four of being a big one: faster, and three times as hard.</summary>
public sealed class AI_魔法玫瑰ai : Shooter
{
    public SceneObject 物体_大子弹 = null!;

    protected override void Fire()
    {
        if (Random.Integer(0, 4) == 1)
            Launch(物体_大子弹, ScaledDamage * 3, speed: 15, height: 0.9f, withRow: false);
        else
            Launch(物体_子弹, ScaledDamage, speed: 12, height: 0.9f, withRow: false);
    }
}
