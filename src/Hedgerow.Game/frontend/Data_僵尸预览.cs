namespace Hedgerow.Game;

/// <summary>The zombies that a level shows before its battle: every child that has an armature idles.</summary>
public sealed class Data_僵尸预览 : Component
{
    protected override void Start()
    {
        foreach (var child in Owner.Children)
            if (child.IsActive && child.Find<Armature>() is { } zombie)
                zombie.Play(zombie.Rig.Name == "铁栅门僵尸" ? "stand_zl0" : "stand0");
    }
}
