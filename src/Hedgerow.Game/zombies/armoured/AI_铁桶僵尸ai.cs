namespace Hedgerow.Game;

/// <summary>A walker under an iron bucket.</summary>
public sealed class AI_铁桶僵尸ai : ZombieBehaviour
{
    public SceneObject? 掉落物_铁桶;
    public List<SoundClip> 音效_铁桶 = [];

    protected override ArmourPiece? Piece => new("铁桶", 掉落物_铁桶, 音效_铁桶, Height: 2.4f);
}
