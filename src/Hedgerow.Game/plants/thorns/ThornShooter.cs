namespace Hedgerow.Game;

/// <summary>A plant that looses short-lived, piercing thorns on the numbered events of its attack clip.</summary>
public abstract class ThornShooter : PlantBehaviour
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];

    protected void BeginVolley()
    {
        Data_主属性.攻击_间隔 = 0;
        输出.输出_音效(音效_攻击);
    }

    protected Data_子弹主属性 LooseThorn(float height, int hits, float life, float ahead = 1)
    {
        var thorn = Launch(物体_子弹, ScaledDamage, speed: 15, height, withRow: false, ahead: ahead);
        (thorn.生命值_当前值, thorn.生命周期) = (hits, life);
        return thorn;
    }
}
