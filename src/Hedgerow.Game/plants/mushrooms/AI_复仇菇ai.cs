namespace Hedgerow.Game;

/// <summary>Never looks for a foe: it fires once for each mushroom that its row loses.</summary>
public class AI_复仇菇ai : PlantBehaviour
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];

    protected override bool Scans => false;

    protected override bool SleepsByDay => true;

    public void 复仇菇攻击() => Restart(States.Attack);

    protected override void Start()
    {
        // It takes a turn of the stagger clock, though it has no scan to use it for.
        Battle.NextScanDelay();
        base.Start();
    }

    protected override void 行动_状态机() => FaceForward();

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        Launch(物体_子弹, ScaledDamage, speed: 16, height: 1.2f, withRow: false, ahead: 0.25f);
    }
}
