/*
 * Checks on each step that the dog still exists and its own health lasts, and takes the dog along
 * when it is destroyed.
 */
namespace Hedgerow.Game;

/// <summary>The corn dog's kennel. Neither outlives the other.</summary>
public class AI_玉米狗窝ai : GameComponent
{
    public Data_单位主属性 Data_主属性 = null!;
    public SceneObject? 主人;

    protected override void Start() => Step();

    protected override void Step()
    {
        Data_主属性.Data_Arm.Order = DrawOrder.At(Position, 1);
        if (!主人.Exists() || Data_主属性.生命值_当前值 <= 0)
            Owner.Destroy();
    }

    protected override void Destroyed()
    {
        // If the dog went first, there is nothing left to destroy.
        if (主人.Exists())
            主人.Destroy();
    }
}
