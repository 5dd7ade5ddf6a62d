namespace Hedgerow.Game;

/// <summary>Fires a blast of noise, and with each one drops a few words on the lawn.</summary>
public sealed class AI_嘈杂石榴ai : Shooter
{
    public List<string> 文字 = [];
    public SceneObject 字幕 = null!;

    protected override void Fire()
    {
        Launch(物体_子弹, ScaledDamage, speed: 15, height: 1.4f, withRow: false);

        var caption = Spawn<Data_嘈杂石榴字幕主属性>(字幕, Position);
        caption.图像.Get<Text>().Value = Random.Pick(文字);
        caption.图像.Scale = new Vector2(Size * 0.025f);
        caption.图像.LocalPosition = new Vector2(0, Data_主属性.判断_高度 + Size * 1.75f);
        (caption.Y落点, caption.尺寸) = (Position.Y, Size);
    }
}
