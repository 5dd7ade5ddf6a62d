/*
 * Moves a sun token through two phases, told apart by 拾取状态. Until it is picked up, Step lets it
 * fall to Y落点 and fade; afterwards it glides to the sun counter on screen and is destroyed there.
 * 拾取阳光 makes the switch and pays the value at once, so the glide is only for show.
 */
namespace Hedgerow.Game;

/// <summary>A sun token. One from the sky waits to be pointed at; one from a plant collects itself when it lands.</summary>
public sealed class Data_阳光 : GameComponent
{
    public bool 拾取状态;
    public int 阳光值;
    public float 尺寸;
    public float X速度;
    public float Y速度;
    public float Y落点;
    public float 生命周期 = 4;
    public bool 从天而降;
    public List<SoundClip> 音效_拾取 = [];
    public SpriteRenderer 光芒 = null!;
    public SpriteRenderer 阳光内核 = null!;

    /// <summary>Tosses a token out of a plant, to land at its feet.</summary>
    /// <param name="scale">For a plant of size 1.</param>
    public static Data_阳光 PopFrom(Data_单位主属性 plant, SceneObject template, Vector2 offset, int value, float scale)
    {
        var sun = plant.World.Spawn(template, plant.Position + offset).Get<Data_阳光>();
        (sun.阳光值, sun.Y落点, sun.尺寸) = (value, plant.Position.Y, plant.属性修正_尺寸);
        sun.Owner.Scale = new Vector2(scale * plant.属性修正_尺寸);
        return sun;
    }

    public void 拾取阳光()
    {
        // A second call must not pay again while the token is still gliding.
        if (拾取状态)
            return;
        拾取状态 = true;
        Ui.资源_阳光 += 阳光值;
        输出.输出_音效(音效_拾取);
    }

    protected override void Start()
    {
        if (从天而降)
            Y速度 = -1;
        else
            (X速度, Y速度) = (Random.Integer(-3, 3), 8);
    }

    protected override void Step()
    {
        光芒.Owner.Turn(-50 * GameDelta);
        if (拾取状态)
            FlyToCounter();
        else
            Fall();
    }

    void FlyToCounter()
    {
        if (Ui.UI_阳光框 is not { } counter)
            return;
        var target = World.ScreenToWorld(counter.Position);
        Position = Vector2.Lerp(Position, target, 3 * DeltaTime);
        // Lerp covers only a share of the gap each frame, so coming within 1 unit counts as
        // arrival.
        if (Vector2.Distance(Position, target) < 1)
            Owner.Destroy();
    }

    void Fall()
    {
        Position += new Vector2(X速度, Y速度) * 尺寸 * GameDelta;
        if (Position.Y < Y落点)
        {
            Position = Position with { Y = Y落点 };
            if (!从天而降)
                拾取阳光();
        }
        if (!从天而降)
        {
            // Starting at 8 and losing 20 a second, a tossed token peaks after 0.4 seconds.
            Y速度 -= 20 * GameDelta;
            X速度 = Ease(X速度, 0, 2 * DeltaTime);
        }

        // From 4, fading starts after 10 seconds of game time and the token goes after about 13.3.
        生命周期 -= 0.3f * GameDelta;
        if (生命周期 <= 1)
            阳光内核.Color = 光芒.Color = Color.White with { A = 生命周期 };
        if (生命周期 <= 0)
            Owner.Destroy();
    }
}
