namespace Hedgerow.Game;

/// <summary>A placeholder that goes when its owner does.</summary>
public class AI_空格ai : Component
{
    public SceneObject? 主人;

    protected override void Step()
    {
        if (!主人.Exists())
            Owner.Destroy();
    }
}
