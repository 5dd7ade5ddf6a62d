/*
 * Idles until ContactBegan meets a standing unit of another camp, whose death starts it; from then
 * on Step drives it along its own X axis. Water ends it, whether met by contact or found under its
 * position.
 */
namespace Hedgerow.Game;

/// <summary>Waits at the end of a row, and once a foe touches it rolls over every foe there is, whatever its armour.</summary>
public sealed class Wj_割草机 : GameComponent
{
    const float TopSpeed = 6;

    public List<SoundClip> 音效_攻击 = [];
    public Armature Data_Arm = null!;
    public bool 启动;
    public int 阵营 = Camp.Plants;
    public float 速度 = TopSpeed;

    public void Fall()
    {
        Battle.Splash(Position - new Vector2(0, 0.25f), 0.6f);
        Owner.Destroy();
    }

    protected override void Start() => Data_Arm.Play("stand0");

    protected override void Step()
    {
        Data_Arm.Order = DrawOrder.At(Position, DrawOrder.Shot);
        if (启动)
        {
            // Climbs back towards TopSpeed after Mow has cut the speed to 1, so a crowd holds the
            // mower up.
            速度 = Ease(速度, TopSpeed, GameDelta * 6);
            Owner.MoveInOwnSpace(Owner.Scale.X * 速度 * GameDelta, 0);
        }
        if (Physics.AnyAt(Position, Tags.Water))
            Fall();
    }

    protected override void ContactBegan(SceneObject other)
    {
        if (other.Find<Data_单位主属性>() is { IsStanding: true } unit && unit.判断_阵营 != 阵营)
            Mow(unit);
        if (other.Tag == Tags.Water)
            Fall();
    }

    void Mow(Data_单位主属性 unit)
    {
        // Health is set directly, without 输出_伤害, so armour has no say.
        unit.生命值_当前值 = 0;
        速度 = 1;
        if (启动)
            return;
        启动 = true;
        Data_Arm.Play("walk0");
        输出.输出_音效(音效_攻击);
    }
}
