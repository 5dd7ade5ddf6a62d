namespace Hedgerow.Game;

/// <summary>The projectile record. A launcher fills it right after copying the template, and keeps no reference.</summary>
public sealed class Data_子弹主属性 : GameComponent
{
    public Armature Data_Arm = null!;
    public float 碰撞_碰撞箱上位置;
    public float 碰撞_碰撞箱厚度;
    public float 生命周期 = -1; // Seconds of game time; 0 or less means no limit.
    public float 生命值_上限值;
    public float 生命值_当前值; // The hits it may still deal.
    public Vector2 移动_方向;
    public float 移动_移动速度;
    public float 移动_高度速度;
    public float 攻击_伤害值;
    public Data_单位主属性? 判断_当前目标;
    public float 判断_当前方向;
    public float 判断_高度; // Only drawn: the object itself travels at foot level.
    public float 判断_速度倍率;
    public int 判断_阵营;
    public int 判断_行;
    public bool 特性_双倍抗性;

    public BoxCollider? Data_Col => Owner.Collider;

    /// <summary>Stretches the box back over the way covered since the last call, so that no shot is too fast to hit.</summary>
    public void Sweep()
    {
        var covered = Math.Abs(Position.X - 碰撞_碰撞箱上位置);
        Data_Col?.Size.X = covered + 碰撞_碰撞箱厚度;
        Data_Col?.Offset.X = -covered / 2;
        碰撞_碰撞箱上位置 = Position.X;
    }

    protected override void Start()
    {
        if (Data_Col is null)
            return;
        碰撞_碰撞箱厚度 = Data_Col.Size.X;
        碰撞_碰撞箱上位置 = Position.X;
    }

    protected override void Step()
    {
        if (生命周期 <= 0)
            return;
        生命周期 -= GameDelta;
        if (生命周期 <= 0)
            生命值_当前值 = 0;
    }

    // The stretch that the start step covers is never tested for contacts, so a shot that is thrown far enough
    // (at a foe that the sandbox has sent out of the field) leaps the wall in it.
    protected override void LateStep()
    {
        if (Wj_边界.IsBeyond(Position))
            Owner.Destroy();
    }
}
