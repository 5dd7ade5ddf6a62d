namespace Hedgerow.Game;

/// <summary>A pea shooter who also blesses, for life, each pea that is planted near him.</summary>
public sealed class AI_豌豆教父ai : AI_豌豆射手ai
{
    public SceneObject 物体_BUFF = null!;
    public List<SoundClip> 音效_BUFF = [];

    /// <param name="pea">It must not have started yet, so that the gain becomes part of its base damage.</param>
    public void Buff(Data_单位主属性 pea)
    {
        Spawn(物体_BUFF, pea.Position + new Vector2(0, pea.判断_高度 + pea.Stature * 1.25f));
        Boosts.Godfather(pea);
        输出.输出_状态(pea.Owner, Status.豌豆教父BUFF, 1);
        输出.输出_音效(音效_BUFF);
        Restart(States.Spell);
    }

    protected override float? AnimationSpeed() => State == States.Spell ? Pace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "SPELL_END")
            State = States.Stand;
        else
            base.响应_事件响应(frameEvent);
    }
}
