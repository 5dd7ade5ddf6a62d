namespace Hedgerow.Game;

/// <summary>A tall runner in a helmet, with a jointed arm. Headless, it bleeds twice as fast as others.</summary>
public sealed class AI_橄榄球僵尸ai : ZombieBehaviour
{
    public SceneObject? 掉落物_头盔;
    public List<SoundClip> 音效_头盔 = [];

    protected override ArmourPiece? Piece => new("头盔", 掉落物_头盔, 音效_头盔, Height: 2.9f);

    protected override float ArmHeight => 0.9f;

    protected override float HeadHeight => 2.4f;

    protected override float BleedRate => 60;

    protected override void ShowStump()
    {
        Arm.Slot("右胳膊").Lock(1, "death0");
        HideSlotsForGood("右小胳膊", "右手");
    }
}
