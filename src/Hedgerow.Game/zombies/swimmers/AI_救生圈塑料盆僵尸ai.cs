namespace Hedgerow.Game;

/// <summary>A swimmer under a plastic tub.</summary>
public sealed class AI_救生圈塑料盆僵尸ai : SwimmingZombie
{
    public SceneObject? 掉落物_盆;
    public List<SoundClip> 音效_盆 = [];

    protected override ArmourPiece? Piece => new("盆", 掉落物_盆, 音效_盆, Height: 2.4f);
}
