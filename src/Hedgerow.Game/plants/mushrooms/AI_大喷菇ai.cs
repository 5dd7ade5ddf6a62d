namespace Hedgerow.Game;

/// <summary>Blows fumes down its row. The cloud is only a picture: the blow lands at once.</summary>
public class AI_大喷菇ai : FumeMushroom
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_发射 = [];

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "YW")
            Spawn(物体_子弹, Position + new Vector2(Facing * 1.5f, 0.9f) * Size).Scale = FacingScale * new Vector2(1, Jitter());
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack()
    {
        ResetTimer(0.05f);
        输出.输出_音效(音效_发射);
        Fumigate(Battle.Rows(Row));
    }
}
