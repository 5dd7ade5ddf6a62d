namespace Hedgerow.Game;

/// <summary>A plant that fires nothing: its attack lays a status on every foe of its row that it could target.</summary>
public abstract class AreaStatusPlant : PlantBehaviour
{
    public SceneObject 物体_BUFF = null!;
    public List<SoundClip> 音效_攻击 = [];

    protected void AfflictRow()
    {
        foreach (var unit in Battle.Rows(Row))
            if (判断_目标判断(unit))
                Afflict(unit);
    }

    protected abstract void Afflict(Data_单位主属性 victim);
}
