namespace Hedgerow.Game;

/// <summary>A walker under a road marker.</summary>
public sealed class AI_路障僵尸ai : ZombieBehaviour
{
    public SceneObject? 掉落物_路障;
    public List<SoundClip> 音效_路障 = [];

    protected override ArmourPiece? Piece => new("路障", 掉落物_路障, 音效_路障, Height: 2.4f);
}
