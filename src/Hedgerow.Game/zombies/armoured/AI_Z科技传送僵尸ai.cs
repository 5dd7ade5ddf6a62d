namespace Hedgerow.Game;

/// <summary>A bucket-wearer that answers the first hit, whatever it is, by jumping ten seconds' walk ahead.</summary>
public sealed class AI_Z科技传送僵尸ai : ZombieBehaviour
{
    public SceneObject 特效_传送 = null!;
    public SceneObject? 掉落物_铁桶;
    public List<SoundClip> 音效_传送 = [];
    public List<SoundClip> 音效_铁桶 = [];
    public bool 传送 = true;

    protected override ArmourPiece? Piece => new("铁桶", 掉落物_铁桶, 音效_铁桶, Height: 2.4f);

    public override void 事件响应_伤害(Damage hit)
    {
        if (传送)
            Teleport();
        base.事件响应_伤害(hit);
    }

    void Teleport()
    {
        var unit = Data_主属性;
        传送 = unit.状态_免疫伤害 = false;
        HideSlotsForGood("光芒");
        输出.输出_音效(音效_传送);
        Spawn(特效_传送, Position);
        Owner.Move(unit.判断_前进方向 * Size * unit.移动_移动速度 * 10, 0);
        Spawn(特效_传送, Position);
    }
}
