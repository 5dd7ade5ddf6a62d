namespace Hedgerow.Game;

/// <summary>Fires a pea down its row. Damage factors pass it by.</summary>
public class AI_豌豆射手ai : Shooter
{
    protected override void Fire() => Launch(物体_子弹, Data_主属性.攻击_伤害值, speed: 12, height: 1.2f);
}
