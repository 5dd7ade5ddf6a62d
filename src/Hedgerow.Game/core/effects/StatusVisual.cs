namespace Hedgerow.Game;

/// <summary>A mark that follows a unit for as long as one of its statuses runs.</summary>
public abstract class StatusVisual : TX_动画特效
{
    public Data_单位主属性? Data_主属性;

    /// <summary>Above the unit's feet.</summary>
    public float 高度;

    public static StatusVisual Attach(SceneObject template, Data_单位主属性 unit, float height)
    {
        var visual = unit.World.Spawn(template, unit.Position).Get<StatusVisual>();
        (visual.Data_主属性, visual.高度) = (unit, height);
        return visual;
    }

    /// <summary>Sends a status, and puts its visual over the unit's head unless the status runs already and so has one.</summary>
    public static void Give(SceneObject template, Data_单位主属性 unit, string status, float seconds, float lift = 0)
    {
        if (template.Get<StatusVisual>().TimeLeft(unit) <= 0)
            Attach(template, unit, unit.Stature + lift);
        输出.输出_状态(unit.Owner, status, seconds);
    }

    protected abstract float TimeLeft(Data_单位主属性 unit);

    protected override void Step()
    {
        base.Step();
        if (Data_主属性.Exists() && TimeLeft(Data_主属性) > 0)
            Position = Data_主属性.Position + new Vector2(0, Data_主属性.判断_高度 + 高度);
        else
            Owner.Destroy();
    }
}
